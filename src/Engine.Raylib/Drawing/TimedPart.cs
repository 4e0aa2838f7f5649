using System;
using System.Diagnostics;

namespace Engine.Raylib
{
    /// <summary>The time summed and the longest of one part of the frames since the last report.</summary>
    internal struct TimedPart
    {
        private long started;
        private long sum;
        private long longest;

        public readonly double LongestMilliseconds => Milliseconds(longest);

        public void Start() => started = Stopwatch.GetTimestamp();

        public void Stop()
        {
            var elapsed = Stopwatch.GetTimestamp() - started;
            sum += elapsed;
            longest = Math.Max(longest, elapsed);
        }

        public readonly double Mean(int frames) => Milliseconds(sum) / frames;

        private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    }
}
