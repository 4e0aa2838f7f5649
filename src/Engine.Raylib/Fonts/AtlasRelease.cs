using System;

namespace Engine.Raylib
{
    /// <summary>
    /// When an atlas not drawn with is let go, from the times it was last drawn with (timestamps of one clock). One
    /// idle for <c>idleTicks</c> goes, such as a size only a closed dialog used. One not drawn since the screen
    /// changed (<see cref="Screens.ViewChanges"/>) belonged to the view that is gone, such as the cover's title or
    /// the computer's screen over the main one, and goes once the new one has been up for <c>leftBehindTicks</c>:
    /// soon, but not at once, so that a player who goes straight back finds it.
    /// </summary>
    internal sealed class AtlasRelease
    {
        private readonly long idleTicks;
        private readonly long leftBehindTicks;
        private int view;
        private long lastFrameEnded;
        private long screenLeftAt = long.MinValue;
        private long newScreenSeenAt;

        public AtlasRelease(long idleTicks, long leftBehindTicks)
        {
            this.idleTicks = idleTicks;
            this.leftBehindTicks = leftBehindTicks;
        }

        /// <summary>
        /// Notes a drawn frame's end and the view it drew, by its count of changes. When that view is another than the
        /// last frame's, the atlases of the old one are those not drawn with since the frame before.
        /// </summary>
        public void FrameEnded(int currentView, long now)
        {
            if (currentView != view)
            {
                view = currentView;
                screenLeftAt = lastFrameEnded;
                newScreenSeenAt = now;
            }
            lastFrameEnded = now;
        }

        public bool IsDue(long lastUsed, long now) =>
            now - lastUsed > idleTicks || (lastUsed <= screenLeftAt && now - newScreenSeenAt > leftBehindTicks);

        /// <summary>How long until an atlas of the screen left is due; null for one drawn with since the change.</summary>
        public long? TicksUntilLeftBehindDue(long lastUsed, long now) =>
            lastUsed <= screenLeftAt ? Math.Max(0, newScreenSeenAt + leftBehindTicks - now) : null;
    }
}
