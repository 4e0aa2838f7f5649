/*
 * Sets up the reopening benchmark at two sizes, runs its step twice, and compares the program's
 * text and the number of active jump curves with what was set up.
 */
using System.Linq;
using Game.Bench;
using Program;
using Program.Editing;

namespace Game.Tests.ProgramView
{
    /// <summary>Runs the reopening benchmark's step at each size, so that it keeps putting the rows away and bringing the same program back.</summary>
    public sealed class ComputerReopenBenchmarkTests
    {
        [Theory]
        [InlineData(20, 10)]
        [InlineData(1000, 500)]
        public void TheSameProgramComesBackWithItsJumpsAimedAsTheyWere(int rows, int jumps)
        {
            var benchmark = new ComputerReopenBenchmark { Size = new ProgramSize(rows, jumps) };
            benchmark.SetUp();
            try
            {
                var program = Text();
                // The second call starts from what the first left behind, so a step that only
                // works on a fresh screen fails here.
                Assert.Equal(rows, benchmark.PutAwayAndOpenAgain());
                Assert.Equal(rows, benchmark.PutAwayAndOpenAgain());
                Assert.Equal(program, Text());
                var panel = CodePanel.instance!;
                var curves = Enumerable.Range(0, panel.RowCount).Select(panel.GetRow).OfType<JumpOrderLineCell>().Select(jump => jump.jumpOrderCurve);
                Assert.Equal(jumps, curves.Count(curve => curve.active));
            }
            finally
            {
                benchmark.CleanUp();
            }
        }

        private static string Text()
        {
            // Rebuilds the order list from the rows first, so that the text reflects what the
            // panel holds now.
            CodePanel.instance!.BuildSolutionOrderList();
            return PuzzleWorkspace.CurrentText;
        }
    }
}
