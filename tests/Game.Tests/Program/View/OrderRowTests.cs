/*
 * Checks what order rows display and how they lead the player from slot to slot. Rows are made by
 * palette taps, by AddRows or, for the map read, from a solution built in code; Fill then supplies
 * variables to the row being edited. Lit shows which slot is waiting and HintLine holds the
 * matching question. The row in edit mode is held in the static
 * OrderLineCell.currentEditingLineCell, which becomes null once the last slot is filled.
 */
using System.Linq;
using Engine;
using GameTemplates;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>How each kind of row draws its order and guides the player through its slots.</summary>
    public sealed class OrderRowTests : PuzzleScreenTest
    {
        /// <summary>
        /// The highlight is the Image on the text's parent node, switched by Enabled. A slot built
        /// without that parent or Image makes this throw.
        /// </summary>
        private static bool Lit(Label slotText) => slotText.Node.Parent!.GetComponent<Image>()!.Enabled;

        /// <summary>
        /// ActiveInTree is also false when an ancestor is hidden, so a label inside a hidden slot
        /// counts as not shown.
        /// </summary>
        private static bool Shown(Label label) => label.Node.ActiveInTree;

        [Fact]
        public void ANewAddRowLightsItsTargetAndAsksForItThenTheOperandThenLeavesEditMode()
        {
            TapPaletteCell("numadd");
            var row = Row<ModifyOrderLineCell>(0);

            Assert.Equal(("-", "增加", "-"), (row.targetText.Text, row.preText.Text, row.oprand1Text.Text));
            Assert.True(Lit(row.targetText));
            Assert.Equal("为谁增加一个值？", HintLine);
            // An add takes one operand, so the parts for a second one must be hidden and not just
            // left blank.
            Assert.False(Shown(row.midText) || Shown(row.oprand2Text));

            // Fill names no slot: the value goes to the lit one and the light moves on, so the
            // order of the calls decides what lands where.
            Fill("a");
            Assert.Equal((false, true), (Lit(row.targetText), Lit(row.oprand1Text)));
            Assert.Equal("增加多少？", HintLine);

            Fill("b");
            Assert.Equal(("a", "b"), (row.targetText.Text, row.oprand1Text.Text));
            Assert.False(Lit(row.targetText) || Lit(row.oprand1Text) || Lit(row.oprand2Text));
            Assert.Null(OrderLineCell.currentEditingLineCell);
        }

        [Fact]
        public void ATwoOperandRowShowsItsTextsAroundItsThreeSlotsSideBySide()
        {
            AddNumberVariable("i");
            AddNumberVariable("x");
            TapPaletteCell("listset");
            var row = Row<ModifyOrderLineCell>(0);

            Assert.True(Shown(row.midText) && Shown(row.oprand2Text));
            // A slot is measured by the node two levels above its text, which is the whole slot;
            // the plain texts are measured by themselves.
            var pieces = new[] { row.targetText.Node.Parent!.Parent!, row.preText.Node, row.oprand1Text.Node.Parent!.Parent!, row.midText.Node, row.oprand2Text.Node.Parent!.Parent! };
            var lefts = pieces.Select(piece => piece.WorldRect.X).ToArray();
            // Left edges already in sorted order show that the pieces run in reading order; the
            // next check adds that neighbours do not overlap.
            Assert.Equal(lefts.OrderBy(x => x), lefts);
            Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.True(pair.First.WorldRect.Right <= pair.Second.WorldRect.X));
            Assert.True(pieces[^1].WorldRect.Right < row.enterEditButton.Node.WorldRect.X);
        }

        [Fact]
        public void ARowTooWideForOneLineGoesOnOnTheNextAndANameTooLongForItsSlotIsCutWithAnEllipsis()
        {
            // Seven characters are too many for a slot, so three and an ellipsis remain, while the
            // two-character names fit whole. Together the pieces are also too wide for one line.
            AddVariable("一二三四五六七", ListOption);
            AddNumberVariable("序号");
            AddNumberVariable("结果");
            TapPaletteCell("listget");
            Fill("结果");
            Fill("一二三四五六七");
            Fill("序号");
            AddRows("return");

            var row = Row<ModifyOrderLineCell>(0);
            Assert.Equal(("结果", "一二三…", "序号"), (row.targetText.Text, row.oprand1Text.Text, row.oprand2Text.Text));
            var pieces = new[] { row.targetText.Node.Parent!.Parent!, row.preText.Node, row.oprand1Text.Node.Parent!.Parent!, row.midText.Node, row.oprand2Text.Node.Parent!.Parent!, row.endingText.Node }
                .Select(piece => piece.WorldRect).ToArray();
            // Y is a rectangle's lower edge and Top its upper one, so lying inside the row means Y
            // no lower and Top no higher than the row's.
            var rowRect = row.Node.WorldRect;
            Assert.All(pieces, piece => Assert.True(piece.X >= rowRect.X && piece.Right <= row.enterEditButton.Node.WorldRect.X && piece.Y >= rowRect.Y && piece.Top <= rowRect.Top,
                $"{piece} sticks out of {rowRect} or into the buttons"));
            // Two rectangles overlap only if they do so on both axes, so the pieces may share a
            // line or a column but not both.
            Assert.All(pieces.SelectMany(a => pieces.Where(b => a != b), (a, b) => (a, b)),
                pair => Assert.False(pair.a.X < pair.b.Right && pair.b.X < pair.a.Right && pair.a.Y < pair.b.Top && pair.b.Y < pair.a.Top, $"{pair.a} overlaps {pair.b}"));
            // The last piece's upper edge is at or below the first one's lower edge, which proves
            // that a second line was begun.
            Assert.True(pieces[^1].Top <= pieces[0].Y, "the row does not go on on a second line");
            Assert.True(row.categoryStrip.Node.WorldRect.Height > rowRect.Height / 2);
            Assert.True(Rows[1].Node.WorldRect.Top < rowRect.Y, "the row below overlaps the taller row");
            // The return row keeps the ordinary height: only the row that wraps grows, and the one
            // below it moves down.
            Assert.Equal(ProgramScreenLayout.RowRect(0).Height, Rows[1].Node.WorldRect.Height);
        }

        [Fact]
        public void ADeletedVariableEmptiesItsSlotAtThePanelsRefreshAndTheRowThenRunsIncomplete()
        {
            AddNumberVariable("c");
            TapPaletteCell("numadd");
            Fill("c");
            Fill("a");

            // Deleting c empties the slot that used it, while the operand a stays. The order is
            // then incomplete, and the run reports it by its row number, counted from 1.
            host.Click(Tile("c").closeButton.Node);

            var row = Row<ModifyOrderLineCell>(0);
            Assert.Equal(("-", "a"), (row.targetText.Text, row.oprand1Text.Text));
            Press("运行");
            Assert.Equal("指令不完整。请点击指令上的编辑按钮，填充所有变量后再运行。（第1行）", HintLine);
        }

        [Fact]
        public void AnUnconditionalJumpShowsOnlyItsName()
        {
            TapPaletteCell("jump");
            var row = Row<JumpOrderLineCell>(0);

            Assert.True(Shown(row.jumpNameText));
            Assert.Equal("跳转", row.jumpNameText.Text);
            Assert.False(row.conditionTypeSelector.Node.ActiveInTree || Shown(row.oprand1Text) || Shown(row.oprand2Text)
                || Shown(row.conditionPreText) || Shown(row.conditionEndText));
        }

        [Fact]
        public void AConditionalJumpWithoutConditionLightsItsDropDownOnNoConditionAndAsksNothing()
        {
            TapPaletteCell("jumpwithcondition");
            var row = Row<JumpOrderLineCell>(0);

            // Index 0 of the drop-down is the entry for no condition, which is also how a jump
            // without a condition object is shown.
            Assert.Equal((0, "无条件"), (row.conditionTypeSelector.Value, row.conditionTypeSelector.Caption));
            Assert.Equal(("-", "-"), (row.oprand1Text.Text, row.oprand2Text.Text));
            Assert.True(row.conditionTypeFrame.Enabled);
            Assert.False(Lit(row.oprand1Text) || Lit(row.oprand2Text));
            Assert.Equal("", HintLine);
            Assert.False(Shown(row.jumpNameText));
        }

        [Fact]
        public void ChoosingAComparisonAsksForItsOperandsAndEditingAgainForgetsIt()
        {
            TapPaletteCell("jumpwithcondition");
            var row = Row<JumpOrderLineCell>(0);

            ChooseCondition(row, ">=");
            Assert.IsType<BiggerThanOrEqualCondition>(((JumpOrder)row.order).condition);
            Assert.Equal((false, true), (row.conditionTypeFrame.Enabled, Lit(row.oprand1Text)));
            Fill("a");
            Assert.Equal((false, true), (Lit(row.oprand1Text), Lit(row.oprand2Text)));
            Fill("b");
            Assert.Equal(("a", ">=", "b"), (row.oprand1Text.Text, row.conditionTypeSelector.Caption, row.oprand2Text.Text));
            Assert.Null(OrderLineCell.currentEditingLineCell);

            // Entering edit mode again drops the whole condition object, not just its operands, so
            // the drop-down falls back to index 0 and both slots to a dash.
            host.Click(row.enterEditButton.Node);

            Assert.Null(((JumpOrder)row.order).condition);
            Assert.Equal(("-", "-", 0), (row.oprand1Text.Text, row.oprand2Text.Text, row.conditionTypeSelector.Value));
        }

        [Fact]
        public void NoConditionCanBeChosenAfterAComparisonAndTheJumpThenAlwaysJumps()
        {
            AddRows("numadd", "jumpwithcondition", "return");
            var row = Row<JumpOrderLineCell>(1);
            ChooseCondition(row, "=");
            Fill("a");
            Fill("b");
            Assert.Equal(5, row.conditionTypeSelector.Value);

            // Chosen after the comparison is complete. It needs no operands, so the condition
            // becomes null and editing ends at once with the mode at Dragging.
            ChooseCondition(row, "无条件");

            Assert.Null(((JumpOrder)row.order).condition);
            Assert.Equal((0, "无条件"), (row.conditionTypeSelector.Value, row.conditionTypeSelector.Caption));
            Assert.Null(OrderLineCell.currentEditingLineCell);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            // The target is set directly here because dragging is not what is being tested.
            row.SetTargetOrderLine(Rows[0]);
            Press("调试");
            host.Click(row.conditionTypeSelector.Node);
            // While debugging, the click must open no list, yet the white tints checked next show
            // that the drop-down is not greyed out.
            Assert.Empty(Canvas.Overlay.Children);
            Assert.Equal((Color32.White, Color32.White), (row.conditionTypeSelector.CaptionLabel!.Tint, row.conditionTypeSelector.GetComponent<Image>()!.Tint));
            Press("单步");
            Press("单步");
            // The steps run the add in row 0 and then the jump in row 1, which sends the counter
            // back to 0 instead of on to the return row.
            Assert.Equal(0, CurrentSolution.programCounter);
        }

        [Fact]
        public void ContainsAfterANumberComparisonGivesAnEmptyContainsConditionThatAsksForAList()
        {
            TapPaletteCell("jumpwithcondition");
            var row = Row<JumpOrderLineCell>(0);
            ChooseCondition(row, "<");
            Fill("a");

            // The number comparison is only half filled when the kind changes. The operand a is
            // not carried over, because the new condition's first operand has to be a list.
            ChooseCondition(row, "包含");

            var condition = Assert.IsType<ContainCondition>(((JumpOrder)row.order).condition);
            Assert.Equal((null, null), (condition.oprand1, condition.oprand2));
            Assert.Equal(DataType.List, condition.GetOprand1DataType());
            Assert.Equal(("-", "包含", 6), (row.oprand1Text.Text, row.conditionTypeSelector.Caption, row.conditionTypeSelector.Value));
            Assert.True(Lit(row.oprand1Text));
        }

        [Fact]
        public void AReturnRowAsksWhichVariableToOutput()
        {
            TapPaletteCell("return");
            var row = Row<ReturnOrderLineCell>(0);

            Assert.Equal("输出哪个变量？", HintLine);
            Assert.True(Lit(row.returnedVariableText));
            Fill("b");
            Assert.Equal("b", row.returnedVariableText.Text);
            Assert.False(Lit(row.returnedVariableText));
        }

        [Fact]
        public void AMapReadRowShowsAConstantByItsValueAndAnEmptySecondOperandAsADash()
        {
            var map = new MapVariable { variableName = "m", userDefined = true };
            CurrentSolution.variableList.Add(map);
            var solution = CurrentSolution;
            // Built in code so that the order can hold a constant and lack its second operand;
            // OpenSolution then makes the row from it.
            solution.orderList.Add(new MapGetOrder { resultHolder = solution.variableList[0], oprand1 = new Constant(7) });
            Window.OpenSolution(solution);
            host.Step();

            var row = Row<CalculateOrderLineCell>(0);

            Assert.Equal(("a", "读取映射", "7", "键", "-", "下的值"),
                (row.resultHolderText.Text, row.preText.Text, row.oprand1Text.Text, row.midText.Text, row.oprand2Text.Text, row.endingText.Text));
            // Editing starts over at the first slot, the result holder, although that slot is
            // already filled.
            host.Click(row.enterEditButton.Node);
            Assert.Equal("计算结果用谁接收？（注意：以前的值将被新值覆盖）", HintLine);
            Assert.True(Lit(row.resultHolderText));
        }

        [Fact]
        public void TheRowInEditModeIsOutlinedAndTheOthersAreNot()
        {
            AddRows("numadd", "numminus");

            // Edit mode is entered by the button on row 0, so its outline is 2 wide while the last
            // row added keeps 1.
            host.Click(Rows[0].enterEditButton.Node);

            Assert.Equal(2, Rows[0].background.BorderWidth);
            Assert.Equal(1, Rows[1].background.BorderWidth);
        }
    }
}
