using Engine;
using GameTemplates;
using Program;

namespace Game.Tests.Shell
{
    /// <summary>The computer on the main screen: the program stays while the player leaves it, and a new game starts a new one.</summary>
    public sealed class ComputerTests : MainScreenTest
    {
        public ComputerTests()
        {
            WriteStory();
            StartInTheBedroom();
        }

        [Fact]
        public void ThePuzzleComesUpWithTheComputerAndTheProgramStaysAsItWasWhenThePlayerComesBack()
        {
            Press("电脑");
            Press("增加");
            Press("完成");
            var solution = ProgramController.currentSolution;

            Press("返回");
            Press("电脑");

            Assert.Same(solution, ProgramController.currentSolution);
            Assert.Single(CodePanel.instance!.Node.Children);
            Assert.Equal("拖拽指令构建程序，然后点击运行按钮输出结果。", ProgramController.instance!.problemDescriptionText.Text);
        }

        [Fact]
        public void ANewGameStartsANewSolution()
        {
            Press("电脑");
            Press("增加");
            var solution = ProgramController.currentSolution;

            Screens.Load(MainScreen.Path);
            host.Step();
            Press("去卧室");
            Press("电脑");

            Assert.NotSame(solution, ProgramController.currentSolution);
            Assert.Empty(CodePanel.instance!.Node.Children);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Assert.Null(OrderLineCell.currentEditingLineCell);
        }
    }
}
