/*
 * Takes the benchmark through SetUp, twenty calls of OneFrame and CleanUp, and checks both its
 * cost and its load. CleanUp runs in a finally block, so a failed assertion does not leave the
 * benchmark's screen to later tests.
 */
using System;
using System.Linq;
using Game.Bench;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>Runs the puzzle screen benchmark for a few frames, so it keeps measuring twenty rows and ten live curves and stays allocation-free.</summary>
    public sealed class PuzzleScreenBenchmarkTests
    {
        [Fact]
        public void TwentyRowsWithTenJumpCurvesRepaintEveryFrameWithoutAllocating()
        {
            var benchmark = new PuzzleScreenBenchmark();
            benchmark.SetUp();
            try
            {
                // The counter covers only the current thread. It is read after SetUp and again
                // before the LINQ query below, so neither building the screen nor the query
                // counts.
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 20; i++)
                {
                    benchmark.OneFrame();
                }
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                var panel = CodePanel.instance!;
                Assert.Equal(20, panel.RowCount);
                var curves = Enumerable.Range(0, panel.RowCount).Select(panel.GetRow).OfType<JumpOrderLineCell>().Select(jump => jump.jumpOrderCurve).ToList();
                Assert.Equal(10, curves.Count(curve => curve.active && curve.VertexCount == 600));
            }
            finally
            {
                benchmark.CleanUp();
            }
        }
    }
}
