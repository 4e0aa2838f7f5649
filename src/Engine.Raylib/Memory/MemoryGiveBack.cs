namespace Engine.Raylib
{
    /// <summary>
    /// When freed memory is given back to the system (timestamps of one clock, bytes allocated as the runtime counts
    /// them): once after each change of view (<see cref="Screens.ViewChanges"/>), and once after the game has
    /// allocated <c>allocationBytes</c> since the last give-back (a long program edited for a while), each when the
    /// window has drawn nothing new for <c>settleTicks</c>. By then the atlases only an old view drew have gone too,
    /// and the pause falls where the player is doing nothing that shows: a frame drawn meanwhile (a drag, a scroll,
    /// an edit) puts it off.
    /// </summary>
    internal sealed class MemoryGiveBack
    {
        private readonly long settleTicks;
        private readonly long allocationBytes;
        private int view;
        private long allocatedAtGiveBack;
        private bool pending;
        private long dueAt = long.MaxValue;

        public MemoryGiveBack(long settleTicks, long allocationBytes)
        {
            this.settleTicks = settleTicks;
            this.allocationBytes = allocationBytes;
        }

        /// <summary>
        /// Notes a drawn frame's end, the view it drew and the bytes allocated so far: another view than the last
        /// frame's, or enough allocated since the last give-back, makes one due, and every drawn frame puts a due one off.
        /// </summary>
        public void FrameEnded(int currentView, long allocated, long now)
        {
            if (currentView != view || allocated - allocatedAtGiveBack >= allocationBytes)
            {
                view = currentView;
                pending = true;
            }
            if (pending)
            {
                dueAt = now + settleTicks;
            }
        }

        /// <summary>How many ticks from now a give-back is due, 0 when it is; null when none is.</summary>
        public long? TicksUntilDue(long now) => pending ? System.Math.Max(0, dueAt - now) : null;

        /// <summary>Whether a give-back is due now; it is then no longer due until the view changes or as much is allocated again.</summary>
        public bool TakeDue(long now, long allocated)
        {
            if (!pending || now < dueAt)
            {
                return false;
            }
            pending = false;
            dueAt = long.MaxValue;
            allocatedAtGiveBack = allocated;
            return true;
        }
    }
}
