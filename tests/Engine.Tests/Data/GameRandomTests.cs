/*
 * Checks the whole-number draws of GameRandom. Its source is static, so numbers set by one test
 * would reach the next; xUnit calls Dispose after each test, and that resets it.
 */
using System;
using System.Linq;

namespace Engine.Tests.Data
{
    public sealed class GameRandomTests : IDisposable
    {
        public void Dispose() => GameRandom.Reset();

        [Fact]
        public void DrawsUniformlyInTheHalfOpenRange()
        {
            var draws = Enumerable.Range(0, 3000).Select(_ => GameRandom.Range(-2, 3)).ToList();

            Assert.All(draws, draw => Assert.InRange(draw, -2, 2));
            // 3000 draws over five values average 600 each, so the band leaves 150 either way for
            // chance.
            Assert.All(Enumerable.Range(-2, 5), value => Assert.InRange(draws.Count(draw => draw == value), 450, 750));
        }

        [Fact]
        public void AnEmptyRangeGivesItsLowerEnd()
        {
            // A source that throws proves that 4..4 and the reversed 4..1 both return without
            // asking it.
            GameRandom.Source = (_, _) => throw new InvalidOperationException("not asked");
            Assert.Equal(4, GameRandom.Range(4, 4));
            Assert.Equal(4, GameRandom.Range(4, 1));
        }

        [Fact]
        public void AFixedSequenceIsReplayedInTurnAndClampedIntoTheRange()
        {
            GameRandom.UseSequence(1, 7, -3);

            var draws = Enumerable.Range(0, 4).Select(_ => GameRandom.Range(0, 5)).ToArray();

            // 7 is held to 4, the last value below 5, and -3 to 0; the fourth draw starts the
            // sequence over.
            Assert.Equal(new[] { 1, 4, 0, 1 }, draws);
            GameRandom.Reset();
            Assert.InRange(GameRandom.Range(100, 101), 100, 100);
        }

        [Fact]
        public void AnEmptySequenceIsRefused()
        {
            Assert.Throws<ArgumentException>(() => GameRandom.UseSequence());
        }
    }
}
