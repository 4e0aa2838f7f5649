using System;
using System.Globalization;

namespace Timeline
{
    /// <summary>One in-game day. Immutable: each day change makes a new date.</summary>
    public sealed class Date
    {
        /// <summary>Day of the month on which the rent falls due.</summary>
        public const int RENT_DAY = 1;

        /// <summary>Day of the month on which the security fee falls due.</summary>
        public const int SECURITY_DAY = 20;

        private static readonly string[] weekdayNames = { "一", "二", "三", "四", "五", "六", "日" };

        public static readonly Date firstDay = new Date();

        /// <summary>The current in-game day; empty until the calendar starts.</summary>
        public static Date? currentDate;

        public readonly int year;
        public readonly int month;
        public readonly int day;
        /// <summary>1 (Monday) to 7 (Sunday).</summary>
        public readonly int dayOfWeek;
        /// <summary>Ordinal of the day within the game, 1 on the first day.</summary>
        public readonly int totalDays;

        public Date() : this(1, 6, 30, 1, 1)
        {
        }

        public Date(int year, int month, int day, int dayOfWeek, int totalDays)
        {
            this.year = year;
            this.month = month;
            this.day = day;
            this.dayOfWeek = dayOfWeek;
            this.totalDays = totalDays;
        }

        /// <summary>The current date; the calendar must have started.</summary>
        public static Date Today => currentDate ?? throw new InvalidOperationException("The calendar has not been started.");

        /// <summary>Months have fixed lengths and there are no leap years; a value outside 1 to 12 has no days.</summary>
        public static int GetTotalDaysOfMonth(int month) => month switch
        {
            1 or 3 or 5 or 7 or 8 or 10 or 12 => 31,
            4 or 6 or 9 or 11 => 30,
            2 => 28,
            _ => 0,
        };

        public Date NextDay()
        {
            var nextYear = year;
            var nextMonth = month;
            var nextDay = day + 1;
            if (nextDay > GetTotalDaysOfMonth(month))
            {
                nextMonth++;
                nextDay = 1;
                if (nextMonth == 13)
                {
                    nextYear++;
                    nextMonth = 1;
                }
            }
            return new Date(nextYear, nextMonth, nextDay, dayOfWeek % 7 + 1, totalDays + 1);
        }

        public override string ToString()
        {
            var weekday = dayOfWeek is >= 1 and <= 7 ? weekdayNames[dayOfWeek - 1] : "";
            return string.Create(CultureInfo.InvariantCulture, $"第{year}年 {month}月{day}日 星期{weekday}");
        }
    }
}
