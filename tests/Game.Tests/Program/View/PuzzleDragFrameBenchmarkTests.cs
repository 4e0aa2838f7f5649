/*
 * Sets the drag benchmark up with a small and a large program and calls its steps in a fixed
 * order, checking the code panel after each, since every step continues from where the last left
 * the row and the scroll offset.
 */
using Game.Bench;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>Runs the drag frame benchmark's steps once at each size, so that it keeps dragging a row over its neighbour and scrolling under it.</summary>
    public sealed class PuzzleDragFrameBenchmarkTests
    {
        [Theory]
        [InlineData(20, 10)]
        [InlineData(1000, 500)]
        public void TheDraggedRowTakesTheNextPlaceAndBackAndThePanelScrollsDownAndBackUnderIt(int rows, int jumps)
        {
            var benchmark = new PuzzleDragFrameBenchmark { Size = new ProgramSize(rows, jumps) };
            benchmark.SetUp();
            try
            {
                var panel = CodePanel.instance!;
                // Held by reference, so the checks follow this very row from index 2 to 3 and
                // back.
                var dragged = panel.GetRow(2);
                benchmark.MoveOverTheBoundary();
                Assert.Same(dragged, panel.GetRow(3));
                benchmark.DragOverARow();
                Assert.Same(dragged, panel.GetRow(2));

                benchmark.HoldAtTheBottom();
                // The lower bound of 1 proves that the panel really scrolled.
                Assert.InRange(panel.viewport.Offset, 1, panel.viewport.MaxOffset);
                benchmark.HoldAtTheTop();
                Assert.Equal(0, panel.viewport.Offset, 2);
                Assert.Equal(rows, panel.RowCount);
            }
            finally
            {
                benchmark.CleanUp();
            }
        }
    }
}
