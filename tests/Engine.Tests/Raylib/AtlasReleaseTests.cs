/*
 * Checks when AtlasRelease lets an unused font atlas go, using made-up clock values instead of
 * waiting. A test reports each frame's screen and end time through FrameEnded, in rising order,
 * then asks about an atlas by the time it was last used. The release object keeps the screen
 * history between those calls, and xUnit gives each test a new one.
 */
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    /// <summary>
    /// Times in milliseconds; an atlas goes after 10 s unused, or 2 s after the screen it was last drawn on was left.
    /// An atlas drawn in a frame was last used a little before that frame ended.
    /// </summary>
    public sealed class AtlasReleaseTests
    {
        private const int Cover = 1;
        private const int Main = 2;

        private readonly AtlasRelease release = new(idleTicks: 10_000, leftBehindTicks: 2_000);

        /// <summary>
        /// The change at 101,000 makes coverTitle due at 103,000, hence 1,000 left at 102,000.
        /// drawnOnBoth was used after the cover's last frame ended at 100,000, so only idleness
        /// counts: 9,010 unused at 110,000 is too short, 10,010 at 111,000 is enough.
        /// </summary>
        [Fact]
        public void AnAtlasOfTheScreenLeftGoesSoonAfterTheChangeAndOneTheNewScreenDrawsStays()
        {
            release.FrameEnded(Cover, 100_000);
            const long coverTitle = 99_990;
            const long drawnOnBoth = 100_990;

            release.FrameEnded(Main, 101_000);

            Assert.False(release.IsDue(coverTitle, 102_000));
            Assert.Equal(1_000, release.TicksUntilLeftBehindDue(coverTitle, 102_000));
            Assert.Null(release.TicksUntilLeftBehindDue(drawnOnBoth, 102_000));
            Assert.True(release.IsDue(coverTitle, 103_100));
            Assert.False(release.IsDue(drawnOnBoth, 103_100));
            Assert.False(release.IsDue(drawnOnBoth, 110_000));
            Assert.True(release.IsDue(drawnOnBoth, 111_000));
        }

        [Fact]
        public void ASizeDrawnEveryFewSecondsOnOneScreenIsKept()
        {
            release.FrameEnded(Main, 99_000);
            for (long now = 100_000; now < 160_000; now += 5_000)
            {
                release.FrameEnded(Main, now);
                // Just before the next frame the atlas has been unused for 5,009, about half the
                // idle limit.
                Assert.False(release.IsDue(now - 10, now + 4_999));
                Assert.Null(release.TicksUntilLeftBehindDue(now - 10, now + 4_999));
            }
        }

        [Fact]
        public void GoingStraightBackKeepsWhatTheScreenDrawsAndLetsGoOfWhatOnlyTheOtherDrew()
        {
            release.FrameEnded(Cover, 100_000);
            release.FrameEnded(Main, 101_000);
            const long mainOnly = 100_990;
            const long coverTitleAgain = 101_990;

            release.FrameEnded(Cover, 102_000);

            Assert.False(release.IsDue(coverTitleAgain, 104_100));
            // Unused for only 3,110, so it is the return to the cover at 102,000, 2,100 earlier,
            // that makes it due.
            Assert.True(release.IsDue(mainOnly, 104_100));
        }
    }
}
