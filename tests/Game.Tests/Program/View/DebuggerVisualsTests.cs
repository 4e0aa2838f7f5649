/*
 * Checks what the player sees while debugging: breakpoint colours on rows, the watched value in
 * the hint line, and the bubble. The first two tests enter debug mode through the button before
 * using their controls, while the bubble is shown directly on the window. What counts is both the
 * state and its drawing, so colours and drawn texts are compared too.
 */
using System.Numerics;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>The breakpoint toggle, the bubble and the hint line.</summary>
    public sealed class DebuggerVisualsTests : PuzzleScreenTest
    {
        [Fact]
        public void ABreakpointTurnsRedWhenTappedAndWhiteAgainWhenTappedTwice()
        {
            AddRows("numadd");
            Press("调试");
            var breakpoint = Rows[0].breakpoint;
            Assert.Equal(Breakpoint.DisabledColor, breakpoint.image.Color);

            host.Click(breakpoint.Node);
            // Flag and colour are compared as a pair, so one changing without the other fails the
            // test.
            Assert.Equal((true, Breakpoint.EnabledColor), (breakpoint.isenabled, breakpoint.image.Color));
            host.Click(breakpoint.Node);

            Assert.Equal((false, Breakpoint.DisabledColor), (breakpoint.isenabled, breakpoint.image.Color));
        }

        [Fact]
        public void TheHintLineShowsTheWatchedValueWithItsColourTagsAndTheHintAgainWhenWatchingStops()
        {
            AddVariable("L", ListOption);
            TapPaletteCell("listappend");
            Fill("L");
            // The second slot completes the append order, so the return row can be added and
            // filled next.
            Fill("a");
            TapPaletteCell("return");
            Fill("a");
            Press("调试");
            TapTile("L");
            Assert.Equal("L = []", HintLine);

            // Stepping runs the append. Since a holds 2, the watched list changes from empty to
            // one element and the hint line follows without another tap.
            Press("单步");

            Assert.Equal("L = [<color=blue>2</color>]", HintLine);
            // The text drawn is the bare 2: the colour tag is interpreted and not shown as
            // characters.
            Assert.Contains("2", host.DrawnTexts());
            // A second tap on the same tile ends watching, which brings the debug hint back;
            // leaving debug mode then clears the line.
            TapTile("L");
            Assert.Equal(ProgramController.DebugHint, HintLine);
            Press("退出调试");
            Assert.Equal("", HintLine);
        }

        [Fact]
        public void TheBubbleShowsItsTextAtTheGivenPointUntilHidden()
        {
            Window.bubble.Show("a = 2", new Vector2(400, 300));
            host.Step();

            Assert.True(Window.bubble.Node.ActiveInTree);
            Assert.Equal(new Vector2(400, 300), Window.bubble.Node.WorldPosition);
            Assert.Contains("a = 2", host.DrawnTexts());
            Window.bubble.Hide();
            Assert.False(Window.bubble.Node.ActiveInTree);
        }
    }
}
