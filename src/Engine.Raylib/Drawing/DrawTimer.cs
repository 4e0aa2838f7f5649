using System;
using System.Diagnostics;
using System.Globalization;

namespace Engine.Raylib
{
    /// <summary>
    /// A developer's measure of what drawing costs: with the game's draw-stats variable set to N
    /// (<see cref="GameOptions.DrawStatsVariable"/>), the mean time from the start of a frame's drawing to
    /// the end of its buffer swap is logged every N frames, with the mean of the whole frame beside it (input,
    /// behaviours, layout, recording and comparing the picture, and the drawing). The swap waits for a software
    /// renderer to finish the frame, so the figures hold its rasterising too. While it measures, the window does
    /// not wait for the next frame's turn, which would count as drawing, and draws every frame, changed or not.
    /// </summary>
    internal sealed class DrawTimer
    {
        private readonly int framesPerReport;
        private TimedPart drawing;
        private TimedPart whole;
        private int frames;

        private DrawTimer(int framesPerReport) => this.framesPerReport = framesPerReport;

        /// <summary>The timer the environment variable asks for, or null when drawing is not being measured.</summary>
        public static DrawTimer? FromEnvironment(string variable) =>
            int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
                ? new DrawTimer(frames)
                : null;

        public void Start() => drawing.Start();

        public void Stop() => drawing.Stop();

        public void StartFrame() => whole.Start();

        /// <summary>Ends a whole frame, and reports once N frames have ended.</summary>
        public void StopFrame()
        {
            whole.Stop();
            if (++frames < framesPerReport)
            {
                return;
            }
            Log.Write(string.Create(CultureInfo.InvariantCulture,
                $"frame drawing over {frames} frames: mean {drawing.Mean(frames):F2} ms, longest {drawing.LongestMilliseconds:F2} ms; whole frame mean {whole.Mean(frames):F2} ms, longest {whole.LongestMilliseconds:F2} ms"));
            drawing = default;
            whole = default;
            frames = 0;
        }
    }
}
