using Engine;
using Global;
using Timeline;

namespace View
{
    /// <summary>
    /// The card a new day opens with: its date and its weather over the city's morning, for a little more
    /// than a second. A click or any key puts it away sooner, and only puts it away: the key does not also
    /// answer the conversation behind it. What the new day changes floats up once the card has gone.
    /// </summary>
    public sealed class DayCard : Behaviour
    {
        public const float Seconds = 1.2f;

        public const string HiddenLine = "DayCard Hide";

        public static DayCard? instance;

        public Label dateText = null!;
        public Label weatherText = null!;
        public ScenePicture picture = null!;

        /// <summary>When the card goes by itself, on the game's clock: a window that rested meanwhile counts that time too.</summary>
        private double hideAt;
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
            hideAt = Time.Seconds + Seconds;
            putAway = false;
            Node.Show();
            ChangeFloats.instance?.Hold();
            Log.Write("DayCard Show " + dateText.Text);
            GameSounds.NewDay();
            FrameLoop.Current?.RequestFrame();
        }

        public void Hide()
        {
            if (IsShown)
            {
                Node.Hide();
                ChangeFloats.instance?.Release();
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
            if (Time.Seconds >= hideAt)
            {
                Hide();
                return;
            }
            // A frame's time is capped after a rest, so the card counts by the clock and asks for its last frame.
            WakeAt(putAway ? Time.Seconds : hideAt);
        }
    }
}
