/*
 * Plays the puzzle book on a headless screen and checks what the player reads and what is stored.
 * The base constructor opens the first page, so each test starts in that page's editor. From there
 * a test taps a program together, submits it with 提交 and reads the verdict panel, or returns with
 * 回到题册 and reads the book's buttons and notice. Progress lives in Book.Progress, which several
 * tests write directly to mark pages solved. A test that replaces a page's file calls
 * PuzzleBook.Unload before that page is read again.
 */
using System.IO;
using System.Linq;
using Attribute;
using Engine;
using Program;
using Program.Book;

namespace Game.Tests.ProgramView
{
    /// <summary>The book of puzzles, 提交 and its result panel, each puzzle's own program and progress, and the rewards in the life.</summary>
    public sealed class PuzzleBookTests : PuzzleScreenTest
    {
        /// <summary>
        /// The base constructor runs first, so the screen is up and the first page open before
        /// these two files are copied. Only what reads them later, such as a submission, can depend
        /// on them.
        /// </summary>
        public PuzzleBookTests()
        {
            CopyShipped("Skill/programming_skills.json");
            CopyShipped("Conversations/conv_puzzle_solved.json");
        }

        /// <summary>
        /// Looked up through the current book controller on each use, so it follows the screen when
        /// a test loads it again.
        /// </summary>
        private static VerdictPanel Panel => Book.verdictPanel;

        [Fact]
        public void TheSumAddedIntoAPassesEveryCaseMeetsBothGoalsAndRaisesItsSkillOnce()
        {
            // Read before the submission, since the test checks the gain and not the total: +3
            // after the first pass and still +3 after the second.
            var before = Skill.Get("C#").exp;
            // Two rows, a 增加 b and 输出结果 a, which is exactly the goal of 2 rows and 2 steps. In
            // case 2, a = 4 and b = 4 make a 8.
            BuildSumIntoA();

            Press("提交");

            Assert.True(Panel.Node.ActiveSelf);
            Assert.Equal(VerdictPanel.PassedTitle, Panel.titleText.Text);
            Assert.StartsWith("用例 2　通过　输入：a = 4，b = 4　期望：8　实际：8", Panel.caseTexts[1].Text);
            Assert.Contains("大小：2 行（目标 2 行以内）达成", Panel.summaryText.Text);
            Assert.Contains("速度：平均 2 步（目标 2 步以内）达成", Panel.summaryText.Text);
            Assert.Equal(before + 3, Skill.Get("C#").exp);
            // The verdict is closed first because Press requires its button to be the node hit at
            // its own centre, which a panel lying over it would prevent.
            Press("关闭");
            Press("提交");
            Assert.Equal(before + 3, Skill.Get("C#").exp);
            // Compares the whole filtered log with one entry, so a second reaction from the second
            // submission would fail here.
            Assert.Equal(new[] { "Puzzle reaction due: sum_two" }, logged.Where(line => line.StartsWith("Puzzle reaction", System.StringComparison.Ordinal)));
            Assert.Equal("技能提升：C# +3", global::Global.GameSession.Current.puzzleReaction.RaisedLine());
        }

        [Fact]
        public void AFixedValueOfThePageIsATileThePlayerUsesButCannotDeleteOrChange()
        {
            OpenPage("sum_to_n");
            var one = Tile("one");

            Assert.False(one.variable!.userDefined);
            Assert.False(one.closeButton.Node.ActiveSelf);
            Assert.Equal(("one(1) · 固定", VariableCell.FixedColor), (one.nameText.Text, one.TileImage.Color));
            Assert.Equal(VariableCell.NormalColor, Tile("n").TileImage.Color);
            // Press holds the pointer down without letting go, and the step gives the bubble a
            // frame to appear. Release ends the hold before the separate tap below, which must not
            // open the edit dialog.
            host.Press(one.Node);
            host.Step();
            Assert.Contains("题目给定的固定值", Window.bubble.bubbleText.Text);
            host.Release();
            TapTile("one");
            Assert.False(Window.editVariablePanel.Node.ActiveSelf);
            Assert.Contains("\n固定 [n] one = 1\n", ProgramEditControls.CurrentText());

            // Using the fixed value as an operand must still work. The program only subtracts one
            // from n and outputs nothing, so it fails, and that gives a case text in which the
            // fixed value must not be listed among the inputs.
            TapPaletteCell("numminus");
            Fill("n");
            Fill("one");
            Press("提交");
            Assert.StartsWith("用例 1　未通过　输入：n = ", Panel.caseTexts[0].Text);
            Assert.DoesNotContain("one", Panel.caseTexts[0].Text);
        }

        [Fact]
        public void TheBookShowsItsChaptersMarksEachOneDoneAndTheWholeBookFinished()
        {
            var chapters = PuzzleBook.Chapters();
            Assert.True(chapters.Count >= 8 && PuzzleBook.Names.Count >= 30, $"{chapters.Count} chapters, {PuzzleBook.Names.Count} pages");
            // Solves the first chapter by writing its progress directly. Going back to the book
            // then has to show 4/4 there and select the second chapter, whose first page is
            // numbered 5 because numbering runs on across chapters.
            foreach (var name in chapters[0].pageNames)
            {
                Book.Progress.Of(name).solved = true;
            }

            Press("回到题册");

            Assert.Equal((chapters[0].title, "本章完成 4/4"), (Book.chapterButtons[0].Text, Book.chapterCountTexts[0].Text));
            Assert.Equal($"0/{chapters[1].pageNames.Count}", Book.chapterCountTexts[1].Text);
            Assert.Equal(chapters[1].title, Book.chapterTitleText.Text);
            Assert.Equal("5. " + PuzzleBook.Entry(chapters[1].pageNames[0]).title, Book.pageButtons[0].Text);
            Assert.Equal(PuzzleBookController.BookHeading, Book.headingText.Text);
            host.Click(Book.chapterButtons[0].Node);
            Assert.Equal("4. " + PuzzleBook.Entry(chapters[0].pageNames[3]).title, Book.pageButtons[3].Text);

            foreach (var name in PuzzleBook.Names)
            {
                Book.Progress.Of(name).solved = true;
            }
            // The records were changed behind the screen's back, so a chapter is clicked before
            // the heading and the counts are read.
            host.Click(Book.chapterButtons[1].Node);
            Assert.StartsWith("题册全部完成！", Book.headingText.Text);
            Assert.All(Enumerable.Range(0, chapters.Count), i => Assert.StartsWith("本章完成", Book.chapterCountTexts[i].Text));
        }

        /// <summary>
        /// OpenPage marks the pages before this one solved, so this pass completes the chapter.
        /// Adding a to itself twice gives four times the input: 3 becomes 6, then 12.
        /// </summary>
        [Fact]
        public void SolvingTheLastPageOfAChapterPlaysTheChaptersOwnLine()
        {
            CopyShipped("Conversations/conv_puzzle_chapter_1.json");
            OpenPage("quadruple");
            TapPaletteCell("numadd");
            Fill("a");
            Fill("a");
            TapPaletteCell("numadd");
            Fill("a");
            Fill("a");
            TapPaletteCell("return");
            Fill("a");

            Press("提交");

            Assert.Equal(VerdictPanel.PassedTitle, Panel.titleText.Text);
            Assert.Equal("conv_puzzle_chapter_1", global::Global.GameSession.Current.puzzleReaction.ChosenConversation());
        }

        [Fact]
        public void TheBookHidesTheHeadersEditingButtonsAndAPuzzleShowsThemAgain()
        {
            // The button is kept from the open page and asked for ActiveInTree, which also turns
            // false when a parent is hidden. The same node is then checked in the book and on the
            // reopened page.
            var undo = Window.Node.GetComponentInChildren<ProgramEditControls>()!.undoButton;
            Assert.True(undo.Node.ActiveInTree);

            Press("回到题册");
            Assert.False(undo.Node.ActiveInTree);

            host.Click(Book.pageButtons[0].Node);
            Assert.True(undo.Node.ActiveInTree);
        }

        [Fact]
        public void AProgramThatOutputsAFailsOnTheCaseWhereAIsNotTheSumAndOpensItInTheDebugger()
        {
            TapPaletteCell("return");
            Fill("a");

            Press("提交");

            Assert.Equal(VerdictPanel.FailedTitle, Panel.titleText.Text);
            Assert.Equal("用例 1　未通过　输入：a = 2，b = 3　期望：5　实际：2", Panel.caseTexts[0].Text);
            Assert.True(Panel.debugButtons[0].Node.ActiveSelf);
            Assert.False(Book.Progress.IsSolved("sum_two"));

            // Index 1 is the second case, where a = 4 and b = 4, so the debugger's output is 4 and
            // not the 2 of the first case.
            host.Click(Panel.debugButtons[1].Node);

            // The debugger opens at the step that output the wrong value, the output row marked.
            Assert.Equal(ProgramMode.Debugging, ProgramController.programMode);
            Assert.Equal("输出：4" + ProgramController.LookBackHint, HintLine);
            Assert.True(Row<ReturnOrderLineCell>(0).IsMarkedAsEnd);
            Press("上一步");
            Assert.Equal(ProgramController.DebugHint, HintLine);
            Assert.False(Row<ReturnOrderLineCell>(0).IsMarkedAsEnd);
        }

        /// <summary>
        /// Row 0 jumps to row 2 when a &gt;= b and outputs a; otherwise row 1 outputs b. The target
        /// is set last because Rows[2] must exist first. In the list puzzle, R stays empty, so the
        /// output [] is right for the empty input and wrong for the case that expects [3, 2, 1].
        /// </summary>
        [Fact]
        public void TheLargestOfTwoWithAConditionalJumpPassesAndAListPuzzleTakesItsListsFromTheTestCases()
        {
            OpenPage("max_two");
            TapPaletteCell("jumpwithcondition");
            ChooseCondition(Row<JumpOrderLineCell>(0), ">=");
            Fill("a");
            Fill("b");
            TapPaletteCell("return");
            Fill("b");
            TapPaletteCell("return");
            Fill("a");
            Row<JumpOrderLineCell>(0).SetTargetOrderLine(Rows[2]);
            Press("提交");
            Assert.Equal(VerdictPanel.PassedTitle, Panel.titleText.Text);
            Press("关闭");

            OpenPage("reverse_list");
            AddVariable("R", ListOption);
            TapPaletteCell("return");
            Fill("R");
            Press("提交");
            Assert.Equal("用例 1　通过　输入：L = []　期望：[]　实际：[]", Panel.caseTexts[0].Text);
            Assert.EndsWith("期望：[3, 2, 1]　实际：[]", Panel.caseTexts[2].Text);
        }

        /// <summary>Every statement of the book reads whole in its card, and a list's or a map's tile shows what the puzzle gives it.</summary>
        [Fact]
        public void EveryPagesStatementFitsItsCardWholeAndItsListsAndMapsShowTheirContents()
        {
            var statement = Screen.GetComponentInChildren<ProblemStatement>()!;
            for (var page = 0; page < PuzzleBook.Names.Count; page++)
            {
                OpenPage(page);
                // The text's size and height are read only after a frame has laid the new page
                // out.
                host.Step();
                var description = ProgramController.instance!.problemDescriptionText;
                Assert.Equal(ProgramController.currentProblem!.description, description.Text);
                Assert.True(description.PreferredHeight <= statement.viewport.Node.Height, PuzzleBook.Names[page] + ": the statement is cut");
                Assert.True(description.Wrap && description.FontSize >= statement.fontSizes[^1]);
                // Keeps the lists and maps given by the puzzle; numbers and the player's own
                // variables are skipped.
                foreach (var input in CurrentSolution.variableList.Where(variable => !variable.userDefined && variable is not NumberVariable))
                {
                    var contents = VariableCell.PlainText(input.PrintDefaultValue());
                    var shown = Tile(input.variableName!).nameText.Text;
                    // A tile may cut long contents with an ellipsis, so what it shows without the
                    // ellipsis has to be the beginning of the full text. The length check below
                    // then demands more than the name: for L, at least 4 characters.
                    Assert.StartsWith(shown.TrimEnd('…'), contents);
                    Assert.True(shown.Length > input.variableName!.Length + 2, PuzzleBook.Names[page] + ": " + shown);
                }
            }
        }

        [Fact]
        public void AStatementTooLongForTheCardScrollsAtTheSmallestSize()
        {
            var statement = Screen.GetComponentInChildren<ProblemStatement>()!;
            // Twelve copies of a 17-character sentence make 204 characters, which must overflow
            // the card even at the last, smallest font size.
            ProgramController.instance!.problemDescriptionText.Text = string.Concat(Enumerable.Repeat("输入数字列表 L，输出一个新列表。", 12));
            host.Step();

            Assert.Equal(statement.fontSizes[^1], statement.descriptionText.FontSize);
            host.Scroll(statement.viewport.Node, -3);
            Assert.True(statement.viewport.Offset > 0);
        }

        [Fact]
        public void EachPuzzleKeepsItsProgramAndTheProgressSurvivesAStartAgain()
        {
            // The three-row solution passes but misses the goals of 2 rows and 2 steps, so it
            // earns 1 experience where the two-row one earns 3.
            BuildSumProgram();
            Press("提交");
            Press("关闭");
            OpenPage(1);
            AddRows("numadd");
            Press("回到题册");
            host.Click(Book.pageButtons[0].Node);
            Assert.Equal(new[] { "numcopy", "numadd", "return" }, RowNames);

            // A new PuzzleProgressFile is used instead of Book.Progress, so the values come from
            // what was saved and not from the open book's memory.
            var progress = new PuzzleProgressFile().Of("sum_two");
            Assert.True(progress.solved);
            Assert.Equal((3, 3.0, 1), (progress.bestSize, progress.bestSpeed, progress.earnedExp));
            Assert.True(File.Exists(PuzzleProgramFile.PathOf(PuzzleBook.Names[1])));
        }

        [Fact]
        public void ADamagedProgressFileAndADamagedProgramAreSetAsideAndReportedOnce()
        {
            File.WriteAllText(PuzzleProgressFile.FilePath, "{\"sum_two\": [");
            File.WriteAllText(PuzzleProgramFile.PathOf("sum_two"), "not json");

            // The screen is loaded again so that both damaged files are read. The progress is
            // reported in the book, the program when its page opens, and exactly two set-aside
            // copies remain at the end.
            StartAgain();
            Assert.StartsWith("解题进度文件已损坏，已另存为 puzzle_progress.damaged-", Book.noticeText.Text);
            host.Click(Book.pageButtons[0].Node);
            Assert.StartsWith("这道题保存的程序已损坏，已另存为 solution_sum_two.damaged-", HintLine);
            Assert.Empty(Rows);
            Press("回到题册");

            Assert.Equal("", Book.noticeText.Text);
            Assert.Equal(2, Directory.GetFiles(DataDirectory.Path, "*.damaged-*").Length);
        }

        /// <summary>Pages the book cannot play: it refuses each as it reads it.</summary>
        public static TheoryData<string, string> DamagedPages() => new()
        {
            { "more inputs than a program holds variables", PageWithInputs(Solution.maxVariableCount + 1) },
            { "a test case with no entries", "{\"title\":\"空\",\"testCases\":[[]]}" },
            { "no page at all", "{\"title\":" },
        };

        [Theory]
        [MemberData(nameof(DamagedPages))]
        public void ADamagedPageIsShownAsOneAndLocksNothing(string why, string page)
        {
            Book.Progress.Of("sum_two").solved = true;
            WriteAsset("Problems/sum_three", page);
            // Drops the pages already read; otherwise the book could go on showing the old
            // sum_three.
            PuzzleBook.Unload();

            Press("回到题册");

            Assert.True(("2. （已损坏）", false) == (Book.pageButtons[1].Text, Book.pageButtons[1].Interactable), why);
            Assert.Equal("第 2 题的文件已损坏，无法打开，请检查游戏文件。", Book.noticeText.Text);
            Assert.StartsWith("3. ", Book.pageButtons[2].Text);
            Assert.Contains(logged, line => line.StartsWith("PuzzleBook page sum_three failed: InvalidDataException: Problems/sum_three: "));
            // The good page beside the damaged one must still open, take a row and save its
            // program on the way back.
            host.Click(Book.pageButtons[0].Node);
            AddRows("numadd");
            Press("回到题册");
            Assert.Contains("Program.AddOrder", File.ReadAllText(PuzzleProgramFile.PathOf("sum_two")));
        }

        [Fact]
        public void APageAsLargeAsAProgramIsPlayed()
        {
            // The largest accepted size: with one input more, the page is refused as damaged.
            WriteAsset("Problems/sum_two", PageWithInputs(Solution.maxVariableCount));
            PuzzleBook.Unload();
            Press("回到题册");

            host.Click(Book.pageButtons[0].Node);

            Assert.False(Book.BookIsOpen);
            Assert.Equal(Solution.maxVariableCount, CurrentSolution.variableList.Count);
        }

        [Fact]
        public void APageDamagedAfterTheBookWasShownIsRefusedWhereItIsOpened()
        {
            // The book is shown while the page is still good, so its button can be clicked and the
            // refusal has to come from opening the page.
            Press("回到题册");
            WriteAsset("Problems/sum_two", "{\"title\":");
            PuzzleBook.Unload();

            host.Click(Book.pageButtons[0].Node);

            Assert.True(Book.BookIsOpen);
            Assert.Equal("第 1 题的文件已损坏，无法打开，请检查游戏文件。", Book.noticeText.Text);
        }

        /// <summary>Records a new game grants from, each beside two good ones: only the bad one is left out.</summary>
        [Theory]
        [InlineData("\"aaa_removed\":{\"earnedExp\":1}")]
        [InlineData("\"!x\":{\"solved\":true,\"earnedExp\":4}")]
        [InlineData("\"\":{\"earnedExp\":2}")]
        public void ABadProgressRecordIsLeftOutAndTheRestIsGrantedToANewGame(string badRecord)
        {
            // The bad record stands first, so stopping at it would lose the good ones. Only 5 + 7
            // = 12 may be granted; with the first bad record counted it would be 13.
            File.WriteAllText(PuzzleProgressFile.FilePath, "{" + badRecord + ",\"sum_two\":{\"solved\":true,\"earnedExp\":5},\"max_two\":{\"solved\":true,\"earnedExp\":7}}");
            global::Global.GameState.ClearForNewGame();
            var before = Skill.Get("C#").exp;

            PuzzleRewards.GrantEarnedToNewGame();

            Assert.Equal(before + 12, Skill.Get("C#").exp);
            Assert.Contains(logged, line => line.StartsWith("Granting the experience of the puzzle "));
        }

        /// <summary>A page whose one test case has that many number inputs, each 1, and expects their sum.</summary>
        private static string PageWithInputs(int inputs)
        {
            // For 2 inputs this gives v0 = 1 and v1 = 1, and the line below appends s = 2. That
            // last entry is the expected output and takes no variable, so a page of the maximum
            // size has one entry more than variables.
            var values = Enumerable.Range(0, inputs).Select(i => $"{{\"variableName\":\"v{i}\",\"dataType\":0,\"number\":1}}");
            return $"{{\"title\":\"多\",\"testCases\":[[{string.Join(",", values)},{{\"variableName\":\"s\",\"dataType\":0,\"number\":{inputs}}}]]}}";
        }
    }
}
