namespace Engine.Raylib
{
    /// <summary>
    /// When the memory that a view which went away held is given back to the system (timestamps of one clock): once
    /// for each change of view (<see cref="Screens.ViewChanges"/>), <c>settleTicks</c> after the first frame drawn
    /// with the new one, by which time the atlases only the old view drew have gone too, and the player who came
    /// and stays waits for nothing.
    /// </summary>
    internal sealed class MemoryGiveBack
    {
        private readonly long settleTicks;
        private int view;
        private long dueAt = long.MaxValue;

        public MemoryGiveBack(long settleTicks) => this.settleTicks = settleTicks;

        /// <summary>Notes a drawn frame's end and the view it drew; a view another than the last frame's makes a give-back due.</summary>
        public void FrameEnded(int currentView, long now)
        {
            if (currentView != view)
            {
                view = currentView;
                dueAt = now + settleTicks;
            }
        }

        /// <summary>How many ticks from now a give-back is due, 0 when it is; null when none is.</summary>
        public long? TicksUntilDue(long now) => dueAt == long.MaxValue ? null : System.Math.Max(0, dueAt - now);

        /// <summary>Whether a give-back is due now; it is then no longer due until the view changes again.</summary>
        public bool TakeDue(long now)
        {
            if (now < dueAt)
            {
                return false;
            }
            dueAt = long.MaxValue;
            return true;
        }
    }
}
