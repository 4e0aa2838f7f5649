/*
 * Sets up the benchmark once, checks that its screen holds 300 nodes, then runs 20 frames and
 * requires this thread's count of allocated bytes to stay the same.
 */
using System;
using Engine;
using Game.Bench;

namespace Engine.Tests
{
    /// <summary>Runs the frame benchmark's screen for a few frames, so the benchmark keeps working and stays allocation-free.</summary>
    public sealed class FrameBenchmarkTests
    {
        [Fact]
        public void TheBenchmarkScreenRunsAndASteadyFrameAllocatesNothing()
        {
            var benchmark = new FrameBenchmark();
            benchmark.SetUp();
            try
            {
                Assert.Equal(300, BenchmarkScreen.CountNodes(Canvas.Screen.GetChild(0)));
                // Read after SetUp and the node count, so that only what the frames allocate is
                // measured.
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 20; i++)
                {
                    benchmark.OneFrame();
                }
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            finally
            {
                benchmark.CleanUp();
            }
        }
    }
}
