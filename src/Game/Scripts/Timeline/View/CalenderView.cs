using Engine;
using Timeline;

namespace View
{
    /// <summary>The date and the weather of the current day. Coming up starts the calendar of a new game.</summary>
    public sealed class CalenderView : Behaviour
    {
        public static CalenderView? instance;

        public Label dateText = null!;
        public Label weatherText = null!;

        /// <summary>The calendar comes first in the second phase of the main screen's start-up.</summary>
        protected override void OnReady()
        {
            instance = this;
            Calender.Init();
            Refresh();
        }

        public void Refresh()
        {
            dateText.Text = Date.Today.ToString();
            weatherText.Text = Weather.ToString(Weather.currentWeather);
        }
    }
}
