using Engine;
using GameTemplates;
using Program;

namespace Game.Tests.Shell
{
    /// <summary>The computer on the main screen: it opens on the book, and each puzzle's program stays while the player leaves it, even into a new game.</summary>
    public sealed class ComputerTests : MainScreenTest
    {
        public ComputerTests()
        {
            CopyShippedBook();
            WriteStory();
            StartInTheBedroom();
        }

        [Fact]
        public void ThePuzzleComesUpWithTheComputerAndTheProgramStaysAsItWasWhenThePlayerComesBack()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("增加");
            Press("完成");
            var solution = ProgramController.currentSolution;

            Press("返回");
            Press("电脑");

            Assert.Same(solution, ProgramController.currentSolution);
            Assert.Single(CodePanel.instance!.Node.Children);
            Assert.Equal("输入数字 a 和 b，输出它们的和 a + b。", ProgramController.instance!.problemDescriptionText.Text);
        }

        [Fact]
        public void EscOnTheVerdictClosesOnlyTheVerdict()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("提交");
            var verdict = PuzzleBookController.instance!.verdictPanel.Node;
            Assert.True(verdict.ActiveInTree);

            host.PressKey(Key.Escape);
            Assert.Equal((false, true), (verdict.ActiveInTree, Shown("Computer")));
            host.PressKey(Key.Escape);
            Assert.False(Shown("Computer"));
        }

        [Fact]
        public void ANewGameOpensOnTheBookAndThePuzzleBringsItsProgramBack()
        {
            Press("电脑");
            Press("1. 两数之和");
            Press("增加");
            Press("完成");
            var solution = ProgramController.currentSolution;

            Screens.Load(MainScreen.Path);
            host.Step();
            Press("去卧室");
            Press("电脑");
            Assert.True(PuzzleBookController.instance!.BookIsOpen);
            Press("1. 两数之和");

            Assert.NotSame(solution, ProgramController.currentSolution);
            var row = Assert.Single(CodePanel.instance!.Node.Children);
            Assert.Equal("numadd", row.GetComponent<OrderLineCell>()!.order.GetName());
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
        }
    }
}
