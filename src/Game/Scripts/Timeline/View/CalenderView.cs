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

        /// <summary>The pill behind the weather, coloured by the weather; none leaves the colours alone.</summary>
        public Image? weatherPill;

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
            if (weatherPill != null)
            {
                var (fill, ink) = WeatherLook(Weather.currentWeather);
                weatherPill.Color = fill;
                weatherText.Color = ink;
            }
        }

        /// <summary>Warm for sun, grey for clouds, blue for rain, icy for snow.</summary>
        public static (Color32 Fill, Color32 Ink) WeatherLook(WeatherType weather) => weather switch
        {
            WeatherType.Cloudy => (new Color32(226, 230, 238, 255), new Color32(78, 88, 108, 255)),
            WeatherType.Rainy => (new Color32(212, 228, 252, 255), new Color32(28, 88, 178, 255)),
            WeatherType.Snowy => (new Color32(236, 246, 255, 255), new Color32(56, 118, 168, 255)),
            _ => (new Color32(255, 240, 204, 255), new Color32(150, 92, 0, 255)),
        };
    }
}
