/*
 * Presses the save and restore buttons as a player would and then compares the program, the
 * feedback label and the hint line. The tests build rows through the palette, or put content of
 * their own at SolutionFile.FilePath, before they press 保存 or 读取. A good restore is judged by
 * object identity, because orders and jumps must point at the very variables and rows on the
 * screen. A refused one must leave the current program as it was. Feedback and HintLine are
 * separate texts: a file failure is told in the first while the second stays empty.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>保存 and 读取: the solution file, what comes back from it, and the feedback beside the controls.</summary>
    public sealed class SaveAndRestoreTests : PuzzleScreenTest
    {
        private static string Feedback => Window.Node.GetComponentInChildren<SolutionFileControls>()!.feedbackText.Text;

        /// <summary>c = a, then a jump back to that row while c &gt; b, then return c; a list variable among the variables.</summary>
        private void BuildSavedProgram()
        {
            // The puzzle gives a = 2 and b = 3, so -4 can only be c's default value and is not
            // mistaken for a result.
            AddNumberVariable("c", -4);
            AddVariable("L", ListOption);
            TapPaletteCell("numcopy");
            // Fill works on the slots of the row just added, in order, so the first call sets the
            // target c and the second the operand a.
            Fill("c");
            Fill("a");
            TapPaletteCell("jumpwithcondition");
            ChooseCondition(Row<JumpOrderLineCell>(1), ">");
            Fill("c");
            Fill("b");
            // The jump gets its target as a row object, so the row must exist by now; after a
            // restore the target has to be the new first row.
            Row<JumpOrderLineCell>(1).SetTargetOrderLine(Rows[0]);
            TapPaletteCell("return");
            Fill("c");
        }

        [Fact]
        public void SaveChangeRestoreBringsBackTheRowsTheVariablesByNameTheSlotsAndTheJumpTargets()
        {
            BuildSavedProgram();
            Press("保存");
            Assert.Equal("已保存。", Feedback);
            var text = File.ReadAllText(SolutionFile.FilePath);
            Assert.Contains(text, logged);

            // Row 0 is the jump's target and c is used by all three rows, so these edits break
            // every kind of reference the restore has to rebuild.
            host.Click(Rows[0].removeButton.Node);
            AddRows("numadd");
            host.Click(Tile("c").closeButton.Node);
            Press("读取");

            Assert.Equal("已读取保存的程序。", Feedback);
            Assert.Equal(new[] { "numcopy", "jumpwithcondition", "return" }, RowNames);
            Assert.Equal(new[] { "a", "b", "c", "L" }, CurrentSolution.variableList.Select(variable => variable.variableName));
            var c = CurrentSolution.variableList[2];
            Assert.Equal("c = -4", c.PrintDefaultValue());
            Assert.Same(c, ((NumCopyOrder)Rows[0].order).target);
            Assert.Same(CurrentSolution.variableList[0], ((NumCopyOrder)Rows[0].order).oprand1);
            var jump = Row<JumpOrderLineCell>(1);
            Assert.Same(Rows[0], jump.targetOrderLineCell);
            Assert.Equal(("c", ">", "b"), (jump.oprand1Text.Text, jump.conditionTypeSelector.Caption, jump.oprand2Text.Text));
            Assert.Same(c, ((ReturnOrder)Rows[2].order).target);
            Assert.Equal("L = []", CurrentSolution.variableList[3].PrintDefaultValue());
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Press("运行");
            // The rebuilt program is run as well: c = a gives 2, the jump's 2 > 3 is false, and
            // return outputs 2.
            Assert.Equal("输出：2", HintLine);
        }

        [Fact]
        public void RestoringWithoutASavedFileChangesNothingAndSaysSo()
        {
            AddRows("numadd");
            var solution = CurrentSolution;

            Press("读取");

            // Identity is compared, not content: a solution replaced by an equal one would fail
            // here.
            Assert.Same(solution, CurrentSolution);
            Assert.Equal(new[] { "numadd" }, RowNames);
            Assert.Equal("还没有保存过程序。", Feedback);
            Assert.Equal("", HintLine);
        }

        /// <summary>
        /// The contents are, in turn, JSON cut off in the middle, text that is no JSON, a type that
        /// is no variable of the program, a missing variable list, and an empty entry among the
        /// orders. The last two are well-formed JSON, so parsing alone does not refuse them.
        /// </summary>
        [Theory]
        [InlineData("{\"variableList\":[{\"$type\":\"Program.NumberVariable, CoderDays\",\"variableName\":\"a\"")]
        [InlineData("not json at all")]
        [InlineData("{\"variableList\":[{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"fileName\":\"x\"}],\"orderList\":[],\"breakpoints\":[]}")]
        [InlineData("{\"variableList\":null,\"orderList\":[],\"breakpoints\":[]}")]
        [InlineData("{\"variableList\":[],\"orderList\":[null],\"breakpoints\":[]}")]
        public void AFileThatIsNoSolutionLeavesTheProgramRowsAndTilesAsTheyWere(string content)
        {
            AddRows("numadd");
            var solution = CurrentSolution;
            var row = Rows[0];
            File.WriteAllText(SolutionFile.FilePath, content);

            Press("读取");

            Assert.Same(solution, CurrentSolution);
            Assert.Same(row, Rows.Single());
            Assert.Equal(new[] { "a", "b" }, CurrentSolution.variableList.Select(variable => variable.variableName));
            Assert.Equal("存档无法读取，当前程序没有改变。", Feedback);
            Assert.Equal("", HintLine);
        }

        [Fact]
        public void AFileWithMoreVariablesThanTheTilesCanShowIsRefused()
        {
            // The game never writes such a file, so the eleventh variable is spliced into the text of a full one.
            var full = new Solution();
            for (var i = 0; i < Solution.maxVariableCount; i++)
            {
                full.variableList.Add(new NumberVariable("v" + i, i));
            }
            var text = SolutionFile.Write(full);
            const string listStart = "\"variableList\":[";
            // IndexOf gives the start of the marker, so its length is added to land just behind
            // the opening bracket. The entry copied from there ends at the first closing brace,
            // which needs a written variable to hold no nested object. Inserted with a comma, v0
            // stands twice and the list is one over maxVariableCount.
            var first = text.IndexOf(listStart, StringComparison.Ordinal) + listStart.Length;
            var firstVariable = text.Substring(first, text.IndexOf('}', first) + 1 - first);
            File.WriteAllText(SolutionFile.FilePath, text.Insert(first, firstVariable + ","));

            Press("读取");

            Assert.Equal(new[] { "a", "b" }, CurrentSolution.variableList.Select(variable => variable.variableName));
            Assert.Equal("存档无法读取，当前程序没有改变。", Feedback);
        }

        [Fact]
        public void ASaveThatCannotBeWrittenSaysSoAndShowsNothingInTheHintLine()
        {
            // A directory standing at the file's path makes the write fail without touching
            // permissions.
            Directory.CreateDirectory(SolutionFile.FilePath);
            AddRows("numadd");

            Press("保存");

            Assert.Equal("无法写入存档，之前的存档保持不变。", Feedback);
            Assert.Equal(SolutionFileControls.BadNews, Window.Node.GetComponentInChildren<SolutionFileControls>()!.feedbackText.Color);
            Assert.Equal("", HintLine);
            Assert.True(Directory.Exists(SolutionFile.FilePath));
        }

        /// <summary>What the screen said of a program goes with it: an edit, or another puzzle, takes it away.</summary>
        [Fact]
        public void FeedbackAndARunsResultGoWhenTheProgramChangesOrAnotherPuzzleOpens()
        {
            AddRows("numadd", "numminus");
            Press("保存");
            Press("运行");
            Assert.Equal("已保存。", Feedback);
            Assert.StartsWith("指令不完整", HintLine);

            // Moving row 1 above row 0 is an edit that adds and removes nothing, and it must still
            // clear both texts.
            DragRow(1, 0);
            Assert.Equal(("", ""), (Feedback, HintLine));

            Press("读取");
            Press("复制");
            Assert.Equal("已读取保存的程序。", Feedback);
            Assert.StartsWith("已复制程序", HintLine);
            OpenPage(1);
            Assert.Equal(("", ""), (Feedback, HintLine));
        }

        [Fact]
        public void ReadingIsOfferedOnlyWhileCoding()
        {
            Press("调试");
            var restore = Window.Node.GetComponentInChildren<SolutionFileControls>()!.restoreButton;

            Assert.False(restore.Interactable);
            Press("退出调试");
            Assert.True(restore.Interactable);
        }
    }
}
