/*
 * Drives the puzzle screen as a player would: a test builds rows with palette taps and slot fills,
 * presses a button by its caption, then compares the hint line, the debug arrow and the solution's
 * program counter with what the run should leave. The screen, the taps and the access to rows come
 * from PuzzleScreenTest. Fill takes no slot name, so the fills must follow the palette tap they
 * belong to, in the order the row asks for them. Debug tests press 调试 first and go on with 单步 or
 * 到断点; the arrow stands at the row that runs next, not at the one just run.
 */
using System.Linq;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>Running and debugging on the puzzle screen, driven by its buttons.</summary>
    public sealed class ProgramControllerTests : PuzzleScreenTest
    {
        /// <summary>
        /// Spelled out as the player sees it, so a change to the shown words fails the tests; it
        /// must be a constant because an InlineData argument uses it.
        /// </summary>
        private const string Timeout = "程序执行步数超出限制，仍未输出结果";

        /// <summary>c = a, c += b, c += b, return c: 2, 5, 8 over the built-in puzzle's a = 2, b = 3.</summary>
        private void BuildStraightProgram()
        {
            AddNumberVariable("c");
            TapPaletteCell("numcopy");
            Fill("c");
            Fill("a");
            foreach (var _ in Enumerable.Range(0, 2))
            {
                TapPaletteCell("numadd");
                Fill("c");
                Fill("b");
            }
            TapPaletteCell("return");
            Fill("c");
        }

        /// <summary>
        /// [copy zero ← zero,] copy i ← zero, i += one, jump back to the add while i &lt; limit, return i: one step for
        /// each leading row, two for each of the loop's rounds, one for the return.
        /// </summary>
        private void BuildCountingLoop(int rounds, bool extraLeadingRow = false)
        {
            // The start value, the step and the limit each get a variable to fill the slots with.
            // A round adds before it tests, so i ends equal to rounds only from 1 upwards; with 0
            // the add would still run once.
            AddNumberVariable("i");
            AddNumberVariable("zero");
            AddNumberVariable("one", 1);
            AddNumberVariable("limit", rounds);
            if (extraLeadingRow)
            {
                // Copying zero onto itself changes no value and costs one step, which is what
                // takes the run from 1,000 steps to 1,001.
                TapPaletteCell("numcopy");
                Fill("zero");
                Fill("zero");
            }
            TapPaletteCell("numcopy");
            Fill("i");
            Fill("zero");
            TapPaletteCell("numadd");
            Fill("i");
            Fill("one");
            TapPaletteCell("jumpwithcondition");
            var jump = Row<JumpOrderLineCell>(Rows.Count - 1);
            ChooseCondition(jump, "<");
            Fill("i");
            Fill("limit");
            // The jump is the last row at this point, so Rows[^2] is the numadd row; after the
            // return is added, the same index would give the jump itself.
            jump.SetTargetOrderLine(Rows[^2]);
            TapPaletteCell("return");
            Fill("i");
        }


        [Fact]
        public void TheBuiltInPuzzleSolvedByTapsOutputsFive()
        {
            BuildSumProgram();

            Press("运行");

            Assert.Equal("输出：5", HintLine);
            Assert.Equal(new[] { "numcopy", "numadd", "return" }, CurrentSolution.orderList.Select(order => order.GetName()));
        }

        [Theory]
        [InlineData("2. 跳转 → 未指定", "输出：2", "　第2行的跳转没有目标，执行到它时直接进入了下一行。")]
        [InlineData("2. i 增加 -", "指令不完整。请点击指令上的编辑按钮，填充所有变量后再运行。", "（第2行）")]
        public void ARunAndASubmitNameTheRowOfAJumpWithoutTargetOrOfAnIncompleteInstruction(string secondRow, string partText, string row)
        {
            // i starts at 0 and row 1 adds a = 2. The jump without a target falls through to row
            // 3, which outputs 2 together with the warning; the empty operand of the other case
            // lets nothing be output.
            PasteProgram("[n] i = 0\n", "1. i 增加 a\n" + secondRow + "\n3. 输出结果 i\n");

            Press("运行");
            Assert.Equal(partText + row, HintLine);

            Press("提交");
            Press("关闭");
            // A submit names the test case instead of the output, so the expected text loses 输出：2
            // and the full-width space that opens row. The second case has nothing to replace and
            // stays whole.
            Assert.Equal("用例 1：" + (partText + row).Replace("输出：2　", ""), HintLine);
        }

        [Fact]
        public void RowsAreNumberedAsTheProgramTextNumbersThemAndTheNumbersFollowADrag()
        {
            AddRows("numadd", "numminus", "return");
            Assert.Equal(new[] { "1.", "2.", "3." }, Rows.Select(row => row.lineNumberText.Text));
            // Holding the right text is not enough: the number must also be among the texts that
            // are drawn.
            Assert.Contains("2.", host.DrawnTexts());

            DragRow(2, 0);
            Assert.Equal(new[] { "return", "numadd", "numminus" }, RowNames);
            // Numbers belong to positions, not to rows: return moves from third to first place and
            // now shows 1.
            Assert.Equal(new[] { "1.", "2.", "3." }, Rows.Select(row => row.lineNumberText.Text));
        }

        [Theory]
        [InlineData(false, "输出：499")]
        [InlineData(true, Timeout)]
        public void ARunHasAThousandStepsToOutputAndTimesOutOnTheThousandAndFirst(bool extraLeadingRow, string shown)
        {
            // 499 rounds take 1 + 2 × 499 + 1 = 1,000 steps, the last being the return that
            // outputs 499. The extra row pushes that return to step 1,001, and the run times out
            // instead.
            BuildCountingLoop(499, extraLeadingRow);

            Press("运行");

            Assert.Equal(shown, HintLine);
        }

        [Fact]
        public void ALoopingRunShowsTheTimeOutAndLeavesTheModeAndTheRowsAsTheyWere()
        {
            BuildEndlessLoop();
            var rows = Rows;

            Press("运行");

            Assert.Equal(Timeout, HintLine);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Assert.Equal(rows, Rows);
        }

        [Fact]
        public void ARunOfAnEmptyProgramSaysItOutputNothing()
        {
            Press("运行");

            Assert.Equal(new NoOutputException().GetMessage(), HintLine);
        }

        [Fact]
        public void DebuggingAnEmptyProgramShowsNoArrowAndAStepOnlyRestarts()
        {
            Press("调试");

            // Last throws when no line matches, so this fails if EnterDebugMode was not logged at
            // all.
            Assert.Equal("EnterDebugMode", logged.Last(line => line == "EnterDebugMode"));
            Assert.False(DebugArrow.instance!.IsShown);
            Assert.Equal(ProgramController.DebugHint, HintLine);

            Press("单步");

            Assert.Equal(ProgramController.RestartHint, HintLine);
            Assert.False(DebugArrow.instance.IsShown);
        }

        [Fact]
        public void EnteringDebugModeSwapsTheButtonsShowsTheBreakpointsAndPointsTheArrowAtTheFirstRow()
        {
            BuildStraightProgram();

            Press("调试");

            Assert.Equal(ProgramMode.Debugging, ProgramController.programMode);
            Assert.Equal(ProgramController.DebugHint, HintLine);
            Assert.All(Rows, row => Assert.True(row.breakpoint.Node.ActiveInTree));
            // The "or" inside Assert.False demands that both buttons are hidden on each row.
            Assert.All(Rows, row => Assert.False(row.enterEditButton.Node.ActiveInTree || row.removeButton.Node.ActiveInTree));
            Assert.Equal(new[] { "上一步", "单步", "到断点", "退出调试", "播放" }, ShownOperationButtons());
            Assert.True(DebugArrow.instance!.IsShown);
            Assert.Equal(Rows[0].breakpoint.Node.WorldPosition, DebugArrow.instance.Node.WorldPosition);
        }

        [Fact]
        public void StepsMoveTheArrowRowByRowAndTheStepPastTheEndRestartsWithFreshVariables()
        {
            BuildStraightProgram();
            Press("调试");

            Press("单步");
            Press("单步");

            Assert.Equal(ProgramController.DebugHint, HintLine);
            Assert.Equal(Rows[2].breakpoint.Node.WorldPosition, DebugArrow.instance!.Node.WorldPosition);
            // The third step makes c 8 and the fourth runs the return, which ends the run.
            Press("单步");
            Press("单步");
            Assert.Equal("输出：8", HintLine);
            Assert.False(DebugArrow.instance.IsShown);

            Press("单步");

            Assert.Equal(ProgramController.RestartHint, HintLine);
            Assert.True(DebugArrow.instance.IsShown);
            // The restart puts the counter back to row 0 and c back to its default of 0. Index 2
            // is c because the inputs a and b come first in the list.
            Assert.Equal(0, CurrentSolution.programCounter);
            Assert.Equal("c = 0", CurrentSolution.variableList[2].PrintValue());
        }

        [Fact]
        public void ARunToBreakpointStopsAtTheRedBreakpointOfRowTwoAndGoesOnPastItWhenAskedAgain()
        {
            BuildStraightProgram();
            Press("调试");
            host.Click(Rows[2].breakpoint.Node);

            Press("到断点");

            // The run stops before row 2 is run: c has had its copy and one add and still holds 5.
            Assert.Equal(2, CurrentSolution.programCounter);
            Assert.Equal(ProgramController.BreakpointHint, HintLine);
            Assert.Equal(Rows[2].breakpoint.Node.WorldPosition, DebugArrow.instance!.Node.WorldPosition);
            // A run that starts on a breakpoint's own row must not stop there again, or it could
            // not get past it.
            Press("到断点");
            Assert.Equal("输出：8", HintLine);
            Assert.False(DebugArrow.instance.IsShown);
        }

        [Fact]
        public void InALongProgramTheRowToRunNextComesIntoSightAsTheArrowMovesToIt()
        {
            AddNumberVariable("c");
            foreach (var _ in Enumerable.Range(0, 14))
            {
                TapPaletteCell("numcopy");
                Fill("c");
                Fill("a");
            }
            TapPaletteCell("return");
            Fill("c");
            var view = CodePanel.instance!.viewport.ViewportWorldRect;
            // Adding 15 rows has scrolled the first one out of the viewport, so the arrow can be
            // in sight below only if entering debug mode scrolls back.
            Assert.False(view.Contains(Rows[0].Node.WorldRect.Center));

            Press("调试");
            Assert.True(view.Contains(DebugArrow.instance!.Node.WorldPosition));
            // Thirteen steps run rows 0 to 12 and leave row 13, the last numcopy, as the next one;
            // row 14 is the return.
            foreach (var _ in Enumerable.Range(0, 13))
            {
                Press("单步");
            }

            Assert.Equal(13, CurrentSolution.programCounter);
            Assert.True(view.Contains(Rows[13].Node.WorldRect.Center));
            Assert.Equal(Rows[13].breakpoint.Node.WorldPosition, DebugArrow.instance.Node.WorldPosition);
        }

        [Fact]
        public void ARunToBreakpointOfAnEndlessLoopWithoutBreakpointsTimesOutWhereARunDoes()
        {
            BuildEndlessLoop();
            Press("调试");

            // The loop alternates an add and a jump, so 1,001 steps hold 501 adds and 500 jumps,
            // hence the 501 expected of i.
            Press("到断点");

            Assert.Equal(Timeout, HintLine);
            Assert.False(DebugArrow.instance!.IsShown);
            // The debug run is the run: its 1,001st step is made before the time-out, as 运行 makes it.
            Assert.Equal("i = 501", CurrentSolution.variableList.Single(variable => variable.variableName == "i").PrintValue());
        }

        [Fact]
        public void TheArrowPointsAtTheTargetRowRightAfterAJumpWasTaken()
        {
            BuildEndlessLoop();
            Press("调试");

            Press("单步");
            Press("单步");

            // The second step ran the jump, so the counter holds its target 0 and not the index
            // after the jump.
            Assert.Equal(0, CurrentSolution.programCounter);
            Assert.Equal(Rows[0].breakpoint.Node.WorldPosition, DebugArrow.instance!.Node.WorldPosition);
        }

        [Fact]
        public void AWatchedVariableStandsInTheHintLineStepByStepUntilTheRunEnds()
        {
            BuildStraightProgram();
            Press("调试");

            TapTile("c");
            Press("单步");
            Assert.Equal("c = 2", HintLine);
            Press("单步");
            Assert.Equal("c = 5", HintLine);
            // The watched value only covers the hint: hintInfo still holds the debug hint
            // underneath.
            Assert.Equal(ProgramController.DebugHint, Window.hintPanel.hintInfo);
            Press("到断点");

            Assert.Null(ProgramController.variableBeingWatched);
            Assert.Equal("输出：8", HintLine);
        }

        [Fact]
        public void LeavingDebugModeClearsTheHintLineAndKeepsTheBreakpointsForTheNextVisit()
        {
            BuildStraightProgram();
            Press("调试");
            host.Click(Rows[1].breakpoint.Node);
            TapTile("a");

            Press("退出调试");

            Assert.Equal("", HintLine);
            Assert.Null(ProgramController.variableBeingWatched);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Assert.False(DebugArrow.instance!.IsShown);
            Assert.Equal(new[] { "运行", "提交", "调试" }, ShownOperationButtons());
            Assert.All(Rows, row => Assert.True(row.enterEditButton.Node.ActiveInTree && !row.breakpoint.Node.ActiveInTree));
            Press("调试");
            // Only row 1 was clicked before leaving, so the second visit must find that breakpoint
            // on and the other three off.
            Assert.Equal(new[] { false, true, false, false }, Rows.Select(row => row.breakpoint.isenabled));
            Assert.Equal(Breakpoint.EnabledColor, Rows[1].breakpoint.image.Color);
        }

        [Fact]
        public void AReturnOfAnEmptySlotShowsNothingAndLeavesTheDebugRunWhereItStood()
        {
            AddRows("return");
            Press("调试");

            Press("单步");

            // A return with an empty slot changes neither the hint nor the arrow, and the plain
            // run below leaves the hint line blank too.
            Assert.Equal(ProgramController.DebugHint, HintLine);
            Assert.True(DebugArrow.instance!.IsShown);
            Press("退出调试");
            Press("运行");
            Assert.Equal("", HintLine);
        }

        /// <summary>
        /// The same query gives five captions while debugging and three outside it, so the lists
        /// compared with it fix the order of the buttons as well as which ones are on show.
        /// </summary>
        private static string[] ShownOperationButtons() =>
            OperationPanel.instance!.Node.GetComponentsInChildren<Engine.Button>().Select(button => button.Text).ToArray();
    }
}
