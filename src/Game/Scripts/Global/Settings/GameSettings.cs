using Engine;

namespace Global
{
    /// <summary>
    /// The player's settings, kept in a file of their own between starts: full screen or in a window, and the
    /// window's size and place. The sound's volume joins them when the game has sound.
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
