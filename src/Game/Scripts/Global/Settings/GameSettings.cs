using Engine;

namespace Global
{
    /// <summary>
    /// The player's settings, kept in a file of their own between starts: full screen or in a window, and the
    /// window's size and place, and the sound's volume.
    /// </summary>
    public sealed class GameSettings
    {
        public const int CurrentVersion = 1;

        private static GameSettings? current;

        public int version = CurrentVersion;
        public bool fullScreen;
        public int windowWidth = 1280;
        public int windowHeight = 720;
        /// <summary>Where the window was on the desktop; none leaves the place to the desktop.</summary>
        public int? windowX;
        public int? windowY;
        /// <summary>The sound's volume, 0 to 100, and whether it is muted.</summary>
        public int volume = DefaultVolume;
        public bool muted;

        public const int DefaultVolume = 80;

        /// <summary>The settings of this run of the game, read from their file on first use.</summary>
        public static GameSettings Current => current ??= SettingsFile.Load();

        /// <summary>Forgets the settings read, as a new run of the game starts without them (tests).</summary>
        public static void Forget()
        {
            current = null;
        }

        public WindowPlacement Placement => new WindowPlacement
        {
            FullScreen = fullScreen,
            Width = windowWidth,
            Height = windowHeight,
            X = windowX,
            Y = windowY,
        };

        /// <summary>Keeps the volume (held to 0 to 100) and the mute, and writes the settings.</summary>
        public void RememberSound(int newVolume, bool newMuted)
        {
            volume = System.Math.Clamp(newVolume, 0, 100);
            muted = newMuted;
            SettingsFile.Save(this);
        }

        /// <summary>Keeps the window as it is now, for the next start, and writes the settings.</summary>
        public void Remember(WindowPlacement window)
        {
            var bounded = window.Bounded();
            fullScreen = bounded.FullScreen;
            windowWidth = bounded.Width;
            windowHeight = bounded.Height;
            windowX = bounded.X;
            windowY = bounded.Y;
            SettingsFile.Save(this);
        }
    }
}
