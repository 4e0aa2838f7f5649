using System;
using System.IO;
using System.Linq;
using Engine;
using Game.Bench;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>Runs the jump curve benchmark's puzzle screen for a few frames, so it keeps measuring twenty rows and ten curves and stays allocation-free.</summary>
    public sealed class PuzzleJumpCurvesBenchmarkTests
    {
        [Fact]
        public void TwentyRowsWithTenJumpCurvesDrawWithoutAllocatingAndOnlyTheCurvesInViewArePainted()
        {
            var folder = Directory.CreateTempSubdirectory("coderdays-bench").FullName;
            DataDirectory.UseFolder(folder);
            var benchmark = new PuzzleJumpCurvesBenchmark();
            benchmark.SetUp();
            try
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 20; i++)
                {
                    benchmark.OneFrame();
                }
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
                var panel = CodePanel.instance!;
                Assert.Equal(PuzzleBenchScreen.RowCount, panel.RowCount);
                var curves = Enumerable.Range(0, panel.RowCount).Select(panel.GetRow).OfType<JumpOrderLineCell>().Select(jump => jump.jumpOrderCurve).ToList();
                Assert.Equal(10, curves.Count(curve => curve.active));
                var visible = panel.viewport.Node.WorldRect;
                var inView = curves.Where(curve => curve.DrawnBounds!.Value.Overlaps(visible)).ToList();
                Assert.InRange(inView.Count, 5, 9);
                // Each curve in view: 100 quads and the 99 joints between them, two triangles each; the others were never built.
                Assert.All(inView, curve => Assert.Equal(1194, curve.VertexCount));
                Assert.All(curves.Except(inView), curve => Assert.Equal(0, curve.VertexCount));
            }
            finally
            {
                benchmark.CleanUp();
                DataDirectory.UseFolder(null);
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
