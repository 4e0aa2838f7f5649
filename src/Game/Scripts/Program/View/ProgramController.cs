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

        public const string DebugHint = "点击指令左侧圆圈可激活断点。箭头指向下一条待执行的指令。点击变量区查看运行中各个变量的值。";
        public const string BreakpointHint = "点击指令左侧圆圈可激活断点。箭头指向下一条待执行的指令。点击变量区可查看运行中各个变量的值";
        public const string RestartHint = "程序已经结束，将从头开始执行。";
        public const string OutputPrefix = "输出：";
        public const string AtFirstStepHint = "已经回到第一步之前，不能再后退了。";

        /// <summary>Said after the result when the debugger opens where the run ended.</summary>
        public const string LookBackHint = "　按“上一步”或拖动时间线往回看。";

        public static ProgramController? instance;
        public static Solution currentSolution = new();
        /// <summary>The puzzle in play: the very one <see cref="Problem.currentProblem"/> holds, so the two never differ.</summary>
        public static Problem? currentProblem
        {
            get => Problem.currentProblem;
            set => Problem.currentProblem = value;
        }
        public static ProgramMode programMode;
        public static Variable? variableBeingWatched;

        public Label problemDescriptionText = null!;
        public SolutionWindow solutionWindow = null!;

        /// <summary>The puzzle being worked on and its history, new with each controller, so with each game.</summary>
        public PuzzleWorkspace workspace = null!;

        private static CodePanel CodePanel => CodePanel.instance!;

        private HintPanel Hint => solutionWindow.hintPanel;

        private static bool DebugRunIsLive => DebugArrow.instance?.IsShown == true;

        /// <summary>The debug run, recorded whole when debugging begins; the debugger stands at one of its steps. None while coding.</summary>
        public RunRecording? DebugRun { get; private set; }

        /// <summary>The last 运行 of the program as it stands: its rows' counts and where it failed. Forgotten at the next change.</summary>
        public RunRecording? LastRun { get; private set; }

        public const string OwnCaseHint = "运行和调试将从你自定的输入开始；提交仍用题目的全部用例。";
        public const string PuzzleCaseHint = "运行和调试用回题目的输入。";
        public const string SameAsPuzzleHint = "填的和题目的输入一样，运行和调试仍用题目的输入。";

        /// <summary>The inputs of the player's own that 运行 and 调试 start from; empty for the puzzle's. A new puzzle starts without.</summary>
        public readonly OwnCase ownCase = new();

        /// <summary>Raised as the debugger opens and as it closes: the program can be edited in neither of those moments.</summary>
        public Signal DebuggingChanged { get; } = new();

        /// <summary>Whether the debugger was opened on a test case of the puzzle, whose inputs the own case leaves alone.</summary>
        private bool debuggingTestCase;

        /// <summary>The text the hint line shows after the timeline moved the debugger.</summary>
        public static string TimelineHint(int position, int steps) => $"时间线：已执行 {position} 步，共 {steps} 步。箭头指向下一条待执行的指令。";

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
            ownCase.Clear();
            problemDescriptionText.Text = currentProblem.description;
        }

        /// <summary>Makes a puzzle of the book current and shows its description; the program is opened separately.</summary>
        public void OpenProblem(Problem problem)
        {
            currentProblem = problem;
            ownCase.Clear();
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
            debuggingTestCase = true;
            currentProblem!.SwitchTestCase(testCaseIndex);
            PuzzleInputs.BindToCurrentTestCase(currentSolution, currentProblem);
            solutionWindow.OpenSolution(currentSolution);
            EnterDebugMode();
            OpenAtEndOfRun();
        }

        /// <summary>
        /// Runs the program from its start to its end inside this one handler and shows what it came to, and
        /// beside each row how often it ran.
        /// </summary>
        public void RunSolution()
        {
            CodePanel.BuildSolutionOrderList();
            StartRun();
            var notice = new RowNotice();
            LastRun = RunRecording.Record(currentSolution, notice);
            if (ShowResult(LastRun.Result))
            {
                Hint.ShowOutcome(Hint.hintInfo + notice.JumpNote);
            }
            CodePanel.ShowRunCounts(LastRun.RunCounts(CodePanel.RowCount));
            Log.Write("RunSolution shows: " + Hint.hintInfo);
        }

        /// <summary>调试: after a run that failed, the debugger opens where it failed; otherwise at the first row.</summary>
        public void StartDebugging()
        {
            var failed = LastRun?.Result is Exception;
            EnterDebugMode();
            if (failed)
            {
                OpenAtEndOfRun();
            }
        }

        /// <summary>运行 and 调试 start from these values of the inputs (those not given start from the puzzle's); the tiles say so.</summary>
        public void SetOwnCase(System.Collections.Generic.IEnumerable<Variable> values)
        {
            var hadOwn = !ownCase.IsEmpty;
            ownCase.Clear();
            foreach (var value in values)
            {
                ownCase.Set(value);
            }
            OwnCaseChanged(!ownCase.IsEmpty ? OwnCaseHint : hadOwn ? PuzzleCaseHint : SameAsPuzzleHint);
        }

        /// <summary>用题目的输入: runs start from the puzzle's case again.</summary>
        public void UsePuzzleCase()
        {
            ownCase.Clear();
            OwnCaseChanged(PuzzleCaseHint);
        }

        /// <summary>
        /// The puzzle screen is put away (the computer closes): its rows go until it comes back, unless the debugger
        /// stands on them, which stays as it is for the player's return.
        /// </summary>
        public void PutAway()
        {
            if (programMode != ProgramMode.Debugging)
            {
                CodePanel.PutAwayRows();
            }
        }

        /// <summary>The puzzle screen comes back: the rows put away are shown again, with the last run's counts.</summary>
        public void TakeOut()
        {
            if (CodePanel.TakeOutRows() && LastRun != null)
            {
                CodePanel.ShowRunCounts(LastRun.RunCounts(CodePanel.RowCount));
            }
        }

        /// <summary>The program or what it runs on changed: the last run's counts and its failure no longer tell of it.</summary>
        public void ForgetLastRun()
        {
            if (LastRun == null)
            {
                return;
            }
            LastRun = null;
            CodePanel.HideRunCounts();
        }

        public void EnterDebugMode()
        {
            Log.Write("EnterDebugMode");
            CodePanel.EnterDebugMode();
            CodePanel.BuildSolutionOrderList();
            StartRun();
            DebugRun = RunRecording.Record(currentSolution);
            DebugRun.MoveTo(0);
            programMode = ProgramMode.Debugging;
            OperationPanel.instance?.EnterDebugMode();
            Hint.hintInfo = DebugHint;
            if (CodePanel.RowCount > 0)
            {
                DebugArrow.instance?.Show();
            }
            solutionWindow.variableListPanel.SetAllNormalInDebugMode();
            StopWatchingVariable();
            ShowDebugPosition();
            DebuggingChanged.Invoke();
        }

        public void DebugSolutionByStep()
        {
            if (!DebugRunIsLive)
            {
                ResetRun();
                return;
            }
            MoveDebugRunTo(DebugRun!.Position + 1, DebugHint);
        }

        /// <summary>
        /// Steps on to the next row whose breakpoint is enabled, not counting the one it stands at, or to the end
        /// of the run, which the run's step limit bounds.
        /// </summary>
        public void DebugSolutionToBreakpoint()
        {
            if (!DebugRunIsLive)
            {
                ResetRun();
                return;
            }
            var run = DebugRun!;
            var position = run.Position + 1;
            while (position < run.StepCount && !BreakpointEnabledAt(run.ProgramCounterAt(position)))
            {
                position++;
            }
            MoveDebugRunTo(position, BreakpointHint);
        }

        /// <summary>上一步: the program counter, every variable and the output go back one step; before the first there is nothing to go back to.</summary>
        public void DebugSolutionStepBack()
        {
            if (DebugRun is not { Position: > 0 } run || CodePanel.RowCount == 0)
            {
                Hint.hintInfo = AtFirstStepHint;
                return;
            }
            MoveDebugRunTo(run.Position - 1, DebugHint);
        }

        /// <summary>The timeline was clicked or dragged: the debugger stands after that many steps.</summary>
        public void GoToStep(int position)
        {
            if (programMode != ProgramMode.Debugging || DebugRun is not { } run || CodePanel.RowCount == 0)
            {
                return;
            }
            position = System.Math.Clamp(position, 0, run.StepCount);
            MoveDebugRunTo(position, TimelineHint(position, run.StepCount));
            Log.Write("Timeline at " + position + " shows: " + Hint.hintInfo);
        }

        public void ExitDebugMode()
        {
            debuggingTestCase = false;
            DebugRun = null;
            CodePanel.MarkEndOfRun(-1, false);
            CodePanel.ExitDebugMode();
            programMode = ProgramMode.Dragging;
            OperationPanel.instance?.ExitDebugMode();
            Hint.ClearHint();
            StopWatchingVariable();
            solutionWindow.variableListPanel.SetAllNormalInCodingMode();
            solutionWindow.variableListPanel.RefreshInCodingMode();
            DebugArrow.instance?.Hide();
            DebuggingChanged.Invoke();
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
                solution = SolutionFile.ReadFile(path);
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
            solutionWindow.OpenEdited(solution);
            ProgramEdited();
            return SolutionFileOutcome.Restored;
        }

        /// <summary>A new main screen is a new game: nothing of the last game's program stays.</summary>
        protected override void OnSetUp()
        {
            Reset();
            instance = this;
            workspace = new PuzzleWorkspace(() => CodePanel.instance?.BuildSolutionOrderList());
            workspace.Changed.Add(ForgetLastRun);
            workspace.Changed.Add(() => Hint.ForgetOutcome());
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

        /// <summary>A run starts: the program counter at line 0, every variable from its default, and the inputs from the player's own case unless a test case is being debugged.</summary>
        private void StartRun()
        {
            currentSolution.InitWhenBeginRunning();
            if (!debuggingTestCase)
            {
                ownCase.StartFrom(currentSolution);
            }
        }

        private void OwnCaseChanged(string hint)
        {
            ForgetLastRun();
            solutionWindow.variableListPanel.RefreshInCodingMode();
            Hint.hintInfo = hint;
            Log.Write("Own case: " + (ownCase.IsEmpty ? "the puzzle's" : OwnCaseBar.InputsText(currentSolution, ownCase)));
        }

        /// <summary>
        /// Stands the debugger after that many steps. Where the run goes on, the arrow shows the next row and
        /// the hint line says the text; at the run's end its result is shown as a step that ends it shows it.
        /// </summary>
        private void MoveDebugRunTo(int position, string hint)
        {
            var run = DebugRun!;
            run.MoveTo(position);
            if (run.AtEnd)
            {
                EndDebugRun(run.Result);
            }
            else
            {
                DebugArrow.instance?.Show();
                Hint.hintInfo = hint;
            }
            ShowDebugPosition();
        }

        /// <summary>Opens the debugger where the run ended, on the row that failed or output, and says how to look back.</summary>
        private void OpenAtEndOfRun()
        {
            if (DebugRun is not { } run || CodePanel.RowCount == 0)
            {
                return;
            }
            MoveDebugRunTo(run.StepCount, DebugHint);
            if (!DebugRunIsLive)
            {
                Hint.hintInfo += LookBackHint;
            }
        }

        /// <summary>The tiles show the values where the debugger stands, and the row where the run ended is marked while it stands there.</summary>
        private void ShowDebugPosition()
        {
            var run = DebugRun!;
            solutionWindow.variableListPanel.ShowRunValues(run);
            var ended = run.AtEnd && !DebugRunIsLive && CodePanel.RowCount > 0;
            CodePanel.MarkEndOfRun(ended ? run.LineRunBy(run.StepCount) : -1, run.Result is Exception);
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
