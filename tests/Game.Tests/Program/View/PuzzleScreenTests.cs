/*
 * Checks the state the puzzle screen starts in, before any input: the first page's task text, its
 * variables a and b, no code rows, dragging mode, and one solution window shared with the
 * controller.
 */
using Program;

namespace Game.Tests.ProgramView
{
    public sealed class PuzzleScreenTests : PuzzleScreenTest
    {
        [Fact]
        public void TheComputerOpensTheFirstPageWithItsTaskItsInputVariablesAndAnEmptyProgram()
        {
            Assert.Same(SolutionWindow.instance, ProgramController.instance!.solutionWindow);
            Assert.Equal("输入数字 a 和 b，输出它们的和 a + b。", ProgramController.instance.problemDescriptionText.Text);
            Assert.Equal(new[] { "a", "b" }, CurrentSolution.variableList.ConvertAll(variable => variable.variableName));
            Assert.Empty(Rows);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
        }
    }
}
