using System.Linq;
using Engine;

namespace Program
{
    /// <summary>
    /// The strip under the code panel while coding: which inputs 运行 and 调试 start from, 自定输入 to set the
    /// player's own, and 用题目的输入 to go back to the puzzle's, shown only while there is an own case.
    /// </summary>
    public sealed class OwnCaseBar : Behaviour
    {
        public const string PuzzleCaption = "运行和调试用题目的输入：";
        public const string OwnCaption = "运行和调试用自定的输入：";

        public ProgramController controller = null!;
        public Label inputsText = null!;
        public Button ownCaseButton = null!;
        public Button puzzleCaseButton = null!;
        public OwnCasePanel dialog = null!;
        /// <summary>What shows while coding: the inputs and the two buttons. The strip it lies on stays.</summary>
        public Node content = null!;

        private Problem? shownProblem;
        private int shownVersion = -1;
        private Solution? shownSolution;

        /// <summary>"a = 2，b = 3": the values runs start from, the player's where there are, without colour tags; the fixed values are no inputs.</summary>
        public static string InputsText(Solution solution, Book.OwnCase ownCase) =>
            string.Join("，", solution.variableList.Where(variable => !variable.userDefined && !variable.IsFixedValue)
                .Select(input => VariableCell.PlainText((ownCase.ValueOf(input) ?? input).PrintDefaultValue())));

        protected override void OnSetUp()
        {
            ownCaseButton.Clicked.Add(dialog.Open);
            puzzleCaseButton.Clicked.Add(controller.UsePuzzleCase);
        }

        /// <summary>Hidden while debugging, where the timeline takes the strip; written again only when the case or the puzzle changed.</summary>
        protected override void OnLateFrame()
        {
            var coding = ProgramController.programMode != ProgramMode.Debugging;
            if (content.ActiveSelf != coding)
            {
                content.SetActive(coding);
            }
            var ownCase = controller.ownCase;
            if (ownCase.Version == shownVersion && ProgramController.currentProblem == shownProblem && ProgramController.currentSolution == shownSolution)
            {
                return;
            }
            shownVersion = ownCase.Version;
            shownProblem = ProgramController.currentProblem;
            shownSolution = ProgramController.currentSolution;
            Global.OneLineText.Show(inputsText, (ownCase.IsEmpty ? PuzzleCaption : OwnCaption) + InputsText(ProgramController.currentSolution, ownCase));
            puzzleCaseButton.Node.SetActive(!ownCase.IsEmpty);
        }
    }
}
