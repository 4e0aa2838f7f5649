/*
 * Feeds button states to ButtonChanges.Observe, as if heard between frames, and drains the waiting
 * changes with TryTake to check what frames would be shown. Presses and releases must alternate,
 * and the last one shown must agree with Down.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    public sealed class ButtonChangesTests
    {
        private static readonly Vector2 Press = new(10, 20);
        private static readonly Vector2 Release = new(30, 40);

        [Fact]
        public void AClickBetweenTwoFramesIsShownAsAPressToOneFrameAndAReleaseToTheNext()
        {
            var changes = new ButtonChanges();
            changes.Observe(true, Press);
            changes.Observe(false, Release);

            Assert.Equal(new[] { new ButtonChange(true, Press), new ButtonChange(false, Release) }, TakeAll(changes));
            Assert.False(changes.Down);
        }

        [Fact]
        public void OnlyChangesAreKept()
        {
            var changes = new ButtonChanges();
            // A new ButtonChanges starts with the button up, so seeing it up again is no change.
            changes.Observe(false, Press);
            changes.Observe(true, Press);
            // Still down, only elsewhere: nothing is added, and the press keeps its first
            // position.
            changes.Observe(true, Release);

            Assert.Equal(new[] { new ButtonChange(true, Press) }, TakeAll(changes));
            Assert.True(changes.Down);
        }

        [Theory]
        [InlineData(ButtonChanges.MostWaiting + 1)]
        [InlineData(ButtonChanges.MostWaiting + 4)]
        [InlineData(3 * ButtonChanges.MostWaiting + 3)]
        public void ChangesBeyondTheMostWaitingCancelInPairsAndTheLastOneShownIsTheButtonsState(int count)
        {
            var changes = new ButtonChanges();
            for (var i = 0; i < count; i++)
            {
                changes.Observe(i % 2 == 0, new Vector2(i, 0));
            }

            var shown = TakeAll(changes);
            // Dropping a press together with a release keeps the order alternating, so the number
            // shown is odd or even as count is. One change over the most leaves one fewer than the
            // most; four over leaves exactly the most.
            Assert.InRange(shown.Count, ButtonChanges.MostWaiting - 1, ButtonChanges.MostWaiting);
            Assert.Equal(changes.Down, shown[^1].Down);
            for (var i = 0; i < shown.Count; i++)
            {
                Assert.Equal(i % 2 == 0, shown[i].Down);
            }
        }

        private static List<ButtonChange> TakeAll(ButtonChanges changes)
        {
            var taken = new List<ButtonChange>();
            while (changes.TryTake(out var change))
            {
                taken.Add(change);
            }
            return taken;
        }
    }
}
