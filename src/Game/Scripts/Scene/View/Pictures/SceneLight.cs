using Engine;
using Timeline;

namespace View
{
    /// <summary>The hour and the weather a picture is drawn in, and the colours they give the sky and the air.</summary>
    public readonly record struct SceneLight(TimeOfDay Hour, WeatherType Weather)
    {
        /// <summary>Evening and night, when lamps and lit windows show.</summary>
        public bool IsDark => Hour is TimeOfDay.Evening or TimeOfDay.Night;

        public bool IsNight => Hour == TimeOfDay.Night;

        /// <summary>A sky without rain or snow clouds, where the sun or the moon shows.</summary>
        public bool IsClear => Weather is WeatherType.Sunny or WeatherType.Cloudy;

        public Color32 SkyTop => Overcast(Hour switch
        {
            TimeOfDay.Morning => new Color32(120, 176, 232, 255),
            TimeOfDay.Afternoon => new Color32(84, 150, 222, 255),
            TimeOfDay.Evening => new Color32(72, 74, 140, 255),
            _ => new Color32(16, 24, 52, 255),
        });

        public Color32 SkyBottom => Overcast(Hour switch
        {
            TimeOfDay.Morning => new Color32(252, 222, 188, 255),
            TimeOfDay.Afternoon => new Color32(184, 218, 246, 255),
            TimeOfDay.Evening => new Color32(246, 154, 104, 255),
            _ => new Color32(46, 60, 100, 255),
        });

        /// <summary>What the hour lays over a whole picture: a warm morning, an orange evening, a dark night.</summary>
        public Color32 HourShade => Hour switch
        {
            TimeOfDay.Morning => new Color32(255, 232, 200, 26),
            TimeOfDay.Afternoon => Color32.Transparent,
            TimeOfDay.Evening => new Color32(120, 60, 70, 70),
            _ => new Color32(8, 14, 40, 150),
        };

        /// <summary>The hour's shade in a room whose lamps are on after dark.</summary>
        public Color32 IndoorShade => Hour switch
        {
            TimeOfDay.Evening => new Color32(120, 70, 60, 34),
            TimeOfDay.Night => new Color32(18, 22, 56, 78),
            _ => HourShade,
        };

        /// <summary>What the weather lays over it: grey for clouds, a dark wet blue for rain, a pale cold for snow.</summary>
        public Color32 WeatherShade => Weather switch
        {
            WeatherType.Cloudy => new Color32(90, 100, 116, 34),
            WeatherType.Rainy => new Color32(36, 48, 70, 72),
            WeatherType.Snowy => new Color32(214, 224, 240, 40),
            _ => Color32.Transparent,
        };

        public Color32 CloudColor => Weather switch
        {
            WeatherType.Sunny => new Color32(255, 255, 255, IsNight ? (byte)40 : (byte)210),
            WeatherType.Cloudy => Mix(new Color32(214, 218, 226, 235), SkyTop, 0.25f),
            _ => Mix(new Color32(120, 126, 138, 240), SkyTop, 0.3f),
        };

        private Color32 Overcast(Color32 clear)
        {
            var (grey, amount) = Weather switch
            {
                WeatherType.Cloudy => (IsNight ? new Color32(50, 54, 64, 255) : new Color32(150, 160, 172, 255), 0.5f),
                WeatherType.Rainy => (IsNight ? new Color32(36, 40, 50, 255) : new Color32(108, 116, 128, 255), 0.65f),
                WeatherType.Snowy => (IsNight ? new Color32(70, 76, 90, 255) : new Color32(200, 206, 216, 255), 0.55f),
                _ => (clear, 0f),
            };
            return Mix(clear, grey, amount);
        }

        public static Color32 Mix(Color32 a, Color32 b, float amount) => new(
            (byte)(a.R + (b.R - a.R) * amount), (byte)(a.G + (b.G - a.G) * amount),
            (byte)(a.B + (b.B - a.B) * amount), (byte)(a.A + (b.A - a.A) * amount));
    }
}
