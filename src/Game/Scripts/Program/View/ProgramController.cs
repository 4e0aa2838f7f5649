using System.IO;
using Engine;
using Program.Book;
using Program.Editing;
using Program.Judging;

namespace Program
{
    /// <summary>
    /// Drives the puzzle screen: opens the puzzle, makes the solution, runs it, debugs it step by step or to
    /// a breakpoint, shows what a run produced, watches a variable, and saves and restores the solution.
    /// </summary>
    public sealed class ProgramController : Behaviour
    {
        public const string ProblemName = "xxx";

        /// <summary>A run gets this many steps to end; one more step is executed before the time-out is reported.</summary>
        public const int RunStepLimit = SolutionRun.StepLimit;

        /// <summary>A run to breakpoint stops after this many steps without an end or an enabled breakpoint.</summary>
        public const int BreakpointStepLimit = 1000;

        public const string DebugHint = "点击指令左侧圆圈可激活断点。箭头指向下一条待执行的指令。点击变量区查看运行中各个变量的值。";
        public const string BreakpointHint = "点击指令左侧圆圈可激活断点。箭头指向下一条待执行的指令。点击变量区可查看运行中各个变量的值";
        public const string RestartHint = "程序已经结束，将从头开始执行。";
        public const string OutputPrefix = "输出：";

        public static ProgramController? instance;
        public static Solution currentSolution = new();
        public static Problem? currentProblem;
        public static ProgramMode programMode;
        public static Variable? variableBeingWatched;

        public Label problemDescriptionText = null!;
        public SolutionWindow solutionWindow = null!;

        /// <summary>The puzzle being worked on and its history, new with each controller, so with each game.</summary>
        public PuzzleWorkspace workspace = null!;

        private static CodePanel CodePanel => CodePanel.instance!;

        private HintPanel Hint => solutionWindow.hintPanel;

        private static bool DebugRunIsLive => DebugArrow.instance?.IsShown == true;

        /// <summary>Forgets the puzzle, the solution and the mode: a new game starts a new solution.</summary>
        public static void Reset()
        {
            instance = null;
            currentSolution = new Solution();
            currentProblem = null;
            programMode = ProgramMode.Dragging;
            variableBeingWatched = null;
            OrderLineCell.Reset();
        }

        /// <summary>Tells the workspace that the player's program was edited, by whatever means.</summary>
        public static void ProgramEdited() => instance?.workspace.Edited();

        public void OpenProblem(string problemName)
        {
            currentProblem = Problem.SetCurrentProblemByName(problemName);
            problemDescriptionText.Text = currentProblem.description;
        }

        /// <summary>Makes a puzzle of the book current and shows its description; the program is opened separately.</summary>
        public void OpenProblem(Problem problem)
        {
            currentProblem = Problem.currentProblem = problem;
            problemDescriptionText.Text = problem.description;
        }

        /// <summary>Runs the program, as it stands in the rows, once per test case and judges it; the hint line is left alone.</summary>
        public Verdict SubmitSolution(int sizeGoal, int speedGoal)
        {
            CodePanel.BuildSolutionOrderList();
            Log.Write("SubmitSolution");
            return VerdictJudge.Judge(currentSolution, currentProblem!, CheckResult, sizeGoal, speedGoal);
        }

        /// <summary>Opens the debugger on the test case: its inputs become the program's input variables.</summary>
        public void DebugTestCase(int testCaseIndex)
        {
            if (programMode == ProgramMode.Debugging)
            {
                ExitDebugMode();
            }
            CodePanel.BuildSolutionOrderList();
            currentProblem!.SwitchTestCase(testCaseIndex);
            PuzzleInputs.BindToCurrentTestCase(currentSolution, currentProblem);
            solutionWindow.OpenSolution(currentSolution);
            EnterDebugMode();
        }

        /// <summary>Runs the program from its start to its end inside this one handler and shows what it came to.</summary>
        public void RunSolution()
        {
            CodePanel.BuildSolutionOrderList();
            currentSolution.InitWhenBeginRunning();
            var notice = new RowNotice();
            var result = SolutionRun.RunToEnd(currentSolution, out _, notice);
            if (ShowResult(result))
            {
                Hint.hintInfo += notice.JumpNote;
            }
            Log.Write("RunSolution shows: " + Hint.hintInfo);
        }

        public void EnterDebugMode()
        {
            Log.Write("EnterDebugMode");
            CodePanel.EnterDebugMode();
            CodePanel.BuildSolutionOrderList();
            currentSolution.InitWhenBeginRunning();
            programMode = ProgramMode.Debugging;
            OperationPanel.instance?.EnterDebugMode();
            Hint.hintInfo = DebugHint;
            if (CodePanel.RowCount > 0)
            {
                DebugArrow.instance?.Show();
            }
            solutionWindow.variableListPanel.SetAllNormalInDebugMode();
            StopWatchingVariable();
        }

        public void DebugSolutionByStep()
        {
            if (!DebugRunIsLive)
            {
                ResetRun();
                return;
            }
            var result = currentSolution.RunAStep();
            if (result == null)
            {
                Hint.hintInfo = DebugHint;
            }
            else
            {
                EndDebugRun(result);
            }
        }

        public void DebugSolutionToBreakpoint()
        {
            if (!DebugRunIsLive)
            {
                ResetRun();
                return;
            }
            for (var steps = 0; steps < BreakpointStepLimit; steps++)
            {
                var result = currentSolution.RunAStep();
                if (result != null)
                {
                    EndDebugRun(result);
                    return;
                }
                if (BreakpointEnabledAt(currentSolution.programCounter))
                {
                    Hint.hintInfo = BreakpointHint;
                    return;
                }
            }
            EndDebugRun(new TimeoutException());
        }

        public void ExitDebugMode()
        {
            CodePanel.ExitDebugMode();
            programMode = ProgramMode.Dragging;
            OperationPanel.instance?.ExitDebugMode();
            Hint.ClearHint();
            StopWatchingVariable();
            solutionWindow.variableListPanel.SetAllNormalInCodingMode();
            DebugArrow.instance?.Hide();
        }

        /// <summary>Starts the debug run again from the first row with fresh variables.</summary>
        public void ResetRun()
        {
            EnterDebugMode();
            Hint.hintInfo = RestartHint;
        }

        /// <summary>Whether the output equals the current value of the puzzle's expected output, which the verdict sets from its default first.</summary>
        public bool CheckResult(Variable returnValue) => returnValue.ValueEquals(currentProblem?.returnValue);

        public static void WatchVariable(Variable variable) => variableBeingWatched = variable;

        public static void StopWatchingVariable() => variableBeingWatched = null;

        /// <summary>Writes the program, as it stands in the rows, to the solution file; a file that cannot be written stays as it was.</summary>
        public SolutionFileOutcome SaveSolution()
        {
            CodePanel.BuildSolutionOrderList();
            var text = SolutionFile.Write(currentSolution);
            Log.Write(text);
            try
            {
                DataDirectory.WriteAllText(SolutionFile.FilePath, text);
                return SolutionFileOutcome.Saved;
            }
            catch (System.Exception error) when (error is IOException or System.UnauthorizedAccessException)
            {
                Log.Write("SaveSolution failed: " + error.GetType().Name + ": " + error.Message);
                return SolutionFileOutcome.NotWritten;
            }
        }

        /// <summary>Opens the saved program in place of the current one; a missing or unreadable file changes nothing.</summary>
        public SolutionFileOutcome RestoreSavedSolution()
        {
            var path = SolutionFile.FilePath;
            if (!DataDirectory.Exists(path))
            {
                return SolutionFileOutcome.NothingSaved;
            }
            Solution solution;
            try
            {
                solution = SolutionFile.Read(DataDirectory.ReadAllText(path));
            }
            catch (System.Exception error) when (error is TypedJsonException or IOException or System.UnauthorizedAccessException)
            {
                Log.Write("RestoreSavedSolution failed: " + error.GetType().Name + ": " + error.Message);
                return SolutionFileOutcome.Unreadable;
            }
            if (solution.variableList.Count > Solution.maxVariableCount)
            {
                Log.Write("RestoreSavedSolution failed: the solution has more variables than a solution holds");
                return SolutionFileOutcome.Unreadable;
            }
            solutionWindow.OpenSolution(solution);
            ProgramEdited();
            return SolutionFileOutcome.Restored;
        }

        /// <summary>A new main screen is a new game: nothing of the last game's program stays.</summary>
        protected override void OnSetUp()
        {
            Reset();
            instance = this;
            workspace = new PuzzleWorkspace(() => CodePanel.instance?.BuildSolutionOrderList());
        }

        protected override void OnReady()
        {
            OpenProblem(ProblemName);
            solutionWindow.CreateNewSolution();
            workspace.Opened(ProblemName);
            programMode = ProgramMode.Dragging;
        }

        /// <summary>Whether the row of the line has its breakpoint enabled.</summary>
        public static bool BreakpointEnabledAt(int line) =>
            line >= 0 && line < CodePanel.RowCount && CodePanel.GetRow(line).breakpoint.isenabled;

        /// <summary>Shows an output's value or an error's message; an output without a variable shows nothing and stops there.</summary>
        private bool ShowResult(Result result)
        {
            switch (result)
            {
                case Output { variable: { } variable }:
                    Hint.hintInfo = OutputPrefix + variable.GetValue();
                    return true;
                case Exception error:
                    Hint.hintInfo = error.GetMessage() + RowNotice.ErrorRow(error, currentSolution.programCounter);
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>A debug run ended with a result: it is shown, the arrow goes, and watching stops.</summary>
        private void EndDebugRun(Result result)
        {
            if (!ShowResult(result))
            {
                return;
            }
            DebugArrow.instance?.Hide();
            StopWatchingVariable();
            solutionWindow.variableListPanel.SetAllNormalInDebugMode();
        }
    }
}
