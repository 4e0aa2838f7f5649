using Engine;
using Program.Editing;

namespace Program
{
    /// <summary>The root of the puzzle screen: holds its panels and opens a solution in them.</summary>
    public sealed class SolutionWindow : Behaviour
    {
        public static SolutionWindow? instance;

        public VariableListPanel variableListPanel = null!;
        public EditVariablePanel editVariablePanel = null!;
        public CodePanel codePanel = null!;
        public HintPanel hintPanel = null!;
        public Bubble bubble = null!;

        public void CreateNewSolution() => OpenSolution(new Solution(ProgramController.currentProblem!));

        public void OpenSolution(Solution solution)
        {
            ProgramController.currentSolution = solution;
            ProgramController.instance?.ForgetLastRun();
            variableListPanel.RefreshInCodingMode();
            codePanel.OpenSolutionOrderList(solution);
        }

        /// <summary>
        /// Opens another version of the program being edited (an undo, a redo, a paste, 读取) as
        /// <see cref="OpenSolution"/> does, keeping the number variables that stay the same as the very objects
        /// they are, so that the rows' orders that stay the same can be kept too.
        /// </summary>
        public void OpenEdited(Solution solution)
        {
            VariableKeeping.KeepSame(ProgramController.currentSolution.variableList, solution.variableList);
            OpenSolution(solution);
        }

        protected override void OnSetUp() => instance = this;
    }
}
