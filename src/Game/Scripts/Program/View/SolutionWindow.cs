using Engine;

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

        protected override void OnSetUp() => instance = this;
    }
}
