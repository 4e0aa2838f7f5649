using System;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace WindowBaseline
{
    /// <summary>
    /// The smallest Raylib-cs program the game is measured beside: one window of the game's size, one line of
    /// text, drawn every frame at 60 frames a second as a plain raylib program does. It prints how long after its
    /// process started its first frame was on screen, in the words the game logs it, so the two are read alike.
    /// With <see cref="DrawStatsVariable"/> set to N it draws frames back to back, not waiting for their turn, and
    /// prints the mean time of a frame, from the start of its drawing to the end of its buffer swap, every N
    /// frames, as the game logs its own.
    /// </summary>
    public static class BaselineMain
    {
        public const string DrawStatsVariable = "WINDOW_BASELINE_DRAW_STATS";

        public static void Main()
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
            Raylib.InitWindow(1280, 720, "WindowBaseline");
            var framesPerReport = FramesPerReport();
            Raylib.SetTargetFPS(framesPerReport > 0 ? 0 : 60);
            DrawFrame();
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"first frame after {(long)sinceStart.TotalMilliseconds} ms");
            var frames = 0;
            long sum = 0;
            while (!Raylib.WindowShouldClose())
            {
                var started = Stopwatch.GetTimestamp();
                DrawFrame();
                sum += Stopwatch.GetTimestamp() - started;
                if (framesPerReport > 0 && ++frames == framesPerReport)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"frame drawing over {frames} frames: mean {sum * 1000.0 / Stopwatch.Frequency / frames:F2} ms"));
                    frames = 0;
                    sum = 0;
                }
            }
            Raylib.CloseWindow();
        }

        private static int FramesPerReport() =>
            int.TryParse(Environment.GetEnvironmentVariable(DrawStatsVariable), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) ? frames : 0;

        private static void DrawFrame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(238, 241, 245, 255));
            Raylib.DrawText("WindowBaseline", 40, 40, 40, new Color(30, 34, 44, 255));
            Raylib.EndDrawing();
        }
    }
}
