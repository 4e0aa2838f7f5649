using Engine;

namespace Global
{
    /// <summary>On the cover and the main screen: when the game ends, the window's size, place and full screen are kept for the next start.</summary>
    public sealed class WindowMemory : Behaviour
    {
        protected override void OnSetUp()
        {
            FrameLoop.Current?.Ending.Add(Remember);
        }

        protected override void OnDestroyed()
        {
            FrameLoop.Current?.Ending.Remove(Remember);
        }

        private static void Remember()
        {
            if (FrameLoop.Current?.Platform.Window is { } window)
            {
                GameSettings.Current.Remember(window.Placement);
            }
        }
    }
}
