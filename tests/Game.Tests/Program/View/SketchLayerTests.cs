/*
 * Repeats one drag, row 0 over row 1, with the pen on and then off, to show whether the sketch or
 * the rows get the pointer. Sketch searches hidden components too, so it can be read whatever the
 * pen's state. SketchDrawn looks for triangles in the sketch's colour among the host's draw
 * commands.
 */
using System.Linq;
using Engine;
using GameTemplates;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>The sketch over the program on the puzzle screen: switched on by 草稿, wiped by 擦除.</summary>
    public sealed class SketchLayerTests : PuzzleScreenTest
    {
        private static readonly string[] TwoRows = { "numadd", "numminus" };

        private static DrawCurveByMouse Sketch => Screen.GetComponentsInChildren<DrawCurveByMouse>(includeHidden: true).Single();

        private static Toggle Pen => Screen.GetComponentsInChildren<Toggle>().Single(toggle => toggle.Label!.Text == SketchLayer.PenCaption);

        private bool SketchDrawn => host.Draws.Commands.Any(command => command.Kind == DrawKind.Triangles && command.Color == Sketch.Color);

        [Fact]
        public void WithThePenOnADragSketchesOverTheRowsInsteadOfMovingThemAndOffTheyDragAsBefore()
        {
            AddRows(TwoRows);

            host.Click(Pen.Node);
            DragRow(0, 1);

            Assert.Equal(TwoRows, RowNames);
            Assert.NotEmpty(Sketch.vertexQuadList);
            Assert.True(SketchDrawn);

            host.Click(Pen.Node);
            DragRow(0, 1);

            Assert.Equal(TwoRows.Reverse(), RowNames);
            Assert.False(SketchDrawn);

            // No stroke is made between these clicks, so the triangles that reappear are those of
            // the first drag: switching the pen off hides the sketch and only the wipe empties it.
            host.Click(Pen.Node);
            Assert.True(SketchDrawn);
            Press(SketchLayer.WipeCaption);

            Assert.Empty(Sketch.vertexQuadList);
            Assert.False(SketchDrawn);
        }
    }
}
