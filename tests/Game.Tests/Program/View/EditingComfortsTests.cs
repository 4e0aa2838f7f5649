/*
 * Checks the comforts around editing a program on the puzzle screen: undo and redo, copy and
 * paste, keyboard shortcuts, the variable dialog and playing in debug mode. Tests act through the
 * host's pointer, keys and clipboard and compare ProgramNow, the program written as text, before
 * and after. Where edits are recorded one by one, a frame is run after each with host.Step. The
 * test of undo, redo, paste and 读取 also flattens the visible rows into strings and compares them
 * with the same program opened into an empty panel.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    public sealed class EditingComfortsTests : PuzzleScreenTest
    {
        /// <summary>
        /// Written anew at each read, so a test that needs an earlier state must keep the string in
        /// a local.
        /// </summary>
        private static string ProgramNow => ProgramEditControls.CurrentText();

        private static ProgramEditControls Edits => Screen.GetComponentInChildren<ProgramEditControls>()!;

        private static DebugPlayer Player => Screen.GetComponentInChildren<DebugPlayer>()!;

        /// <summary>Edits of every kind, the program's text taken after each; undone one by one they come back in reverse, redone the last.</summary>
        [Fact]
        public void EditsUndoneOneByOneGiveBackEachEarlierProgramAndRedoneTheLast()
        {
            // Entry 0 is the program before any edit, so entry i is the program after i edits.
            var programs = new List<string> { ProgramNow };
            // Runs a frame before taking the text, so each edit is finished and recorded apart
            // from the next.
            void Then() { host.Step(); programs.Add(ProgramNow); }
            AddNumberVariable("c", 1); Then();
            TapPaletteCell("numadd"); Then();
            Fill("c"); Then();
            Fill("a"); Then();
            TapPaletteCell("jumpwithcondition"); Then();
            ChooseCondition(Row<JumpOrderLineCell>(1), ">"); Then();
            Fill("c"); Then();
            Fill("b"); Then();
            // Pulling the jump's handle onto a row is how the player sets its target.
            host.Drag(Row<JumpOrderLineCell>(1).defaultArrow.Node, HeadlessHost.CentreOf(Rows[0].Node)); Then();
            TapPaletteCell("return"); Then();
            Fill("c"); Then();
            // Moves return to the top, which makes the order return, numadd, jump.
            DragRow(2, 0); Then();
            host.Click(Tile("c").Node); TypeInto(Window.editVariablePanel.defaultValueInput, "7"); Press("确定"); Then();
            // Row 1 is now numadd, the row the jump aims at, so this one edit takes away both a
            // row and the jump's target, and its undo must bring back both.
            host.Click(Rows[1].removeButton.Node); Then();
            // The jump's condition and the return still use c when its tile is closed, so undoing
            // this has to restore the variable and the slots it filled.
            host.Click(Tile("c").closeButton.Node); Then();
            // Each edit must have changed the text. Two equal entries would let the loop below
            // pass although an undo did nothing.
            Assert.Equal(programs.Count, programs.Distinct().Count());

            // The last entry is the program as it stands, so undoing starts with the one before it
            // and goes down to entry 0, after which nothing is left to undo.
            for (var i = programs.Count - 2; i >= 0; i--)
            {
                host.PressKey(Key.Z, KeyModifiers.Control);
                Assert.Equal(programs[i], ProgramNow);
            }
            Assert.False(Edits.undoButton.Interactable);
            for (var i = 1; i < programs.Count; i++)
            {
                Press("重做");
            }
            Assert.Equal(programs[^1], ProgramNow);
            Assert.False(Edits.redoButton.Interactable);
        }

        /// <summary>
        /// An undo keeps the row of each line whose instruction stayed, showing it as a new row would (no
        /// breakpoint), and makes rows only for the lines whose instruction changed; the rows left over go.
        /// </summary>
        [Fact]
        public void AnUndoKeepsTheRowsOfLinesWhoseInstructionStayedAndMakesOnlyTheOthers()
        {
            AddRows("numadd", "jump", "return");
            host.Drag(Row<JumpOrderLineCell>(1).defaultArrow.Node, HeadlessHost.CentreOf(Rows[0].Node));
            host.Step();
            var before = ProgramNow;
            var kept = Rows[0];
            // Set on the row that will be kept, to show that reuse brings it back without its
            // breakpoint, as a new row would be.
            kept.breakpoint.isenabled = true;
            host.Click(Rows[1].removeButton.Node);
            host.Step();
            var returnRow = Rows[1];

            host.PressKey(Key.Z, KeyModifiers.Control);
            host.Step();

            Assert.Equal(before, ProgramNow);
            Assert.Equal(new[] { "numadd", "jump", "return" }, RowNames);
            Assert.Same(kept, Rows[0]);
            Assert.False(kept.breakpoint.isenabled);
            Assert.NotSame(returnRow, Rows[1]);
            Assert.Same(Rows[0], Row<JumpOrderLineCell>(1).targetOrderLineCell);
            Assert.False(Behaviour.Exists(returnRow));

            Press("重做");
            host.Step();
            Assert.Equal(new[] { "numadd", "return" }, RowNames);
            Assert.Equal(2, CodePanel.instance!.RowCount);
            // With the jump gone again, nothing aims at the kept row, so its arrow must be hidden.
            Assert.False(kept.targetArrow.image.Enabled);
        }

        /// <summary>A jump's target undone on a row that is kept: the row shows its handle again, no curve, and its old target no arrow.</summary>
        [Fact]
        public void UndoingAJumpsTargetOnAKeptRowShowsItsHandleAndNoCurve()
        {
            AddRows("numadd", "jump");
            host.Step();
            var jump = Row<JumpOrderLineCell>(1);
            host.Drag(jump.defaultArrow.Node, HeadlessHost.CentreOf(Rows[0].Node));
            host.Step();
            Assert.True(jump.jumpOrderCurve.active);

            host.PressKey(Key.Z, KeyModifiers.Control);
            host.Step();

            // The row must be the same object; otherwise the checks below would look at a new row
            // and not at one whose curve and handle had to be reset.
            Assert.Same(jump, Rows[1]);
            Assert.Null(jump.targetOrderLineCell);
            Assert.False(jump.jumpOrderCurve.active);
            Assert.True(jump.defaultArrow.image.Enabled);
            Assert.False(Rows[0].targetArrow.image.Enabled);
        }

        /// <summary>
        /// After each undo, redo, paste and 读取, which keep rows and draw anew only those whose words changed, the
        /// panel shows what the same program shows opened afresh into an empty panel: every text, slot, colour,
        /// button, breakpoint, arrow and curve of every row; and the solution file would hold the same.
        /// </summary>
        [Fact]
        public void EachUndoRedoPasteAndRestoreShowsTheRowsAsTheSameProgramOpenedAfresh()
        {
            // The sum program fills rows 0 to 2, so the conditional jump added next is row 3.
            BuildSumProgram();
            TapPaletteCell("jumpwithcondition");
            ChooseCondition(Row<JumpOrderLineCell>(3), ">");
            Fill("c");
            Fill("b");
            host.Drag(Row<JumpOrderLineCell>(3).defaultArrow.Node, HeadlessHost.CentreOf(Rows[1].Node));
            host.Step();
            var first = ProgramNow;
            Press("保存");
            // From here on each edit changes something that a kept row has to redraw: the slots of
            // the jump's target, the condition and its slots, the jump's target, a variable's
            // default value and finally a breakpoint.
            host.Click(Rows[1].enterEditButton.Node);
            Fill("c");
            Fill("a");
            ChooseCondition(Row<JumpOrderLineCell>(3), "<");
            Fill("b");
            Fill("c");
            host.Drag(Row<JumpOrderLineCell>(3).jumpOrderCurve.Node, HeadlessHost.CentreOf(Rows[0].Node));
            host.Step();
            host.Click(Tile("c").Node);
            TypeInto(Window.editVariablePanel.defaultValueInput, "7");
            Press("确定");
            host.Step();
            Rows[2].breakpoint.isenabled = true;

            System.Action undo = () => host.PressKey(Key.Z, KeyModifiers.Control);
            var steps = new (string Name, System.Action Step)[]
            {
                ("undo", undo), ("undo", undo), ("undo", undo), ("undo", undo),
                ("redo", () => Press("重做")),
                ("paste", () => Paste(first)),
                ("paste of the jump's target another instruction", () => Paste(first.Replace("2. c 增加 b", "2. c 减少 b"))),
                ("undo", undo),
                ("读取", () => Press("读取")),
            };
            foreach (var (name, step) in steps)
            {
                step();
                host.Step();
                // Taken before the panel is opened afresh below, which replaces these rows.
                var shown = ShownRows();
                // Opened afresh from where the step took it: the saved file for 读取, the program's text otherwise.
                var afresh = name == "读取"
                    ? SolutionFile.ReadFile(SolutionFile.FilePath)
                    : Program.Listing.ProgramTextReader.Read(ProgramNow, CurrentSolution.variableList.Where(v => !v.userDefined).ToList());
                // Opens an empty solution first, so that no row is left to be kept and the program
                // read above really gets new ones.
                Window.OpenSolution(new Solution(ProgramController.currentProblem!));
                host.Step();
                Window.OpenSolution(afresh);
                host.Step();
                var shownAfresh = ShownRows();
                // Finds the first differing pair for the failure message. Zip stops at the shorter
                // list, so a difference in length alone leaves this pair empty and is caught by
                // SequenceEqual.
                var differing = shown.Zip(shownAfresh).FirstOrDefault(pair => pair.First != pair.Second);
                Assert.True(shown.SequenceEqual(shownAfresh), $"{name}: {differing.First} against {differing.Second}");
            }
            Assert.Equal(first, ProgramNow);
        }

        private void Paste(string program)
        {
            host.ClipboardText = program;
            host.PressKey(Key.V, KeyModifiers.Control);
            // Enter agrees to the paste in the dialog. A refusal would leave the program as it was
            // and show up in the hint, so the hint is checked to keep a refused paste from passing
            // for a successful one.
            host.PressKey(Key.Enter);
            Assert.DoesNotContain(ProgramEditControls.PasteRefusedPrefix, HintLine);
        }

        /// <summary>What the player sees of each row, the mode, and what the solution file would hold.</summary>
        private static List<string> ShownRows()
        {
            // The order list may lag behind the rows, so it is rebuilt before the solution is
            // written out. The mode and the file's text follow the rows as the last two entries.
            CodePanel.instance!.BuildSolutionOrderList();
            return Rows.Select(Shown).Append(ProgramController.programMode.ToString()).Append(SolutionFile.Write(CurrentSolution)).ToList();
        }

        private static string Shown(OrderLineCell row)
        {
            var node = row.Node;
            var texts = node.GetComponentsInChildren<Label>().Select(label => label.Text + "@" + label.Color);
            var images = node.GetComponentsInChildren<Image>().Select(image => $"{image.Enabled}:{image.Color}:{image.BorderColor}:{image.BorderWidth}");
            var shown = $"{row.order.GetName()} {node.Height} [{string.Join(",", texts)}] [{string.Join(",", images)}] breakpoint {row.breakpoint.isenabled} arrow {row.targetArrow.IsShown}";
            return row is JumpOrderLineCell jump
                ? shown + $" to {Rows.IndexOf(jump.targetOrderLineCell!)} curve {jump.jumpOrderCurve.active} handle {jump.defaultArrow.image.Enabled} {jump.conditionTypeSelector.Value} {jump.conditionTypeSelector.Caption}"
                : shown;
        }

        [Fact]
        public void UndoIsOffWhileDebuggingAndANewEditDropsWhatCouldBeRedone()
        {
            AddRows("numadd");
            host.Step();
            host.PressKey(Key.Z, KeyModifiers.Control);
            Assert.Empty(Rows);
            // A new edit after an undo starts another course, so the numadd that was undone can no
            // longer be redone.
            AddRows("return");
            host.Step();
            Assert.False(Edits.redoButton.Interactable);
            host.PressKey(Key.F6);
            Assert.False(Edits.undoButton.Interactable);
            host.PressKey(Key.Z, KeyModifiers.Control);
            Assert.Equal(new[] { "return" }, RowNames);
        }

        [Fact]
        public void CopyClearPasteGivesTheSameProgramAfterThePlayerAgrees()
        {
            BuildSumProgram();
            host.Step();
            host.PressKey(Key.C, KeyModifiers.Control);
            var copied = host.ClipboardText;
            Assert.Equal(ProgramNow, copied);
            // Loops over a copy, because removing a row changes the list; the first row is clicked
            // each time as the others move up.
            foreach (var _ in Rows.ToList())
            {
                host.Click(Rows[0].removeButton.Node);
            }
            host.Click(Tile("c").closeButton.Node);
            host.PressKey(Key.V, KeyModifiers.Control);
            var dialog = Edits.pasteDialog;
            Assert.True(dialog.IsOpen);
            // The dialog names what would be replaced and what would come: nothing is left of the
            // old program, while the pasted one has the variable c and three instructions.
            Assert.Contains("0个自建变量、0条指令", dialog.messageText.Text);
            Assert.Contains("1个自建变量、3条指令", dialog.messageText.Text);
            host.PressKey(Key.Enter);
            Assert.False(dialog.IsOpen);
            Assert.Equal(copied, ProgramNow);
            Press("运行");
            Assert.Equal("输出：5", HintLine);
            // One undo takes back the whole paste, not a single row of it.
            host.PressKey(Key.Z, KeyModifiers.Control);
            Assert.Empty(Rows);
        }

        [Fact]
        public void ARefusedPasteNamesItsLineAndChangesNothing()
        {
            AddRows("numadd");
            var before = ProgramNow;
            // The fifth line of the text is the instruction that uses z, after two headings and
            // two inputs. The message counts lines of the text, so it says 5 although the
            // instruction itself is numbered 1.
            host.ClipboardText = "变量：\n输入 [n] a = 2\n输入 [n] b = 3\n指令：\n1. a 增加 z\n";
            Press("粘贴");
            host.Step();
            Assert.False(Edits.pasteDialog.IsOpen);
            Assert.Equal(ProgramEditControls.PasteRefusedPrefix + "第5行：没有名为「z」的变量", HintLine);
            Assert.Equal(before, ProgramNow);
            host.ClipboardText = before;
            Press("粘贴");
            host.PressKey(Key.Escape);
            Assert.False(Edits.pasteDialog.IsOpen);
            Assert.Equal(before, ProgramNow);
        }

        /// <summary>Each key does what its control does, and only where the control is shown.</summary>
        [Fact]
        public void TheKeysPressTheirControls()
        {
            BuildSumProgram();
            host.Step();
            host.PressKey(Key.F5);
            Assert.Equal("输出：5", HintLine);
            // F10 steps in debug mode, where its control is shown; here it must leave the mode
            // alone.
            host.PressKey(Key.F10);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            host.PressKey(Key.F6);
            Assert.Equal(ProgramMode.Debugging, ProgramController.programMode);
            host.PressKey(Key.F10);
            Assert.Equal(1, CurrentSolution.programCounter);
            host.Click(Rows[2].breakpoint.Node);
            host.PressKey(Key.F6);
            host.PressKey(Key.F8);
            Assert.Equal(2, CurrentSolution.programCounter);
            Assert.Equal(ProgramController.BreakpointHint, HintLine);
            host.PressKey(Key.F5, KeyModifiers.Shift);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            host.Click(Rows[1].enterEditButton.Node);
            host.PressKey(Key.Escape);
            Assert.Null(OrderLineCell.currentEditingLineCell);
            // The screen has used up the Escape press, so whatever reads the key presses
            // afterwards does not act on it a second time.
            Assert.DoesNotContain(Input.KeyPresses, press => press.Key == Key.Escape);
            host.Click(Rows[1].enterEditButton.Node);
            // Delete removes the row in edit mode, here the middle one of three.
            host.PressKey(Key.Delete);
            Assert.Equal(new[] { "numcopy", "return" }, RowNames);
        }

        [Fact]
        public void TheVariableDialogClosesOnEscAndConfirmsOnEnter()
        {
            Press("添加变量");
            TypeInto(Window.editVariablePanel.nameInput, "n");
            host.PressKey(Key.Escape);
            Assert.False(Window.editVariablePanel.Node.ActiveSelf);
            // Escape drops the typed name: the two variables the problem gives are still the only
            // ones. Enter, below, adds n as the last.
            Assert.Equal(2, CurrentSolution.variableList.Count);
            Press("添加变量");
            TypeInto(Window.editVariablePanel.nameInput, "n");
            host.PressKey(Key.Enter);
            Assert.False(Window.editVariablePanel.Node.ActiveSelf);
            Assert.Equal("n", CurrentSolution.variableList[^1].variableName);
        }

        [Fact]
        public void PlayingStepsAtTheChosenSpeedAndStopsAtABreakpointAndAtTheEnd()
        {
            BuildSumProgram();
            host.Step();
            Press("调试");
            Assert.True(Player.controls.ActiveInTree);
            host.Click(Rows[2].breakpoint.Node);
            host.PressKey(Key.F9);
            // Playing takes its first step at once and does not wait out an interval first.
            Assert.Equal(1, CurrentSolution.programCounter);
            Assert.Equal(DebugPlayer.PauseCaption, Player.playButton.Text);
            // At the speed set by default a quarter of a second is too short for the next step,
            // while 0.55 seconds in all is enough. That step reaches the breakpoint on row 2,
            // which stops the playing.
            host.Wait(0.25f);
            Assert.Equal(1, CurrentSolution.programCounter);
            host.Wait(0.3f);
            Assert.Equal(2, CurrentSolution.programCounter);
            Assert.False(Player.IsPlaying);
            Assert.Equal(ProgramController.BreakpointHint, HintLine);
            // Playing on from the breakpoint executes the return straight away, which ends the
            // run, stops the player and hides the arrow.
            Press("播放");
            Assert.Equal("输出：5", HintLine);
            Assert.False(Player.IsPlaying);
            Assert.False(DebugArrow.instance!.IsShown);
        }

        [Fact]
        public void PlayingRunsALoopToItsEndWhileTheWindowRestsWithNoInput()
        {
            // With b = 3, i is raised to 1, 2 and 3; the jump is taken for 1 and 2 and not for 3,
            // so seven steps lead to the output 3.
            PasteProgram("[n] i = 0\n[n] one = 1\n", "1. i 增加 one\n2. 如果 i < b 就跳转 → 第1行\n3. 输出结果 i\n");
            Press("调试");
            Press("播放");

            host.Rest(30);
            Assert.Equal("输出：3", HintLine);
            Assert.False(Player.IsPlaying);
            Assert.False(DebugArrow.instance!.IsShown);
            // Once the program has ended, no further frame may be asked for, or the resting window
            // would keep waking up.
            Assert.Equal(double.PositiveInfinity, host.Loop.SecondsUntilFrameWanted);
        }

        [Fact]
        public void EverySpeedFitsBesideTheDropDownsArrow()
        {
            Press("调试");
            var speed = Player.speedSelector;
            var arrow = speed.Node.Find("Arrow")!.WorldRect;
            for (var option = 0; option < DebugPlayer.StepsPerSecond.Length; option++)
            {
                // Changes the caption without telling listeners, so each text is measured without
                // changing the speed of play.
                speed.SetValueWithoutNotify(option);
                var caption = speed.CaptionLabel!;
                Assert.True(caption.Node.WorldRect.X + caption.PreferredWidth < arrow.X, caption.Text + " runs into the arrow");
            }
        }

        [Fact]
        public void TheKeysUnderTheCaptionsAreLeftOutInAWindowTooSmallToReadThem()
        {
            // About 1.42 units to a pixel, where the key under the caption must go while the
            // caption stays. The second size, about 1.16, is fine enough to show it, so the limit
            // lies between the two.
            host.Draws.PixelSize = 1280f / 900;
            host.Loop.RequestRedraw();
            host.Step();
            Assert.Contains("运行", host.DrawnTexts());
            Assert.DoesNotContain("F5", host.DrawnTexts());

            host.Draws.PixelSize = 1280f / 1100;
            host.Loop.RequestRedraw();
            host.Step();
            Assert.Contains("F5", host.DrawnTexts());
        }

        [Fact]
        public void PauseAndTheOtherDebugControlsStopThePlaying()
        {
            BuildSumProgram();
            host.Step();
            Press("调试");
            Press("播放");
            Press("暂停");
            // Two seconds would be enough for more steps if the pause had not taken hold; the
            // counter stays at the one step made when playing began.
            host.Wait(2);
            Assert.Equal(1, CurrentSolution.programCounter);
            Press("播放");
            Press("单步");
            Assert.False(Player.IsPlaying);
            Press("播放");
            Press("退出调试");
            Assert.False(Player.IsPlaying);
            Assert.False(Player.controls.ActiveInTree);
        }
    }
}
