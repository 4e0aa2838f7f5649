using Engine;
using Timeline;

namespace View
{
    /// <summary>
    /// The card a new day opens with: its date and its weather over the city's morning, for a little more
    /// than a second. A click or any key puts it away sooner, and only puts it away: the key does not also
    /// answer the conversation behind it.
    /// </summary>
    public sealed class DayCard : Behaviour
    {
        public const float Seconds = 1.2f;

        public const string HiddenLine = "DayCard Hide";

        public static DayCard? instance;

        public Label dateText = null!;
        public Label weatherText = null!;
        public ScenePicture picture = null!;

        private float left;
        private bool putAway;

        protected override void OnSetUp()
        {
            instance = this;
            Node.Hide();
        }

        public bool IsShown => Node.ActiveSelf;

        public void Show()
        {
            var weather = Weather.currentWeather;
            dateText.Text = Date.Today.ToString();
            weatherText.Text = "今天" + Weather.ToString(weather);
            picture.Show(Scenery.CityName, new SceneLight(TimeOfDay.Morning, weather));
            left = Seconds;
            putAway = false;
            Node.Show();
            Log.Write("DayCard Show " + dateText.Text);
            FrameLoop.Current?.RequestFrame();
        }

        public void Hide()
        {
            if (IsShown)
            {
                Node.Hide();
                Log.Write(HiddenLine);
            }
        }

        /// <summary>A key puts the card away in the next frame, so in its own frame the card still holds it from the screen's keys.</summary>
        protected override void OnFrame()
        {
            if (putAway)
            {
                Hide();
                return;
            }
            putAway = Input.KeyPresses.Count > 0 || Input.TypedText.Length > 0;
            left -= Time.DeltaSeconds;
            if (left <= 0)
            {
                Hide();
                return;
            }
            FrameLoop.Current?.RequestFrameAfter(putAway ? 0 : left);
        }
    }
}
