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

        protected override void OnSetUp()
        {
            instance = this;
        }

        protected override void OnReady()
        {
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
