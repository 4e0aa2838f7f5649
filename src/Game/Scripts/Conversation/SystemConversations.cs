using System.Collections.Generic;

namespace Conversation
{
    /// <summary>
    /// The names of the conversations the game asks for by itself, written here once: the code that plays them
    /// and the content check that demands them both read them from this class. Every other conversation is
    /// named by the story's own data.
    /// </summary>
    public static class SystemConversations
    {
        public const string Opening = "conv_opening";
        public const string Tired = "conv_tired";
        public const string Exhausted = "conv_exhausted";
        public const string ActivityExceedTimes = "conv_activity_exceed_times";

        /// <summary>A day's own wake-up, sleep or news is the prefix followed by the day's number, when it exists.</summary>
        public const string DayWakeupPrefix = "conv_wakeup_day_";
        public const string EverydayWakeup = "conv_wakeup_default";
        public const string DaySleepPrefix = "conv_sleep_day_";
        public const string EverydaySleep = "conv_sleep_default";
        public const string DayNewsPrefix = "conv_news_day_";
        public const string EverydayNews = "conv_news_default";

        public const string WakeupSunny = "conv_wakeup_weather_sunny";
        public const string WakeupCloudy = "conv_wakeup_weather_cloudy";
        public const string WakeupRainy = "conv_wakeup_weather_rainy";
        public const string WakeupSnowy = "conv_wakeup_weather_snowy";
        public const string WakeupFirstSnow = "conv_wakeup_weather_first_snow";

        /// <summary>A working day's morning without an alarm, when the player sleeps past the time to go.</summary>
        public const string Overslept = "conv_wakeup_overslept";

        /// <summary>The puzzles' reactions when the player leaves the computer: a puzzle's own, the very first, several at once.</summary>
        public const string PuzzleSolved = "conv_puzzle_solved";
        public const string PuzzleSolvedFirst = "conv_puzzle_solved_first";
        public const string PuzzleSolvedSeveral = "conv_puzzle_solved_several";

        public const string PayRent = "conv_wakeup_pay_rent";
        public const string PaySecurity = "conv_wakeup_pay_security";

        /// <summary>The prefixes of the conversations a day may have of its own.</summary>
        public static readonly IReadOnlyList<string> DayPrefixes = new[] { DayWakeupPrefix, DaySleepPrefix, DayNewsPrefix };

        /// <summary>Every conversation the game may ask for by name whatever the story holds, so every one must exist.</summary>
        public static readonly IReadOnlyList<string> Required = new[]
        {
            Opening, Tired, Exhausted, ActivityExceedTimes,
            DaySleepPrefix + 1, EverydaySleep,
            WakeupSunny, WakeupCloudy, WakeupRainy, WakeupSnowy, WakeupFirstSnow,
            DayWakeupPrefix + 2, EverydayWakeup, Overslept, PayRent, PaySecurity,
            PuzzleSolved, PuzzleSolvedFirst, PuzzleSolvedSeveral,
        };
    }
}
