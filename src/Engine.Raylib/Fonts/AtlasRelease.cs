using System;

namespace Engine.Raylib
{
    /// <summary>
    /// When an atlas not drawn with is let go, from the times it was last drawn with (timestamps of one clock). One
    /// idle for <c>idleTicks</c> goes, such as a size only a closed dialog used. One not drawn since the screen
    /// changed belonged to the screen that is gone, such as the cover's title, and goes once the new screen has been
    /// up for <c>leftBehindTicks</c>: soon, but not at once, so that a player who goes straight back finds it.
    /// </summary>
    internal sealed class AtlasRelease
    {
        private readonly long idleTicks;
        private readonly long leftBehindTicks;
        private object? screen;
        private long lastFrameEnded;
        private long screenLeftAt = long.MinValue;
        private long newScreenSeenAt;

        public AtlasRelease(long idleTicks, long leftBehindTicks)
        {
            this.idleTicks = idleTicks;
            this.leftBehindTicks = leftBehindTicks;
        }

        /// <summary>
        /// Notes a drawn frame's end and the screen it drew. When that screen is another than the last frame's, the
        /// atlases of the old screen are those not drawn with since the frame before.
        /// </summary>
        public void FrameEnded(object? currentScreen, long now)
        {
            if (!ReferenceEquals(currentScreen, screen))
            {
                screen = currentScreen;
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
