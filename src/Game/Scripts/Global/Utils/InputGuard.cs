using System;
using Engine;

namespace Global
{
    /// <summary>
    /// Keeps quick presses off buttons whose content has just changed: a double-click on 熬到天亮 goes to the
    /// next day once, and a burst of clicks on 继续 reads one line. Presses that began within the quiet time
    /// after a change (or before it) do nothing, and each of them keeps the buttons quiet a while longer, so
    /// a burst counts as its first press. Time is the engine's clock.
    /// </summary>
    public sealed class InputGuard
    {
        /// <summary>
        /// Longer than the gap between the two presses of a double-click (about 0.1 to 0.3 s), shorter than
        /// the time it takes to read a new button.
        /// </summary>
        public const double QuietSeconds = 0.35;

        private double quietUntil = double.NegativeInfinity;

        /// <summary>Until when presses do nothing, on the engine's clock.</summary>
        public double QuietUntil => quietUntil;

        /// <summary>Whether a press now would do nothing.</summary>
        public bool IsQuiet => Time.Seconds < quietUntil;

        /// <summary>What the buttons show has just changed.</summary>
        public void ContentChanged() => QuietFrom(Time.Seconds);

        /// <summary>
        /// Whether a press that began at the time may act now. One that may acts, and since its action changes the
        /// screen, the buttons are quiet again from now.
        /// </summary>
        public bool Admits(double pressTime)
        {
            if (pressTime < quietUntil)
            {
                QuietFrom(pressTime);
                return false;
            }
            QuietFrom(Time.Seconds);
            return true;
        }

        private void QuietFrom(double time) => quietUntil = Math.Max(quietUntil, time + QuietSeconds);
    }
}
