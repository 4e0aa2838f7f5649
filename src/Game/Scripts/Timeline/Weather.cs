using Engine;
using Conversation;
using ConversationData = Conversation.Conversation;

namespace Timeline
{
    /// <summary>
    /// Each day's weather, decided one day ahead, and the wake-up conversation that announces it.
    /// </summary>
    public static class Weather
    {
        public static WeatherType currentWeather = WeatherType.Sunny;
        public static WeatherType nextDayWeather = WeatherType.Sunny;
        /// <summary>Whether the first snow of the current winter has been announced.</summary>
        public static bool hasSnowedThisYear;

        /// <summary>Back to the values at program start; a new game starts with them.</summary>
        public static void Reset()
        {
            currentWeather = WeatherType.Sunny;
            nextDayWeather = WeatherType.Sunny;
            hasSnowedThisYear = false;
        }

        /// <summary>Sunny, cloudy or rainy with equal chance; rain falls as snow in months 12, 1 and 2.</summary>
        public static WeatherType GenerateRandomWeather(Date? date = null)
        {
            date ??= Date.Today;
            var weather = (WeatherType)GameRandom.Range(0, 3);
            if (weather == WeatherType.Rainy && date.month is 12 or 1 or 2)
            {
                return WeatherType.Snowy;
            }
            return weather;
        }

        /// <summary>The morning of a new day: its weather becomes current and the next day's is drawn.</summary>
        public static void Change()
        {
            currentWeather = nextDayWeather;
            var today = Date.Today;
            nextDayWeather = GenerateRandomWeather(today);
            if (today.month == 3 && today.day == 1)
            {
                hasSnowedThisYear = false;
            }
            ConversationData.EnqueueWakeUpConversation(GetWakeupWeatherConversationName());
        }

        public static string GetWakeupWeatherConversationName()
        {
            switch (currentWeather)
            {
                case WeatherType.Sunny:
                    return SystemConversations.WakeupSunny;
                case WeatherType.Cloudy:
                    return SystemConversations.WakeupCloudy;
                case WeatherType.Rainy:
                    return SystemConversations.WakeupRainy;
                default:
                    if (hasSnowedThisYear)
                    {
                        return SystemConversations.WakeupSnowy;
                    }
                    hasSnowedThisYear = true;
                    return SystemConversations.WakeupFirstSnow;
            }
        }

        public static string ToString(WeatherType weather) => weather switch
        {
            WeatherType.Sunny => "晴",
            WeatherType.Cloudy => "阴",
            WeatherType.Rainy => "雨",
            WeatherType.Snowy => "雪",
            _ => "",
        };
    }
}
