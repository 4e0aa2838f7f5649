using System.Numerics;
using Engine;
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
            Assert.Equal((true, Breakpoint.EnabledColor), (breakpoint.isenabled, breakpoint.image.Color));
            host.Click(breakpoint.Node);

            Assert.Equal((false, Breakpoint.DisabledColor), (breakpoint.isenabled, breakpoint.image.Color));
        }

        [Fact]
        public void TheHintLineShowsTheWatchedValueWithItsColourTagsAndTheHintAgainWhenWatchingStops()
        {
            var list = new ListVariable { variableName = "L" };
            list.AddElement(4);
            Window.hintPanel.ShowHint("提示");
            ProgramController.WatchVariable(list);
            host.Step();

            Assert.Equal("L = [<color=blue>4</color>]", HintLine);
            Assert.Contains("4", host.DrawnTexts());
            ProgramController.StopWatchingVariable();
            host.Step();
            Assert.Equal("提示", HintLine);
            Window.hintPanel.ClearHint();
            host.Step();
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
