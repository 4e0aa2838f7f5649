using System.Collections.Generic;
using System.Numerics;

namespace Engine.Raylib
{
    /// <summary>
    /// The changes of one mouse button seen by the window's event polls, handed to frames one at a time. The
    /// frame loop tells a click from the button's state at the start of each frame, so a press and release that
    /// both fall between two frames (a quick click, a touchpad tap) would vanish; here the press is shown to
    /// one frame and the release to the next. Each change keeps where the pointer was when it happened.
    /// </summary>
    internal sealed class ButtonChanges
    {
        /// <summary>More changes than this waiting means the frames cannot keep up; the newest then cancels the one before it.</summary>
        public const int MostWaiting = 8;

        /// <summary>Oldest first; a handful at most, so taking from the front is cheap.</summary>
        private readonly List<ButtonChange> waiting = new();

        /// <summary>The button's state at the latest poll.</summary>
        public bool Down { get; private set; }

        /// <summary>Whether a change is still to be shown to a frame, which should then come without waiting.</summary>
        public bool HasWaiting => waiting.Count > 0;

        /// <summary>Takes the button's state after a poll; only a change is kept.</summary>
        public void Observe(bool down, Vector2 position)
        {
            if (down == Down)
            {
                return;
            }
            Down = down;
            if (waiting.Count < MostWaiting)
            {
                waiting.Add(new ButtonChange(down, position));
            }
            else
            {
                // The newest waiting change and this one make a whole click (or release and press again), so
                // the last waiting state stays equal to the button's state now.
                waiting.RemoveAt(waiting.Count - 1);
            }
        }

        /// <summary>The oldest change no frame has seen yet; false when every change has been shown.</summary>
        public bool TryTake(out ButtonChange change)
        {
            if (waiting.Count == 0)
            {
                change = default;
                return false;
            }
            change = waiting[0];
            waiting.RemoveAt(0);
            return true;
        }
    }
}
