/*
 * Runs the benchmarks as tests: each test sets one up, checks what it put on the shared
 * Canvas.Screen, then measures its frames with AllocatedOverFrames. CleanUp stands in a finally
 * block so that a failed assertion does not leave the screen to the next test.
 */
using System;
using Engine.Bench;

namespace Engine.Tests
{
    /// <summary>Runs the benchmarks' screens for a few frames, so the benchmarks keep working and steady frames stay allocation-free.</summary>
    public sealed class BenchmarkSetUpTests
    {
        [Fact]
        public void TheBenchmarkScreenRunsAndASteadyFrameAllocatesNothing()
        {
            var benchmark = new FrameBenchmark();
            benchmark.SetUp();
            try
            {
                Assert.Equal(300, BenchmarkScreen.CountNodes(Canvas.Screen.GetChild(0)));
                Assert.Equal(0, AllocatedOverFrames(benchmark.OneFrame));
            }
            finally
            {
                benchmark.CleanUp();
            }
        }

        [Fact]
        public void TenSmoothCurvesAreRebuiltEveryFrameWithoutAllocating()
        {
            var benchmark = new CurveBenchmark { SmoothEdges = true };
            benchmark.SetUp();
            try
            {
                var curve = Canvas.Screen.GetChild(0).GetChild(1).GetComponent<BezierStroke>()!;
                // Six vertices for each quad, so the count shows that the curve's whole mesh was
                // built.
                Assert.Equal(BezierStroke.QuadCount * 6, curve.VertexCount);
                Assert.Equal(0, AllocatedOverFrames(benchmark.OneFrame));
            }
            finally
            {
                benchmark.CleanUp();
            }
        }

        /// <summary>
        /// Sums the bytes of 20 frames on this thread only. The caller's delegate is created before
        /// the first reading, so it does not count.
        /// </summary>
        private static long AllocatedOverFrames(Action frame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                frame();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
