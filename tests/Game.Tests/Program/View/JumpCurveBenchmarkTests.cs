using System;
using System.Linq;
using Game.Bench;

namespace Game.Tests.ProgramView
{
    /// <summary>Runs the jump curve benchmark's screen for a few frames, so it keeps measuring ten live curves and stays allocation-free.</summary>
    public sealed class JumpCurveBenchmarkTests
    {
        [Fact]
        public void TenActiveCurvesRepaintEveryFrameWithoutAllocating()
        {
            var benchmark = new JumpCurveBenchmark();
            benchmark.SetUp();
            try
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 20; i++)
                {
                    benchmark.OneFrame();
                }
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                Assert.Equal(JumpCurveBenchmark.CurveCount, benchmark.Curves.Count(curve => curve.active && curve.VertexCount == 600));
            }
            finally
            {
                benchmark.CleanUp();
            }
        }
    }
}
