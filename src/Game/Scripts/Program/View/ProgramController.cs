using Engine;

namespace Program
{
    /// <summary>Drives the puzzle screen: opens the puzzle, makes the solution, runs and debugs it, saves and restores it.</summary>
    public sealed class ProgramController : Behaviour
    {
        public const string ProblemName = "xxx";

        public static ProgramController? instance;
        public static Solution currentSolution = new();
        public static Problem? currentProblem;
        public static ProgramMode programMode;
        public static Variable? variableBeingWatched;

        public Label problemDescriptionText = null!;
        public SolutionWindow solutionWindow = null!;

        /// <summary>Forgets the puzzle, the solution and the mode: a new game starts a new solution.</summary>
        public static void Reset()
        {
            instance = null;
            currentSolution = new Solution();
            currentProblem = null;
            programMode = ProgramMode.Dragging;
            variableBeingWatched = null;
        }

        public void OpenProblem(string problemName)
        {
            currentProblem = Problem.SetCurrentProblemByName(problemName);
            problemDescriptionText.Text = currentProblem.description;
        }

        public static void WatchVariable(Variable variable) => variableBeingWatched = variable;

        public static void StopWatchingVariable() => variableBeingWatched = null;

        protected override void OnSetUp() => instance = this;

        protected override void OnReady()
        {
            OpenProblem(ProblemName);
            solutionWindow.CreateNewSolution();
            programMode = ProgramMode.Dragging;
        }
    }
}
