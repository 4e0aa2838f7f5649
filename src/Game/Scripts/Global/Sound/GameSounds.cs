using Engine;
using Timeline;
using View;

namespace Global
{
    /// <summary>
    /// What the game sounds like, in one place: which of the sounds in "Sounds" plays at each moment, and at
    /// what level beside the others. The sounds themselves are made by tools/make-sounds.sh.
    /// </summary>
    public static class GameSounds
    {
        public const string Click = "Sounds/click";
        public const string Typing = "Sounds/typing";
        public const string Passed = "Sounds/passed";
        public const string Failed = "Sounds/failed";
        public const string Alarm = "Sounds/alarm";
        public const string Chime = "Sounds/chime";
        public const string Theme = "Sounds/theme";
        public const string Rain = "Sounds/rain";
        public const string AmbiencePrefix = "Sounds/ambience_";

        /// <summary>The loop of the place (or the cover's theme), and the loop of the weather laid over it.</summary>
        public const int PlaceChannel = 0;
        public const int WeatherChannel = 1;

        /// <summary>Buttons click, at the player's volume; a screen that sounds calls it as it comes up.</summary>
        public static void Install()
        {
            Audio.ClickSound = Click;
            UseSettings(GameSettings.Current);
        }

        public static void UseSettings(GameSettings settings)
        {
            Audio.Volume = settings.volume / 100f;
            Audio.Muted = settings.muted;
        }

        public static void PlayTheme()
        {
            Audio.Loop(PlaceChannel, Theme, 0.8f);
            Audio.Loop(WeatherChannel, null);
        }

        /// <summary>The place's own sound (the city's for a place with none), with rain over it when it rains.</summary>
        public static void PlayAmbience(string picture, WeatherType weather)
        {
            var place = Scenery.Has(picture) ? picture : Scenery.CityName;
            Audio.Loop(PlaceChannel, AmbiencePrefix + place, 0.7f);
            Audio.Loop(WeatherChannel, weather == WeatherType.Rainy ? Rain : null, 0.8f);
        }

        public static void LinePlayed() => Audio.Play(Typing, 0.5f);

        public static void Verdict(bool passed) => Audio.Play(passed ? Passed : Failed, 0.8f);

        /// <summary>A new morning: the alarm rings when one is set, and the day's chime sounds when none is.</summary>
        public static void NewDay()
        {
            var alarm = AlarmClockApplication.instance?.alarmClocks.Find(clock => clock.isValid);
            if (alarm != null)
            {
                Log.Write($"Alarm rings {alarm.TimeText} {alarm.message}");
                Audio.Play(Alarm, 0.7f);
                return;
            }
            Audio.Play(Chime, 0.7f);
        }
    }
}
