using Timeline;
using View;

namespace Global
{
    /// <summary>The save's calendar: the day and its weather, with tomorrow's already decided.</summary>
    public sealed class SavedCalendar
    {
        public int year;
        public int month;
        public int day;
        public int dayOfWeek;
        public int totalDays;
        public WeatherType currentWeather;
        public WeatherType nextDayWeather;
        public bool hasSnowedThisYear;
        /// <summary>The story's hour; a save made before the hour was kept continues in the afternoon.</summary>
        public TimeOfDay timeOfDay = DayTime.Arrival;

        public static SavedCalendar Capture()
        {
            var today = Date.Today;
            return new SavedCalendar
            {
                year = today.year,
                month = today.month,
                day = today.day,
                dayOfWeek = today.dayOfWeek,
                totalDays = today.totalDays,
                currentWeather = Weather.currentWeather,
                nextDayWeather = Weather.nextDayWeather,
                hasSnowedThisYear = Weather.hasSnowedThisYear,
                timeOfDay = DayTime.Current,
            };
        }

        /// <summary>Whether it names a day the calendar can reach.</summary>
        public bool IsValid =>
            year >= 1 && month is >= 1 and <= 12 && day >= 1 && day <= Date.GetTotalDaysOfMonth(month) && dayOfWeek is >= 1 and <= 7 && totalDays >= 1;

        public void Restore()
        {
            Calender.Init(new Date(year, month, day, dayOfWeek, totalDays));
            Weather.currentWeather = currentWeather;
            Weather.nextDayWeather = nextDayWeather;
            Weather.hasSnowedThisYear = hasSnowedThisYear;
            DayTime.Set(timeOfDay);
            CalenderView.instance?.Refresh();
        }
    }
}
