using System;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>The game's one native window: resizable, high-density aware, synchronised to the display at 60 frames a second.</summary>
    internal static class RaylibWindow
    {
        public const int FramesPerSecond = 60;

        private const string NoDisplay = "The window cannot be opened: no display is available (set DISPLAY, or run under Xvfb).";

        /// <summary>
        /// Opens the window at one window unit per canvas unit, with the game's icon. The window is made under its
        /// ASCII class name, which the window layer also takes for the window's class, and then given its title.
        /// </summary>
        public static void Open(GameOptions options)
        {
            if (!X11Display.TryConnect(out var probe))
            {
                throw new InvalidOperationException(NoDisplay);
            }
            using var heldUntilOpen = probe;
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
            RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
            RaylibApi.InitWindow((int)Canvas.Width, (int)Canvas.Height, options.WindowClass);
            if (!RaylibApi.IsWindowReady())
            {
                throw new InvalidOperationException(NoDisplay);
            }
            RaylibApi.SetWindowTitle(options.WindowTitle);
            WindowIcon.Set(options.WindowIcon);
            RaylibApi.SetWindowMinSize(320, 180);
            // Esc belongs to the game (it closes pop-ups); only the window's close button quits.
            RaylibApi.SetExitKey(KeyboardKey.Null);
            RaylibApi.SetTargetFPS(FramesPerSecond);
            // Mesh graphics come in either winding, and the y flip reverses it anyway.
            Rlgl.DisableBackfaceCulling();
        }

        public static bool CloseRequested => RaylibApi.WindowShouldClose();

        public static void Close() => RaylibApi.CloseWindow();
    }
}
