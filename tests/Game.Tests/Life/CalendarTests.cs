/*
 * Checks date arithmetic and naming, the weather draw, and the turn-over of a day. A turn-over
 * moves the date, makes the weather drawn a day earlier current, draws the next day's and queues a
 * wake-up conversation for the new day. Date, Weather and Calender share static state, which tests
 * set through Calender.Init and the Weather fields before turning over. Fixed draws replace
 * chance: 0 is sunny, 1 cloudy, and 2 rain or, in winter, snow.
 */
using System.Collections.Generic;
using Engine;
using Timeline;

namespace Game.Tests.Life
{
    public class CalendarTests : LifeTest
    {
        /// <summary>
        /// Five numbers for the start (year, month, day, weekday, total days), then the same five
        /// for the day after. Weekdays run from 1 to 7 and wrap, as from 2/28 on day 7 to 3/1 on
        /// day 1, while total days only grow. The two April rows sit on either side of a month's
        /// end.
        /// </summary>
        [Theory]
        [InlineData(1, 6, 30, 1, 1, 1, 7, 1, 2, 2)]
        [InlineData(1, 12, 31, 3, 185, 2, 1, 1, 4, 186)]
        [InlineData(3, 2, 28, 7, 40, 3, 3, 1, 1, 41)]
        [InlineData(1, 1, 31, 6, 10, 1, 2, 1, 7, 11)]
        [InlineData(1, 4, 29, 2, 10, 1, 4, 30, 3, 11)]
        [InlineData(1, 4, 30, 2, 10, 1, 5, 1, 3, 11)]
        public void NextDayMovesOneDayAcrossMonthsYearsAndWeeks(int y, int m, int d, int w, int t, int ny, int nm, int nd, int nw, int nt)
        {
            var date = new Date(y, m, d, w, t);

            var next = date.NextDay();

            Assert.Equal((ny, nm, nd, nw, nt), (next.year, next.month, next.day, next.dayOfWeek, next.totalDays));
            // NextDay must leave its own date untouched: Date.firstDay is one shared object, and
            // Init makes that very object the current date.
            Assert.Equal((y, m, d, w, t), (date.year, date.month, date.day, date.dayOfWeek, date.totalDays));
        }

        [Fact]
        public void FirstDayAndTheDayAfterReadAsChinese()
        {
            Assert.Equal((1, 6, 30, 1, 1), (Date.firstDay.year, Date.firstDay.month, Date.firstDay.day, Date.firstDay.dayOfWeek, Date.firstDay.totalDays));
            Assert.Equal("第1年 6月30日 星期一", Date.firstDay.ToString());
            Assert.Equal("第1年 7月1日 星期二", Date.firstDay.NextDay().ToString());
            Assert.Equal("第12年 11月9日 星期日", new Date(12, 11, 9, 7, 4000).ToString());
        }

        [Theory]
        [InlineData(2, "二")]
        [InlineData(3, "三")]
        [InlineData(4, "四")]
        [InlineData(5, "五")]
        [InlineData(6, "六")]
        public void WeekdaysAreNamedMondayToSunday(int dayOfWeek, string name)
        {
            Assert.EndsWith("星期" + name, new Date(1, 1, 1, dayOfWeek, 1).ToString());
        }

        /// <summary>
        /// The month alone decides the length, so February has 28 days in every year. A month
        /// outside 1 to 12 gives 0, not an exception.
        /// </summary>
        [Theory]
        [InlineData(1, 31)]
        [InlineData(2, 28)]
        [InlineData(3, 31)]
        [InlineData(4, 30)]
        [InlineData(5, 31)]
        [InlineData(6, 30)]
        [InlineData(7, 31)]
        [InlineData(8, 31)]
        [InlineData(9, 30)]
        [InlineData(10, 31)]
        [InlineData(11, 30)]
        [InlineData(12, 31)]
        [InlineData(0, 0)]
        [InlineData(13, 0)]
        public void MonthsHaveFixedLengths(int month, int days)
        {
            Assert.Equal(days, Date.GetTotalDaysOfMonth(month));
        }

        [Theory]
        [InlineData(0, 6, WeatherType.Sunny)]
        [InlineData(1, 6, WeatherType.Cloudy)]
        [InlineData(2, 6, WeatherType.Rainy)]
        [InlineData(2, 11, WeatherType.Rainy)]
        [InlineData(2, 3, WeatherType.Rainy)]
        [InlineData(2, 12, WeatherType.Snowy)]
        [InlineData(2, 1, WeatherType.Snowy)]
        [InlineData(2, 2, WeatherType.Snowy)]
        [InlineData(1, 12, WeatherType.Cloudy)]
        [InlineData(0, 1, WeatherType.Sunny)]
        public void RandomWeatherDrawsOneOfThreeAndRainFallsAsSnowInWinter(int draw, int month, WeatherType expected)
        {
            var ranges = new List<(int, int)>();
            // Recording the bounds shows that one draw is made, over 0 to 2 because the upper
            // bound is exclusive. Snow is therefore not a fourth outcome but the draw of 2 renamed
            // in months 12, 1 and 2.
            GameRandom.Source = (min, max) =>
            {
                ranges.Add((min, max));
                return draw;
            };

            Assert.Equal(expected, Weather.GenerateRandomWeather(new Date(1, month, 10, 1, 1)));
            Assert.Equal(new[] { (0, 3) }, ranges);
        }

        [Fact]
        public void RandomWeatherWithoutADateUsesTheCurrentDate()
        {
            // A draw of 2 means rain or snow depending on the month, so Snowy can only come from
            // the January date given to Init.
            GameRandom.UseSequence(2);
            Calender.Init(new Date(1, 1, 5, 1, 1));

            Assert.Equal(WeatherType.Snowy, Weather.GenerateRandomWeather());
        }

        [Theory]
        [InlineData(WeatherType.Sunny, "晴")]
        [InlineData(WeatherType.Cloudy, "阴")]
        [InlineData(WeatherType.Rainy, "雨")]
        [InlineData(WeatherType.Snowy, "雪")]
        [InlineData((WeatherType)7, "")]
        public void WeatherHasOneCharacterNames(WeatherType weather, string name)
        {
            Assert.Equal(name, Weather.ToString(weather));
        }

        [Fact]
        public void InitStartsOnTheFirstDayOrTheGivenOneClearsTheSnowFlagAndKeepsTheWeather()
        {
            // Each field gets a value that differs from what a reset would leave or, for the
            // weather, that would show if Init touched it.
            Weather.currentWeather = WeatherType.Rainy;
            Weather.nextDayWeather = WeatherType.Cloudy;
            Weather.hasSnowedThisYear = true;
            var earlier = Calender.instance;

            Calender.Init();

            Assert.Same(Date.firstDay, Date.currentDate);
            Assert.NotSame(earlier, Calender.instance);
            Assert.False(Weather.hasSnowedThisYear);
            Assert.Equal((WeatherType.Rainy, WeatherType.Cloudy), (Weather.currentWeather, Weather.nextDayWeather));

            var given = new Date(2, 3, 4, 5, 6);
            Calender.Init(given);
            Assert.Same(given, Date.currentDate);
        }

        [Fact]
        public void FirstTurnOverOfAGameIsSunnyAndQueuesTheSunnyWakeUp()
        {
            WriteSystemAssets();
            GameRandom.UseSequence(1);

            Calender.Current.TurnOver();

            Assert.Equal("第1年 7月1日 星期二", Date.Today.ToString());
            // The draw of 1 goes to nextDayWeather only; the new day takes the sunny weather that
            // was already waiting there.
            Assert.Equal(WeatherType.Sunny, Weather.currentWeather);
            Assert.Equal(WeatherType.Cloudy, Weather.nextDayWeather);
            Assert.Equal(new[] { "conv_wakeup_weather_sunny" }, Queued);
        }

        [Fact]
        public void WeatherIsDrawnOneDayAheadWithTheMonthOfTheDayBefore()
        {
            WriteSystemAssets();
            GameRandom.UseSequence(2);
            Calender.Init(new Date(1, 11, 30, 1, 1));

            Calender.Current.TurnOver(); // 12/1: sunny (decided earlier); 12/2 drawn in month 12: snow
            Calender.Current.TurnOver(); // 12/2: snow, the winter's first
            Calender.Current.TurnOver(); // 12/3: snow again

            // The first snow is announced while hasSnowedThisYear is false, and announcing it sets
            // the flag, so the same weather a day later gets the ordinary snowy wake-up.
            Assert.Equal(new[] { "conv_wakeup_weather_sunny", "conv_wakeup_weather_first_snow", "conv_wakeup_weather_snowy" }, Queued);
            Assert.True(Weather.hasSnowedThisYear);
        }

        [Fact]
        public void RainOnTheFirstOfDecemberWasDrawnInNovember()
        {
            WriteSystemAssets();
            GameRandom.UseSequence(2);
            // Starting one day earlier than the test above puts the draw for 12/1 on 11/30, where
            // a 2 still means rain. Queued[0] belongs to 11/30, so the rain is at index 1.
            Calender.Init(new Date(1, 11, 29, 1, 1));

            Calender.Current.TurnOver(); // 11/30 draws for 12/1 with month 11
            Calender.Current.TurnOver();

            Assert.Equal(WeatherType.Rainy, Weather.currentWeather);
            Assert.Equal("conv_wakeup_weather_rainy", Queued[1]);
        }

        [Fact]
        public void TheFlagIsClearedOnTheFirstOfMarchBeforeItsSnowIsAnnounced()
        {
            WriteSystemAssets();
            GameRandom.UseSequence(0);
            Calender.Init(new Date(1, 2, 28, 1, 1));
            // The flag is already set and snow is waiting for 3/1. Were the flag cleared after the
            // announcement, the ordinary snowy wake-up would be queued and the flag would end up
            // false.
            Weather.hasSnowedThisYear = true;
            Weather.nextDayWeather = WeatherType.Snowy;

            Calender.Current.TurnOver();

            Assert.Equal((3, 1), (Date.Today.month, Date.Today.day));
            Assert.Equal(new[] { "conv_wakeup_weather_first_snow" }, Queued);
            Assert.True(Weather.hasSnowedThisYear);
            Assert.Equal(WeatherType.Sunny, Weather.nextDayWeather);
        }

        [Fact]
        public void AMissingWeatherConversationIsSkippedAndTheTurnOverCompletes()
        {
            // No system assets are written here, so loading the wake-up fails. The failure is
            // logged and the date and the next day's weather still move on, leaving only the queue
            // empty.
            GameRandom.UseSequence(1);

            Calender.Current.TurnOver();

            Assert.Equal(2, Date.Today.totalDays);
            Assert.Equal(WeatherType.Cloudy, Weather.nextDayWeather);
            Assert.Empty(Queued);
            Assert.Contains(logged, line => line.StartsWith("Queueing conv_wakeup_weather_sunny (skipped) failed: AssetException", System.StringComparison.Ordinal));
        }
    }
}
