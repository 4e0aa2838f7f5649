using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The open window as the game changes it. Full screen is the desktop's size without a border (no change of
    /// the display's mode); the window's own size and place are remembered when it goes full screen, which the
    /// window layer gives back on the way out.
    /// </summary>
    internal sealed class NativeWindow : IWindow
    {
        private WindowPlacement windowed = new();

        public WindowPlacement Placement => FullScreen ? windowed with { FullScreen = true } : Windowed();

        private static bool FullScreen => RaylibApi.IsWindowState(ConfigFlags.BorderlessWindowMode);

        public void Place(WindowPlacement placement)
        {
            var bounded = placement.Bounded();
            RaylibApi.SetWindowSize(bounded.Width, bounded.Height);
            if (bounded.X is { } x && bounded.Y is { } y)
            {
                RaylibApi.SetWindowPosition(x, y);
            }
            SetFullScreen(bounded.FullScreen);
        }

        public void SetFullScreen(bool fullScreen)
        {
            if (fullScreen == FullScreen)
            {
                return;
            }
            if (fullScreen)
            {
                windowed = Windowed();
            }
            RaylibApi.ToggleBorderlessWindowed();
            Log.Write(fullScreen ? "Window full screen" : "Window in a window");
        }

        private static WindowPlacement Windowed()
        {
            var position = RaylibApi.GetWindowPosition();
            return new WindowPlacement
            {
                Width = RaylibApi.GetScreenWidth(),
                Height = RaylibApi.GetScreenHeight(),
                X = (int)position.X,
                Y = (int)position.Y,
            };
        }
    }
}
