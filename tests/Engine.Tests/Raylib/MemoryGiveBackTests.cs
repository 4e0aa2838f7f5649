using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    /// <summary>Times in milliseconds; what a view held is given back 3 s after the first frame drawn with the next one.</summary>
    public sealed class MemoryGiveBackTests
    {
        private readonly MemoryGiveBack giveBack = new(settleTicks: 3_000);

        [Fact]
        public void AChangeOfViewMakesOneGiveBackDueOnceTheNewViewHasSettled()
        {
            Assert.Null(giveBack.TicksUntilDue(100_000));
            giveBack.FrameEnded(1, 100_000);
            giveBack.FrameEnded(1, 101_000);

            Assert.Equal(1_999, giveBack.TicksUntilDue(101_001));
            Assert.False(giveBack.TakeDue(102_999));
            Assert.True(giveBack.TakeDue(103_000));
            Assert.False(giveBack.TakeDue(200_000));
            Assert.Null(giveBack.TicksUntilDue(200_000));
        }

        [Fact]
        public void AnotherChangeBeforeTheGiveBackPutsItOffUntilThatOneHasSettled()
        {
            giveBack.FrameEnded(1, 100_000);
            giveBack.FrameEnded(2, 102_000);

            Assert.False(giveBack.TakeDue(104_000));
            Assert.True(giveBack.TakeDue(105_000));
        }
    }
}
