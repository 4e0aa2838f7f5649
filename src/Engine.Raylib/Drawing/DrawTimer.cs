using System;
using System.Diagnostics;
using System.Globalization;

namespace Engine.Raylib
{
    /// <summary>
    /// A developer's measure of what drawing costs: with the game's draw-stats variable set to N
    /// (<see cref="GameOptions.DrawStatsVariable"/>), the mean time from the start of a frame's drawing to
    /// the end of its buffer swap is logged every N frames. The swap waits for a software renderer to finish
    /// the frame, so the figure holds its rasterising too. While it measures, the window does not wait for
    /// the next frame's turn, which would count as drawing.
    /// </summary>
    internal sealed class DrawTimer
    {
        private readonly int framesPerReport;
        private long started;
        private long sum;
        private long longest;
        private int frames;

        private DrawTimer(int framesPerReport) => this.framesPerReport = framesPerReport;

        /// <summary>The timer the environment variable asks for, or null when drawing is not being measured.</summary>
        public static DrawTimer? FromEnvironment(string variable) =>
            int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
                ? new DrawTimer(frames)
                : null;

        public void Start() => started = Stopwatch.GetTimestamp();

        public void Stop()
        {
            var elapsed = Stopwatch.GetTimestamp() - started;
            sum += elapsed;
            longest = Math.Max(longest, elapsed);
            if (++frames < framesPerReport)
            {
                return;
            }
            Log.Write(string.Create(CultureInfo.InvariantCulture,
                $"frame drawing over {frames} frames: mean {Milliseconds(sum) / frames:F2} ms, longest {Milliseconds(longest):F2} ms"));
            sum = longest = 0;
            frames = 0;
        }

        private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    }
}
