using System;
using System.Diagnostics;
using System.Threading;

namespace Engine.Raylib
{
    /// <summary>
    /// Keeps the device's thread from mixing faster than the sound plays. A device with a clock makes its thread
    /// wait while its buffers are full, but one without (ALSA's <c>null</c> device) takes every buffer at once, and
    /// the thread would mix at a whole core. The time the mixed frames stand for is held against the time passed:
    /// while they are more than <see cref="Lead"/> ahead, the thread sleeps off the rest. Any real device's buffers
    /// hold less than the lead, so it never waits here; and a thread that fell behind (a device that paused)
    /// counts afresh from now instead of mixing the lost time at full speed.
    /// </summary>
    internal sealed class RealTimePacer
    {
        public static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(250);

        private readonly int rate;
        private readonly Func<TimeSpan> now;
        private readonly Action<TimeSpan> sleep;
        private TimeSpan start;
        private long frames;
        private bool started;

        public RealTimePacer(int rate)
            : this(rate, Clock(), Thread.Sleep)
        {
        }

        public RealTimePacer(int rate, Func<TimeSpan> now, Action<TimeSpan> sleep)
        {
            this.rate = rate;
            this.now = now;
            this.sleep = sleep;
        }

        /// <summary>Told after each buffer is mixed; waits while what was mixed runs ahead of real time.</summary>
        public void Mixed(int count)
        {
            var time = now();
            if (!started)
            {
                start = time;
                started = true;
            }
            frames += count;
            var ahead = TimeSpan.FromSeconds((double)frames / rate) - (time - start);
            if (ahead > Lead)
            {
                sleep(ahead - Lead);
            }
            else if (ahead < -Lead)
            {
                start = time;
                frames = count;
            }
        }

        private static Func<TimeSpan> Clock()
        {
            var watch = Stopwatch.StartNew();
            return () => watch.Elapsed;
        }
    }
}
