using System;
using View;

namespace Timeline
{
    /// <summary>The single calendar: starts a game's days and moves them forward one at a time.</summary>
    public sealed class Calender
    {
        public static Calender? instance;

        /// <summary>Starts the calendar on the given date, or on the first day; the weather itself carries over.</summary>
        public static void Init(Date? date = null)
        {
            instance = new Calender();
            Date.currentDate = date ?? Date.firstDay;
            Weather.hasSnowedThisYear = false;
        }

        /// <summary>The calendar of the running game; it starts when the calendar view comes up.</summary>
        public static Calender Current => instance ?? throw new InvalidOperationException("The calendar has not been started.");

        public void TurnOver()
        {
            Date.currentDate = Date.Today.NextDay();
            Weather.Change();
            CalenderView.instance?.Refresh();
        }
    }
}
