/*
 * Checks the state that the base constructor leaves once it has clicked the book's first page: the
 * inputs a and b, no rows, and the mode in which rows can be dragged.
 */
using Program;

namespace Game.Tests.ProgramView
{
    public sealed class PuzzleScreenTests : PuzzleScreenTest
    {
        [Fact]
        public void TheComputerOpensTheBuiltInPuzzleWithItsInputVariablesAndAnEmptyProgram()
        {
            Assert.Same(SolutionWindow.instance, ProgramController.instance!.solutionWindow);
            Assert.Equal("拖拽指令构建程序，然后点击运行按钮输出结果。", ProgramController.instance.problemDescriptionText.Text);
            Assert.Equal(new[] { "a", "b" }, CurrentSolution.variableList.ConvertAll(variable => variable.variableName));
            Assert.Empty(Rows);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
        }
    }
}
