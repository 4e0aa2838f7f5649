using System.Collections.Generic;
using System.Globalization;
using Engine;
using Program.Book;
using Program.Judging;

namespace Program
{
    /// <summary>
    /// The computer's book of puzzles: a page a puzzle with its title, whether it is solved and its best size and
    /// speed against the goals, locked until the one before is solved. Opening a puzzle puts it on the puzzle
    /// screen with its own program; every puzzle's program is kept in its file by the autosave.
    /// </summary>
    public sealed class PuzzleBookController : Behaviour
    {
        public static readonly Color32 SolvedInk = new(22, 120, 70, 255);

        public static PuzzleBookController? instance;

        public Node bookLayer = null!;
        public List<Button> pageButtons = new();
        public List<Label> pageStatusTexts = new();
        public Label noticeText = null!;
        public Label titleText = null!;
        public Button backToBookButton = null!;

        /// <summary>The header's undo, redo, copy and paste: they act on a puzzle's program, so the book hides them.</summary>
        public Node? editControls;
        public VerdictPanel verdictPanel = null!;

        private PuzzleAutosave autosave = null!;

        /// <summary>The puzzle on the screen; null while the book is open before any puzzle was chosen.</summary>
        public string? CurrentPuzzle { get; private set; }

        public bool BookIsOpen => bookLayer.ActiveSelf;

        public void OpenPuzzle(string puzzleName)
        {
            SaveCurrentProgram();
            var controller = ProgramController.instance!;
            if (ProgramController.programMode == ProgramMode.Debugging)
            {
                controller.ExitDebugMode();
            }
            var entry = PuzzleBook.Entry(puzzleName);
            controller.OpenProblem(entry.ToProblem());
            CurrentPuzzle = puzzleName;
            OpenSavedProgram(controller);
            titleText.Text = "电脑 · " + entry.title;
            verdictPanel.Node.Hide();
            bookLayer.Hide();
            backToBookButton.Node.Show();
            editControls?.Show();
            Log.Write("OpenPuzzle " + puzzleName);
        }

        public void BackToBook()
        {
            SaveCurrentProgram();
            ShowBook();
        }

        /// <summary>Judges the program over every test case, records and rewards a pass, and shows the result panel.</summary>
        public void Submit()
        {
            if (CurrentPuzzle == null)
            {
                return;
            }
            var entry = PuzzleBook.Entry(CurrentPuzzle);
            var verdict = ProgramController.instance!.SubmitSolution(entry.sizeGoal, entry.speedGoal);
            Log.Write("Verdict: " + (verdict.Passed ? "passed" : "failed"));
            var rewards = PuzzleRewards.Record(CurrentPuzzle, entry, verdict);
            SaveCurrentProgram();
            verdictPanel.Show(verdict, rewards);
        }

        /// <summary>Writes the puzzle's program to its file when it was edited since it was last written.</summary>
        public void SaveCurrentProgram()
        {
            if (CurrentPuzzle != null)
            {
                autosave.Write(CurrentPuzzle);
            }
        }

        /// <summary>The status line of a page: locked, not yet solved with its goals, or solved with its bests.</summary>
        public static string StatusOf(PuzzleEntry entry, PuzzleProgress? progress, bool unlocked)
        {
            if (!unlocked)
            {
                return "未解锁：先解决上一题";
            }
            if (progress is not { solved: true })
            {
                return $"未解决　目标：不超过 {entry.sizeGoal} 行，平均不超过 {entry.speedGoal} 步";
            }
            return $"已解决　大小 {progress.bestSize} 行（目标 {entry.sizeGoal}）{Mark(progress.bestSize <= entry.sizeGoal)}"
                + $"　速度 {Steps(progress.bestSpeed)} 步（目标 {entry.speedGoal}）{Mark(progress.bestSpeed <= entry.speedGoal)}";
        }

        public static string Steps(double steps) => steps.ToString("0.#", CultureInfo.InvariantCulture);

        protected override void OnSetUp() => instance = this;

        protected override void OnReady()
        {
            autosave = new PuzzleAutosave(ProgramController.instance!.workspace);
            FrameLoop.Current?.Ending.Add(SaveCurrentProgram);
            for (var i = 0; i < pageButtons.Count; i++)
            {
                var page = i;
                pageButtons[i].Clicked.Add(() => OpenPage(page));
            }
            backToBookButton.Clicked.Add(BackToBook);
            ShowBook();
        }

        protected override void OnFrame()
        {
            if (autosave.RestedAt(Time.Seconds))
            {
                SaveCurrentProgram();
            }
        }

        /// <summary>The main screen goes (back to the cover): the program is kept first.</summary>
        protected override void OnDestroyed()
        {
            SaveCurrentProgram();
            FrameLoop.Current?.Ending.Remove(SaveCurrentProgram);
        }

        private static string Mark(bool met) => met ? "，达标" : "";

        private void OpenPage(int page)
        {
            var names = PuzzleBook.Names;
            if (page < names.Count && PuzzleBook.IsUnlocked(names[page], PuzzleProgressFile.IsSolved))
            {
                OpenPuzzle(names[page]);
            }
        }

        /// <summary>The puzzle's saved program on its current test case's inputs, or a new one; a damaged file is reported in the hint line.</summary>
        private void OpenSavedProgram(ProgramController controller)
        {
            var problem = ProgramController.currentProblem!;
            var solution = PuzzleProgramFile.Load(CurrentPuzzle!, out var notice);
            if (solution == null)
            {
                controller.solutionWindow.CreateNewSolution();
            }
            else
            {
                PuzzleInputs.BindToCurrentTestCase(solution, problem);
                controller.solutionWindow.OpenSolution(solution);
            }
            controller.solutionWindow.hintPanel.hintInfo = notice ?? "";
            controller.workspace.Opened(CurrentPuzzle!);
        }

        private void ShowBook()
        {
            var read = Global.DataErrorGuard.Run("PuzzleBook", RefreshPages);
            noticeText.Text = !read ? "题册读取失败，请检查游戏文件。" : PuzzleProgressFile.TakeNotice() ?? "";
            titleText.Text = "电脑 · 题册";
            backToBookButton.Node.Hide();
            editControls?.Hide();
            verdictPanel.Node.Hide();
            bookLayer.Show();
            Log.Write("PuzzleBook shown");
        }

        /// <summary>Fills a slot for each page and hides the slots left over.</summary>
        private void RefreshPages()
        {
            var names = PuzzleBook.Names;
            for (var i = 0; i < pageButtons.Count; i++)
            {
                var shown = i < names.Count;
                pageButtons[i].Node.SetActive(shown);
                if (!shown)
                {
                    continue;
                }
                var entry = PuzzleBook.Entry(names[i]);
                var unlocked = PuzzleBook.IsUnlocked(names[i], PuzzleProgressFile.IsSolved);
                PuzzleProgressFile.All.TryGetValue(names[i], out var progress);
                pageButtons[i].Text = $"{i + 1}. {entry.title}";
                pageButtons[i].Interactable = unlocked;
                pageStatusTexts[i].Text = StatusOf(entry, progress, unlocked);
                pageStatusTexts[i].Color = progress is { solved: true } ? SolvedInk : Theme.MutedText;
            }
        }
    }
}
