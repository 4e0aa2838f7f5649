using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Program.Book;
using Program.Editing;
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

        /// <summary>The chapter the player has chosen, and its look among the others.</summary>
        public static readonly Color32 ChosenChapterFill = new(62, 110, 230, 255);
        public static readonly Color32 ChosenChapterInk = Theme.AccentText;

        public const string BookHeading = "题册：选一道题，写出程序，再点“提交”检查所有用例";

        public Node bookLayer = null!;
        public Label headingText = null!;
        public List<Button> chapterButtons = new();
        public List<Label> chapterCountTexts = new();
        /// <summary>The look of a chapter's button while it is not the chosen one.</summary>
        public Color32 chapterFill = Theme.Panel;
        public Color32 chapterInk = Theme.Text;
        public Label chapterTitleText = null!;
        public List<Button> pageButtons = new();
        public List<Label> pageStatusTexts = new();
        public Label noticeText = null!;
        public Label titleText = null!;
        public Button backToBookButton = null!;

        /// <summary>The header's undo, redo, copy and paste: they act on a puzzle's program, so the book hides them.</summary>
        public Node? editControls;
        public VerdictPanel verdictPanel = null!;

        private PuzzleAutosave autosave = null!;
        private PuzzleWorkspace workspace = null!;

        // The chapter whose pages show, and the book's page number of its first page.
        private int chosenChapter;
        private int firstPageOfChapter;

        /// <summary>The puzzle on the screen; null while the book is open before any puzzle was chosen.</summary>
        public string? CurrentPuzzle { get; private set; }

        public bool BookIsOpen => bookLayer.ActiveSelf;

        /// <summary>The player's progress in the book, as this game holds it.</summary>
        public PuzzleProgressFile Progress => workspace.Progress;

        /// <summary>Opens the puzzle; a damaged page throws before anything on the screen changes.</summary>
        public void OpenPuzzle(string puzzleName)
        {
            var entry = PuzzleBook.Entry(puzzleName);
            var problem = entry.ToProblem();
            SaveCurrentProgram();
            var controller = ProgramController.instance!;
            if (ProgramController.programMode == ProgramMode.Debugging)
            {
                controller.ExitDebugMode();
            }
            controller.OpenProblem(problem);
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
            var rewards = PuzzleRewards.Record(Progress, CurrentPuzzle, entry, verdict);
            SaveCurrentProgram();
            ShowRowTrouble(verdict);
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

        /// <summary>What the book's heading says: how to use it, or, once every page is solved, that the book is finished.</summary>
        public static string HeadingOf(int solved, int pages) =>
            solved >= pages && pages > 0 ? $"题册全部完成！{pages} 道题都解决了。还可以回头把每道题做得更短、更快。" : BookHeading;

        /// <summary>What a chapter's button says at its right end: how many of its pages are solved, or that it is done.</summary>
        public static string CountOf(int solved, int pages) => solved >= pages ? $"本章完成 {solved}/{pages}" : $"{solved}/{pages}";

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
            workspace = ProgramController.instance!.workspace;
            autosave = new PuzzleAutosave(workspace);
            FrameLoop.Current?.Ending.Add(SaveCurrentProgram);
            for (var i = 0; i < pageButtons.Count; i++)
            {
                var slot = i;
                pageButtons[i].Clicked.Add(() => OpenPage(firstPageOfChapter + slot));
            }
            for (var i = 0; i < chapterButtons.Count; i++)
            {
                var chapter = i;
                chapterButtons[i].Clicked.Add(() => ChooseChapter(chapter));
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
            // The window rests between events: the write after the rest must not wait for the player's next move.
            WakeAt(autosave.WriteDueAt);
        }

        /// <summary>The main screen goes (back to the cover): the program is kept first.</summary>
        protected override void OnDestroyed()
        {
            SaveCurrentProgram();
            FrameLoop.Current?.Ending.Remove(SaveCurrentProgram);
        }

        private static string Mark(bool met) => met ? "，达标" : "";

        /// <summary>The first case that met trouble at a row names it in the hint line, which stays when the result is closed.</summary>
        private static void ShowRowTrouble(Verdict verdict)
        {
            var troubled = verdict.cases.Find(testCase => testCase.rowTrouble.Length > 0);
            if (troubled != null && ProgramController.instance is { } controller)
            {
                controller.solutionWindow.hintPanel.ShowOutcome("用例 " + (troubled.index + 1) + "：" + troubled.rowTrouble);
            }
        }

        /// <summary>Opens the page's puzzle; a damaged page leaves the book open and says which it is.</summary>
        private void OpenPage(int page)
        {
            var names = PuzzleBook.Names;
            if (page < names.Count && PuzzleBook.IsUnlocked(names[page], Progress.IsSolved)
                && !Global.DataErrorGuard.Run("OpenPuzzle " + names[page], () => OpenPuzzle(names[page])))
            {
                noticeText.Text = DamagedPageNotice(page);
            }
        }

        private static string DamagedPageNotice(int page) => $"第 {page + 1} 题的文件已损坏，无法打开，请检查游戏文件。";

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

        /// <summary>Shows the chapter's pages.</summary>
        public void ChooseChapter(int chapter)
        {
            chosenChapter = chapter;
            var damagedPage = -1;
            if (Global.DataErrorGuard.Run("PuzzleBook", () => damagedPage = RefreshPages()) && damagedPage >= 0)
            {
                noticeText.Text = DamagedPageNotice(damagedPage);
            }
        }

        private void ShowBook()
        {
            chosenChapter = ChapterOfTheNextPage();
            var damagedPage = -1;
            var read = Global.DataErrorGuard.Run("PuzzleBook", () => damagedPage = RefreshPages());
            noticeText.Text = !read ? "题册读取失败，请检查游戏文件。" : Progress.TakeNotice() ?? (damagedPage < 0 ? "" : DamagedPageNotice(damagedPage));
            titleText.Text = "电脑 · 题册";
            backToBookButton.Node.Hide();
            editControls?.Hide();
            verdictPanel.Node.Hide();
            bookLayer.Show();
            Log.Write("PuzzleBook shown");
        }

        /// <summary>The chapter of the first page not solved yet, where the player goes on; the last one once all are solved.</summary>
        private int ChapterOfTheNextPage()
        {
            var chapter = 0;
            Global.DataErrorGuard.Run("PuzzleBook", () =>
            {
                var chapters = PuzzleBook.Chapters();
                var next = chapters.FindIndex(candidate => !candidate.IsDone(Progress.IsSolved));
                chapter = next >= 0 ? next : chapters.Count - 1;
            });
            return System.Math.Max(chapter, 0);
        }

        /// <summary>
        /// The heading, a button for each chapter with its count, and a slot for each page of the chosen one; a
        /// damaged page is shown as one and cannot be opened, and the others are filled all the same. Returns the
        /// book's number of the chapter's first damaged page, or -1.
        /// </summary>
        private int RefreshPages()
        {
            var chapters = PuzzleBook.Chapters();
            chosenChapter = System.Math.Clamp(chosenChapter, 0, System.Math.Max(chapters.Count - 1, 0));
            var names = PuzzleBook.Names;
            headingText.Text = HeadingOf(names.Count(Progress.IsSolved), names.Count);
            firstPageOfChapter = 0;
            for (var i = 0; i < chapterButtons.Count; i++)
            {
                var shown = i < chapters.Count;
                chapterButtons[i].Node.SetActive(shown);
                if (!shown)
                {
                    continue;
                }
                var chapter = chapters[i];
                var solved = chapter.SolvedCount(Progress.IsSolved);
                chapterButtons[i].Text = chapter.title;
                chapterCountTexts[i].Text = CountOf(solved, chapter.pageNames.Count);
                ShowChosen(i, i == chosenChapter, chapter.IsDone(Progress.IsSolved));
                if (i < chosenChapter)
                {
                    firstPageOfChapter += chapter.pageNames.Count;
                }
            }
            chapterTitleText.Text = chapters.Count > 0 ? chapters[chosenChapter].title : "";
            var pages = chapters.Count > 0 ? chapters[chosenChapter].pageNames : new List<string>();
            var damagedPage = -1;
            for (var i = 0; i < pageButtons.Count; i++)
            {
                var shown = i < pages.Count;
                pageButtons[i].Node.SetActive(shown);
                var slot = i;
                if (shown && !Global.DataErrorGuard.Run("PuzzleBook page " + pages[i], () => ShowPage(slot, firstPageOfChapter + slot, pages[slot])))
                {
                    ShowDamagedPage(i, firstPageOfChapter + i);
                    damagedPage = damagedPage < 0 ? firstPageOfChapter + i : damagedPage;
                }
            }
            return damagedPage;
        }

        private void ShowDamagedPage(int slot, int page)
        {
            pageButtons[slot].Text = $"{page + 1}. （已损坏）";
            pageButtons[slot].Interactable = false;
            pageStatusTexts[slot].Text = "题目文件已损坏，无法打开";
            pageStatusTexts[slot].Color = Theme.MutedText;
        }

        private void ShowChosen(int slot, bool chosen, bool done)
        {
            var background = chapterButtons[slot].GetComponent<Image>()!;
            background.Color = chosen ? ChosenChapterFill : chapterFill;
            chapterButtons[slot].Label!.Color = chosen ? ChosenChapterInk : chapterInk;
            chapterCountTexts[slot].Color = chosen ? ChosenChapterInk : done ? SolvedInk : Theme.MutedText;
        }

        private void ShowPage(int slot, int page, string name)
        {
            var entry = PuzzleBook.Entry(name);
            var unlocked = PuzzleBook.IsUnlocked(name, Progress.IsSolved);
            Progress.All.TryGetValue(name, out var progress);
            pageButtons[slot].Text = $"{page + 1}. {entry.title}";
            pageButtons[slot].Interactable = unlocked;
            pageStatusTexts[slot].Text = StatusOf(entry, progress, unlocked);
            pageStatusTexts[slot].Color = progress is { solved: true } ? SolvedInk : Theme.MutedText;
        }
    }
}
