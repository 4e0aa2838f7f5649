/*
 * Steps a small known program through the debugger in both directions and compares what the screen
 * shows with values worked out by hand. Most expectations come from BuildAppendingLoop, whose
 * default run has ten steps, so a position on the timeline fixes the program counter, i and L.
 * Tests press 调试 first, since stepping, the timeline and the arrow belong to debugging, and let
 * the host step before they read what is drawn. Later tests cover runs that fail, the run counts
 * on the rows, and inputs the player types in place of the puzzle's.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>The debugger that goes back as well as forth: 上一步, the timeline, the values on the tiles, where a run failed, the rows' counts.</summary>
    public sealed class TimeTravelTests : PuzzleScreenTest
    {
        /// <summary>
        /// Three rounds of append, add and jump make nine steps, and the return is the tenth. This
        /// holds for the default arguments of BuildAppendingLoop; nine rounds would take 28.
        /// </summary>
        private const int LoopSteps = 10;

        /// <summary>
        /// Appends i to L, raises i by one and jumps back to the append while i &lt; three, then outputs i: three
        /// rounds of three steps and the output, L ending as [0, 1, 2].
        /// </summary>
        private void BuildAppendingLoop(int rounds = 3, int stepOfI = 1)
        {
            // With the defaults, positions 1 to 3 are: L = [0], i = 1, jump back to row 0.
            // Position 5 has L = [0, 1] and i = 2. At step 9 the test 3 < 3 fails, so control
            // falls through to the return, which outputs 3.
            AddVariable("L", ListOption);
            AddNumberVariable("i");
            AddNumberVariable("one", stepOfI);
            // The limit grows with stepOfI, so the number of rounds stays as asked: 9 rounds of
            // 1,000,000 give 9,000,000. The variable keeps the name three whatever it holds.
            AddNumberVariable("three", rounds * stepOfI);
            TapPaletteCell("listappend");
            Fill("L");
            Fill("i");
            TapPaletteCell("numadd");
            Fill("i");
            Fill("one");
            TapPaletteCell("jumpwithcondition");
            var jump = Row<JumpOrderLineCell>(2);
            ChooseCondition(jump, "<");
            Fill("i");
            Fill("three");
            jump.SetTargetOrderLine(Rows[0]);
            TapPaletteCell("return");
            Fill("i");
        }

        private void Steps(string caption, int times)
        {
            for (var i = 0; i < times; i++)
            {
                Press(caption);
            }
            // One host step follows all the presses, so that the tiles, arrow and timeline are
            // read after they have caught up.
            host.Step();
        }

        /// <summary>What the player sees of the debugger: each tile's text, outline and colour, the hint line, the arrow.</summary>
        private static string Seen()
        {
            // The program counter is added to what is visible, so two states that merely look
            // alike still differ. Colours and the arrow's position are included to catch a mark
            // left over from a later step.
            var tiles = Screen.GetComponentsInChildren<VariableCell>().Select(tile => $"{tile.nameText.Text} {tile.ShowsChanged} {tile.TileImage.Color}");
            var arrow = DebugArrow.instance!;
            return string.Join(" | ", tiles) + " | " + HintLine + " | " + (arrow.IsShown ? arrow.Node.WorldPosition.ToString() : "no arrow")
                + " | " + CurrentSolution.programCounter;
        }

        private static DebugTimeline Timeline => DebugTimeline.instance!;

        /// <summary>Where on the timeline's track a share of the run stands, in screen units.</summary>
        private static Vector2 TrackPoint(float share)
        {
            var rect = Timeline.track.Node.WorldRect;
            // The usable track is narrower than its rectangle by EndInset on both sides. Share 0
            // therefore falls one inset from the left edge, share 1 one inset from the right, and
            // 0.5 in the centre, which is step 5 of 10.
            var x = rect.X + TimelineTrack.EndInset + share * (rect.Width - 2 * TimelineTrack.EndInset);
            return Canvas.WorldToScreenPoint(new Vector2(x, rect.Center.Y));
        }

        [Fact]
        public void ALoopSteppedForwardFiveTimesAndBackThreeIsWhereTwoStepsForwardAre()
        {
            BuildAppendingLoop();
            Press("调试");
            // The tile is tapped while i is still 0, yet the hint must read i = 1 later: it
            // follows the chosen variable as the run moves. The second session taps too, or the
            // hint lines would differ.
            TapTile("i");
            Steps("单步", 5);
            Steps("上一步", 3);
            var there = Seen();

            Press("退出调试");
            Press("调试");
            TapTile("i");
            Steps("单步", 2);

            // Five forward and three back is position 2, after the first append and the first add,
            // hence L = [0] and i = 1.
            Assert.Equal(Seen(), there);
            Assert.Equal("i = 1", HintLine);
            Assert.True(Tile("i").ShowsChanged);
            Assert.Equal("L = [0]", Tile("L").nameText.Text);
        }

        [Fact]
        public void SteppingBackAcrossAJumpAndAcrossAListChangeUndoesExactlyThatStep()
        {
            BuildAppendingLoop();
            Press("调试");
            // The third step is the jump, taken because 1 < 3, so the counter is back at row 0.
            // Undoing it must lead to row 2, not to the row above the current one.
            Steps("单步", 3);
            Assert.Equal(0, CurrentSolution.programCounter);
            Assert.Equal(Rows[0].breakpoint.Node.WorldPosition, DebugArrow.instance!.Node.WorldPosition);

            Steps("上一步", 1);

            Assert.Equal(2, CurrentSolution.programCounter);
            Assert.Equal(Rows[2].breakpoint.Node.WorldPosition, DebugArrow.instance.Node.WorldPosition);
            Assert.Equal("i = 1", Tile("i").nameText.Text);
            Assert.True(Tile("i").ShowsChanged, "the step now last made raised i");
            // Steps 3 and 4 are repeated: the jump, then the append of 1. Going back once leaves
            // the jump as the last step made, and as it changes no variable, L loses its mark
            // along with its second element.
            Steps("单步", 2);
            Assert.Equal("L = [0, 1]", Tile("L").nameText.Text);
            Assert.True(Tile("L").ShowsChanged);
            Steps("上一步", 1);
            Assert.Equal("L = [0]", Tile("L").nameText.Text);
            Assert.False(Tile("L").ShowsChanged);
            Assert.Equal(ProgramController.DebugHint, HintLine);
        }

        [Fact]
        public void StepBackBeforeTheFirstStepChangesNothingAndSaysSo()
        {
            BuildAppendingLoop();
            Press("调试");
            var before = Seen();

            Steps("上一步", 1);

            Assert.Equal(ProgramController.AtFirstStepHint, HintLine);
            // Only the hint may change, so the earlier picture with its hint exchanged must equal
            // the present one.
            Assert.Equal(before.Replace(ProgramController.DebugHint, ProgramController.AtFirstStepHint), Seen());
        }

        [Fact]
        public void StepBackFromTheEndOfTheRunBringsTheArrowBackAndTheNextStepOutputsAgain()
        {
            BuildAppendingLoop();
            Press("调试");
            Steps("单步", LoopSteps);
            Assert.Equal("输出：3", HintLine);
            Assert.False(DebugArrow.instance!.IsShown);
            Assert.True(Rows[3].IsMarkedAsEnd);

            // The run has ended, so the step taken back is the return itself: position 9, with the
            // arrow on row 3 and the output still to come.
            Steps("上一步", 1);

            Assert.True(DebugArrow.instance.IsShown);
            Assert.Equal(Rows[3].breakpoint.Node.WorldPosition, DebugArrow.instance.Node.WorldPosition);
            Assert.False(Rows[3].IsMarkedAsEnd);
            Assert.Equal(ProgramController.DebugHint, HintLine);
            Steps("单步", 1);
            Assert.Equal("输出：3", HintLine);
        }

        [Fact]
        public void StepBackHasItsKeyUnderItsCaptionAndF7PressesIt()
        {
            BuildAppendingLoop();
            Press("调试");
            var stepBack = Screen.GetComponentsInChildren<Button>().Single(button => button.Text == "上一步");
            Assert.Equal("F7", stepBack.Node.GetComponentsInChildren<Label>().Single(label => label.Node.Name == "Key").Text);
            Steps("单步", 2);

            host.PressKey(Key.F7);
            host.Step();

            // Two steps forward and one back by key leave only the append done, so the add in row
            // 1 is next.
            Assert.Equal(1, CurrentSolution.programCounter);
        }

        [Fact]
        public void TheTimelineDraggedToItsEndShowsTheOutputAndAPressInItsMiddleGoesThere()
        {
            BuildAppendingLoop();
            Press("调试");
            host.Step();
            // The total is known before any step is taken, which is what lets the track place a
            // share of the whole run.
            Assert.Equal(DebugTimeline.StepText(0, LoopSteps), Timeline.stepText.Text);

            host.Drag(TrackPoint(0), TrackPoint(1));
            host.Step();

            Assert.Equal("输出：3", HintLine);
            Assert.Equal(DebugTimeline.StepText(LoopSteps, LoopSteps), Timeline.stepText.Text);
            Assert.Equal("L = [0, 1, 2]", Tile("L").nameText.Text);
            Assert.True(Rows[3].IsMarkedAsEnd);

            host.Click(TrackPoint(0.5f));
            host.Step();

            Assert.Equal(ProgramController.TimelineHint(5, LoopSteps), HintLine);
            Assert.True(DebugArrow.instance!.IsShown);
            // Position 5 lies after the second add: two appends are done and the jump in row 2 is
            // next.
            Assert.Equal("L = [0, 1]", Tile("L").nameText.Text);
            Assert.Equal("i = 2", Tile("i").nameText.Text);
            Assert.Equal(2, CurrentSolution.programCounter);
        }

        [Fact]
        public void StepBackAndAHandOnTheTimelineStopThePlaying()
        {
            BuildAppendingLoop();
            Press("调试");
            var player = Screen.GetComponentInChildren<DebugPlayer>()!;

            Press("播放");
            Assert.True(player.IsPlaying);
            Steps("上一步", 1);

            Assert.False(player.IsPlaying);
            Assert.Equal(0, ProgramController.instance!.DebugRun!.Position);
            Press("播放");
            // Playing is started again so that the click on the track is tested as a second,
            // separate way to stop it.
            host.Click(TrackPoint(0.5f));
            host.Step();
            Assert.False(player.IsPlaying);
            Assert.Equal(5, ProgramController.instance.DebugRun.Position);
        }

        [Fact]
        public void TheTimelineMarksTheStepsThatStopAtABreakpointAndTheEndOfTheRun()
        {
            BuildAppendingLoop();
            Press("调试");
            host.Click(Rows[1].breakpoint.Node);
            host.Step();

            // A hit is a position whose next row has the breakpoint. Row 1 follows each append,
            // which are steps 1, 4 and 7. The breakpoint is set after debugging began, so the
            // marks must follow it during a session.
            Assert.Equal(new[] { 1, 4, 7 }, Timeline.track.breakpointHits);
            Assert.True(Timeline.track.endsInOutput);
            Press("到断点");
            Press("到断点");
            Assert.Equal(4, ProgramController.instance!.DebugRun!.Position);
        }

        [Fact]
        public void EveryValueShowsOnItsTileCutWithAnEllipsisAndWholeInTheBubbleOnPress()
        {
            BuildAppendingLoop(rounds: 9, stepOfI: 1_000_000);
            Press("调试");
            // Nine rounds of three steps stop just short of the output, when L holds nine numbers
            // from 0 to 8,000,000, too many for a tile.
            Steps("单步", 27);
            var tile = Tile("L");

            Assert.EndsWith("…", tile.nameText.Text);
            Assert.StartsWith("L = [0, 1000000", tile.nameText.Text);
            // The bubble is checked while the press is held, so the release comes after the
            // assertions.
            host.Press(tile.Node);
            host.Step();
            Assert.Equal(tile.variable!.PrintValue(), Window.bubble.bubbleText.Text);
            Assert.True(Window.bubble.Node.ActiveSelf);
            Assert.True(Window.bubble.Node.WorldRect.Right <= Canvas.Width, "the bubble runs off the screen");
            host.Release();

            Press("退出调试");
            // Leaving the debugger returns the tiles to the default values, and numbers to the
            // form i(0) instead of i = 0.
            Assert.Equal("L = []", Tile("L").nameText.Text);
            Assert.Equal("i(0)", Tile("i").nameText.Text);
        }

        /// <summary>
        /// Each entry is a name for BuildFailing and the index of the row expected to carry the
        /// failure mark.
        /// </summary>
        public static IEnumerable<object[]> FailingPrograms() => new[]
        {
            new object[] { "incomplete", 0 },
            new object[] { "index", 0 },
            new object[] { "key", 0 },
            new object[] { "no output", 0 },
            new object[] { "limit", 0 },
        };

        [Theory]
        [MemberData(nameof(FailingPrograms))]
        public void AfterARunEndsInAnErrorTheDebuggerOpensAtTheFailingStepWithItsRowMarked(string failure, int failingRow)
        {
            BuildFailing(failure);
            Press("运行");
            // The message is kept before 调试 is pressed, because the debugger extends it with
            // LookBackHint.
            var message = HintLine;

            Press("调试");

            var run = ProgramController.instance!.DebugRun!;
            Assert.True(run.AtEnd);
            Assert.Equal(message + ProgramController.LookBackHint, HintLine);
            Assert.False(DebugArrow.instance!.IsShown);
            Assert.True(Rows[failingRow].IsMarkedAsEnd);
            Assert.Equal(OrderLineCell.FailedOutline, Rows[failingRow].background.BorderColor);
            Steps("上一步", 1);
            Assert.False(Rows[failingRow].IsMarkedAsEnd);
            // The failing step counts as a step of the run, so going back once gives StepCount - 1
            // and takes the mark off the row.
            Assert.Equal(run.StepCount - 1, run.Position);
        }

        private void BuildFailing(string failure)
        {
            switch (failure)
            {
                case "incomplete":
                    AddRows("numadd");
                    break;
                // Both read X with 1 into n while X is still empty: index 1 is outside the list,
                // and key 1 is not in the map.
                case "index" or "key":
                    AddNumberVariable("n");
                    AddNumberVariable("one", 1);
                    AddVariable("X", failure == "index" ? ListOption : MapOption);
                    TapPaletteCell(failure == "index" ? "listget" : "mapget");
                    Fill("n");
                    Fill("X");
                    Fill("one");
                    break;
                // Adding n to itself works, but no return follows, so the run fails on leaving its
                // last row.
                case "no output":
                    AddNumberVariable("n");
                    TapPaletteCell("numadd");
                    Fill("n");
                    Fill("n");
                    break;
                // Any name not listed above ends up here, which is how "limit" gets its endless
                // loop.
                default:
                    BuildEndlessLoop();
                    break;
            }
        }

        [Fact]
        public void AfterARunOfALoopEachRowTellsHowOftenItRanUntilTheNextChange()
        {
            BuildAppendingLoop();

            Press("运行");

            // The first three rows run once per round and the return once, so the first has the
            // hottest face and the last must not.
            Assert.Equal(new[] { "×3", "×3", "×3", "×1" }, Rows.Select(row => row.runCountText.Text));
            Assert.All(Rows, row => Assert.True(row.runCountText.Node.ActiveInTree));
            Assert.Equal(OrderLineCell.HottestFace, Rows[0].background.Color);
            Assert.NotEqual(OrderLineCell.HottestFace, Rows[3].background.Color);
            host.Step();
            Assert.All(Rows, row => Assert.True(CountClear(row), "a row's count stands over its texts or out of sight"));
            Press("调试");
            Assert.All(Rows, row => Assert.True(row.runCountText.Node.ActiveInTree, "the counts stay while the same program is debugged"));
            host.Step();
            Assert.All(Rows, row => Assert.True(CountClear(row), "a row's count stands over its texts or out of sight while debugging"));
            Press("退出调试");

            // Adding a row changes the program, so the old counts no longer describe it. The new
            // row is checked along with the others.
            TapPaletteCell("numadd");
            host.Step();

            Assert.All(Rows, row => Assert.False(row.runCountText.Node.ActiveInTree));
            Assert.All(Rows, row => Assert.Equal(Theme.Panel, row.background.Color));
        }
    

        /// <summary>Whether the count's text stands in the code panel's sight and beside the row's pieces, not over them.</summary>
        private static bool CountClear(OrderLineCell row)
        {
            var count = row.runCountText;
            // The visible text is measured back from the right edge by its preferred width, since
            // the label's rectangle can be wider than its text.
            var textLeft = count.Node.WorldRect.Right - count.PreferredWidth;
            // Hidden pieces take no part in the comparison. At least one must be active, because
            // Min and Max throw on an empty sequence.
            var pieces = row.Node.GetComponentInChildren<RowPieces>()!.Node.Children.Where(piece => piece.ActiveSelf).ToList();
            var beside = count.Node.WorldRect.Right <= pieces.Min(piece => piece.WorldRect.X) || textLeft >= pieces.Max(piece => piece.WorldRect.Right);
            return beside && textLeft >= CodePanel.instance!.viewport.Node.WorldRect.X;
        }

        /// <summary>
        /// Hidden nodes are searched too, so that IsOpen can still be read once the dialog has
        /// closed.
        /// </summary>
        private OwnCasePanel OwnCaseDialog => Screen.GetComponentInChildren<OwnCasePanel>(includeHidden: true)!;

        /// <summary>自定输入, each field typed in turn, 确定.</summary>
        private void SetOwnCase(params string[] texts)
        {
            Press("自定输入");
            // Texts go to the fields by position, and fields beyond the last text keep what they
            // show.
            for (var i = 0; i < texts.Length; i++)
            {
                TypeInto(OwnCaseDialog.fields[i], texts[i]);
            }
            Press("确定");
        }

        [Fact]
        public void ACaseOfThePlayersOwnFeedsRunAndDebugShowsOnTheTilesAndLeavesSubmitToThePuzzlesCases()
        {
            BuildSumProgram();

            SetOwnCase("7", "3");

            Assert.False(OwnCaseDialog.IsOpen);
            Assert.Equal("a(7)" + VariableCell.OwnMark, Tile("a").nameText.Text);
            // The typed 3 equals the puzzle's own b, so b gets no mark while a, changed from 2 to
            // 7, does.
            Assert.Equal("b(3)", Tile("b").nameText.Text);
            Assert.Equal(VariableCell.OwnBorder, Tile("a").TileImage.BorderColor);
            Assert.Equal(ProgramController.OwnCaseHint, HintLine);
            host.Press(Tile("a").Node);
            host.Step();
            Assert.Equal("a = 7", Window.bubble.bubbleText.Text);
            host.Release();
            Press("运行");
            Assert.Equal("输出：10", HintLine);
            Press("调试");
            Assert.Equal("a = 7", Tile("a").nameText.Text);
            Press("退出调试");
            Press("提交");
            Assert.Equal(VerdictPanel.PassedTitle, Screen.GetComponentInChildren<VerdictPanel>()!.titleText.Text);
            Press("关闭");

            Press("用题目的输入");

            Assert.Equal("a(2)", Tile("a").nameText.Text);
            Assert.Equal(Theme.PanelBorder, Tile("a").TileImage.BorderColor);
            Press("运行");
            Assert.Equal("输出：5", HintLine);
        }

        [Fact]
        public void TheOwnCaseAsksForThePagesInputsButNotForItsFixedValues()
        {
            OpenPage("sum_to_n");
            Assert.Equal(OwnCaseBar.PuzzleCaption + "n = 0", Screen.GetComponentInChildren<OwnCaseBar>()!.inputsText.Text);

            Press("自定输入");

            // The page's second variable has a fixed value, so its field stays hidden and n alone
            // is asked for.
            Assert.Equal(new[] { true, false }, OwnCaseDialog.fields.Take(2).Select(field => field.Node.ActiveSelf));
            Assert.Equal("[n] n", OwnCaseDialog.captions[0].Text);
        }

        [Fact]
        public void AnOwnValueThatIsNoNumberIsRefusedInTheDialogWhichEscClosesWithNothingChanged()
        {
            BuildSumProgram();
            Press("自定输入");
            TypeInto(OwnCaseDialog.fields[0], "7x");

            Press("确定");

            Assert.True(OwnCaseDialog.IsOpen);
            Assert.Equal("「a」要填一个整数，例如 5。", OwnCaseDialog.messageText.Text);
            host.PressKey(Key.Escape);
            host.Step();
            Assert.False(OwnCaseDialog.IsOpen);
            Assert.Equal("a(2)", Tile("a").nameText.Text);
            Press("自定输入");
            // Confirming at once yields the same-as-puzzle hint, which shows that the reopened
            // dialog starts from the puzzle's values and has dropped the refused 7x.
            Press("确定");
            Assert.Equal(ProgramController.SameAsPuzzleHint, HintLine);
            Press("运行");
            Assert.Equal("输出：5", HintLine);
        }
    }
}
