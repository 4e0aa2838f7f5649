using System;
using System.Diagnostics;
using Raylib_cs;

namespace WindowBaseline
{
    /// <summary>
    /// The smallest Raylib-cs program the game is measured beside: one window of the game's size, one line of
    /// text, drawn every frame at 60 frames a second as a plain raylib program does. It prints how long after its
    /// process started its first frame was on screen, in the words the game logs it, so the two are read alike.
    /// </summary>
    public static class BaselineMain
    {
        public static void Main()
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
            Raylib.InitWindow(1280, 720, "WindowBaseline");
            Raylib.SetTargetFPS(60);
            DrawFrame();
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"first frame after {(long)sinceStart.TotalMilliseconds} ms");
            while (!Raylib.WindowShouldClose())
            {
                DrawFrame();
            }
            Raylib.CloseWindow();
        }

        private static void DrawFrame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(238, 241, 245, 255));
            Raylib.DrawText("WindowBaseline", 40, 40, 40, new Color(30, 34, 44, 255));
            Raylib.EndDrawing();
        }
    }
}
