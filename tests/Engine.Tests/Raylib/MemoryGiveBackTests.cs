/*
 * Checks when MemoryGiveBack reports that freed memory should be handed back, on made-up times and
 * byte counts. FrameEnded takes the view, the running total of allocated bytes and the time, and
 * may make a give-back pending. TakeDue answers whether it is due and, when it is, uses it up, so
 * the order of calls matters.
 */
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    /// <summary>
    /// Times in milliseconds, bytes as counted; freed memory is given back once the window has drawn nothing new for
    /// 3 s after a change of view, or after 1,000 bytes were allocated since the last give-back.
    /// </summary>
    public sealed class MemoryGiveBackTests
    {
        private readonly MemoryGiveBack giveBack = new(settleTicks: 3_000, allocationBytes: 1_000);

        [Fact]
        public void AChangeOfViewMakesOneGiveBackDueOnceTheWindowHasShownNothingNewForAWhile()
        {
            Assert.Null(giveBack.TicksUntilDue(100_000));
            giveBack.FrameEnded(1, 0, 100_000);
            Assert.Equal(2_999, giveBack.TicksUntilDue(100_001));
            Assert.False(giveBack.TakeDue(102_999, 0));
            Assert.True(giveBack.TakeDue(103_000, 0));

            Assert.False(giveBack.TakeDue(200_000, 0));
            // The same view with 999 bytes since the last give-back is one short of the limit, so
            // nothing becomes pending.
            giveBack.FrameEnded(1, 999, 200_000);
            Assert.Null(giveBack.TicksUntilDue(200_000));
            Assert.False(giveBack.TakeDue(300_000, 999));
        }

        /// <summary>
        /// The wait runs from the last frame, 104,000 + 3,000 = 107,000, and both view changes
        /// share one give-back.
        /// </summary>
        [Fact]
        public void FramesDrawnMeanwhileAndAnotherChangePutItOff()
        {
            giveBack.FrameEnded(1, 0, 100_000);
            giveBack.FrameEnded(1, 0, 102_000);
            giveBack.FrameEnded(2, 0, 104_000);

            Assert.False(giveBack.TakeDue(106_999, 0));
            Assert.True(giveBack.TakeDue(107_000, 0));
        }

        /// <summary>
        /// The total passed to the successful TakeDue is the new baseline: from 500, 1,499 is 999
        /// more and 1,500 reaches the limit. After the second, 2,000 is only 500 above 1,500.
        /// </summary>
        [Fact]
        public void AsMuchAllocatedSinceTheLastGiveBackMakesAnotherDue()
        {
            giveBack.FrameEnded(1, 500, 100_000);
            Assert.True(giveBack.TakeDue(103_000, 500));

            giveBack.FrameEnded(1, 1_499, 104_000);
            Assert.Null(giveBack.TicksUntilDue(104_000));
            giveBack.FrameEnded(1, 1_500, 105_000);
            Assert.False(giveBack.TakeDue(107_999, 1_500));
            Assert.True(giveBack.TakeDue(108_000, 1_500));
            giveBack.FrameEnded(1, 2_000, 109_000);
            Assert.Null(giveBack.TicksUntilDue(109_000));
        }
    }
}
