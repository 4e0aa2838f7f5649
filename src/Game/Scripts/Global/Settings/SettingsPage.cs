using Engine;

namespace Global
{
    /// <summary>
    /// 设置, on the cover and in the menu: full screen or in a window (at once, and kept for the next start), a word
    /// on the window's size, the place of the sound's volume, and 按键说明, the page of every key.
    /// </summary>
    public sealed class SettingsPage : Behaviour
    {
        public const int VolumeStep = 10;

        public Toggle fullScreenToggle = null!;
        public Label volumeText = null!;
        public Button quieterButton = null!;
        public Button louderButton = null!;
        public Toggle muteToggle = null!;
        public Node keyGuide = null!;

        protected override void OnSetUp()
        {
            fullScreenToggle.ValueChanged.Add(SetFullScreen);
            quieterButton.Clicked.Add(() => ChangeVolume(-VolumeStep));
            louderButton.Clicked.Add(() => ChangeVolume(VolumeStep));
            muteToggle.ValueChanged.Add(SetMuted);
        }

        /// <summary>Shows the page with the window as it is now.</summary>
        public void Open()
        {
            Log.Write("Settings Open");
            fullScreenToggle.SetIsOnWithoutNotify(Window?.Placement.FullScreen == true);
            ShowSound();
            keyGuide.Hide();
            Node.Show();
        }

        public void Close()
        {
            Node.Hide();
        }

        private void ShowSound()
        {
            var settings = GameSettings.Current;
            volumeText.Text = settings.volume.ToString(System.Globalization.CultureInfo.InvariantCulture);
            muteToggle.SetIsOnWithoutNotify(settings.muted);
            quieterButton.Interactable = settings.volume > 0;
            louderButton.Interactable = settings.volume < 100;
        }

        private void ChangeVolume(int change)
        {
            var settings = GameSettings.Current;
            settings.RememberSound(settings.volume + change, settings.muted);
            GameSounds.UseSettings(settings);
            ShowSound();
        }

        private void SetMuted(bool muted)
        {
            var settings = GameSettings.Current;
            settings.RememberSound(settings.volume, muted);
            GameSounds.UseSettings(settings);
            ShowSound();
        }

        private static IWindow? Window => FrameLoop.Current?.Platform.Window;

        private static void SetFullScreen(bool fullScreen)
        {
            if (Window is not { } window)
            {
                return;
            }
            // The window's own size and place stay as they are; read before the switch, since the desktop
            // reports the new size only once the window has taken it.
            var windowed = window.Placement;
            window.SetFullScreen(fullScreen);
            GameSettings.Current.Remember(windowed with { FullScreen = fullScreen });
        }
    }
}
