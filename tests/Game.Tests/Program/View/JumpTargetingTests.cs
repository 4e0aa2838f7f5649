/*
 * Plays pointer drags on the puzzle screen and checks which row a jump ends up targeting, what its
 * handle, arrows and curve show, and what the program then does. Tests set up rows with AddRows or
 * palette taps, aim jumps with Aim or with Press, MoveTo and Release when the state in mid-drag
 * matters, and judge the result with Targets and Untargeted. Those two cover the jump's data and
 * its visible parts together. Rows are looked up by their present index, so after a removal or
 * reorder the same index can mean another row.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>Giving jumps their targets by dragging their arrows on the puzzle screen, as the player does.</summary>
    public sealed class JumpTargetingTests : PuzzleScreenTest
    {
        /// <summary>
        /// One shared instance serves the drags of all the jumps here, so the tests tell whose drag
        /// is running by its originOrderLineCell.
        /// </summary>
        private static OrderLineTargetArrowInDrag Dragged => OrderLineTargetArrowInDrag.instance!;

        private static JumpOrderLineCell Jump(int index) => Row<JumpOrderLineCell>(index);

        private static Vector2 HandleOf(JumpOrderLineCell jump) => HeadlessHost.CentreOf(jump.defaultArrow.Node);

        private static Vector2 ArrowOf(OrderLineCell row) => HeadlessHost.CentreOf(row.targetArrow.Node);

        /// <summary>A point level with the row's middle, the distance right of its left edge.</summary>
        private static Vector2 RightOfLeftEdge(OrderLineCell row, float distance) => new(row.Node.WorldRect.X + distance, row.Node.WorldRect.Center.Y);

        /// <summary>
        /// 300 units lies well inside the 2000 that a drop may be from the row's left edge.
        /// </summary>
        private static Vector2 Over(OrderLineCell row) => RightOfLeftEdge(row, 300);

        /// <summary>
        /// Having no target row is not enough: a drag in progress must be over, the handle must be
        /// back and the curve must be off.
        /// </summary>
        private static bool Untargeted(JumpOrderLineCell jump) =>
            jump.targetOrderLineCell == null && jump.targetArrowInDrag == null && jump.defaultArrow.IsShown && !jump.jumpOrderCurve.active;

        /// <summary>
        /// The curve must end on the row's own arrow node, so a curve still tied to the dragged
        /// arrow does not count as targeted. Several jumps may satisfy this for one row.
        /// </summary>
        private static bool Targets(JumpOrderLineCell jump, OrderLineCell row) =>
            jump.targetOrderLineCell == row && !jump.defaultArrow.IsShown && row.targetArrow.IsShown
            && jump.jumpOrderCurve.active && jump.jumpOrderCurve.end == row.targetArrow.Node;

        /// <summary>Whether the jump's curve, as last painted, has an end at the point (canvas units).</summary>
        private static bool CurveEndsAt(JumpOrderLineCell jump, Vector2 point)
        {
            // The mesh starts at the higher end, so the target may be at either extreme and both
            // are tried. The point is made local to the curve's node first. The curve must have
            // been painted, since an empty mesh has no first quad.
            var curve = jump.jumpOrderCurve;
            var first = (curve.curveQuads[0][0].position + curve.curveQuads[0][1].position) / 2;
            var last = (curve.curveQuads[^1][2].position + curve.curveQuads[^1][3].position) / 2;
            var local = point - curve.Node.WorldPosition;
            return Vector2.Distance(first, local) < 0.01f || Vector2.Distance(last, local) < 0.01f;
        }

        private void Aim(JumpOrderLineCell jump, OrderLineCell target) => host.Drag(HandleOf(jump), Over(target));

        /// <summary>
        /// The limit is exclusive: 1999 still hits the row and 2000 misses it, which leaves the
        /// jump untargeted as if dropped over no row.
        /// </summary>
        [Theory]
        [InlineData(1500, true)]
        [InlineData(1999, true)]
        [InlineData(2000, false)]
        public void ADropTargetsTheRowUpTo2000UnitsRightOfItsLeftEdge(float distance, bool targeted)
        {
            AddRows("numadd", "jump");

            host.Drag(HandleOf(Jump(1)), RightOfLeftEdge(Rows[0], distance));

            Assert.Equal(targeted, Targets(Jump(1), Rows[0]));
            Assert.Equal(!targeted, Untargeted(Jump(1)));
            Assert.False(Dragged.IsShown);
            Assert.Contains("default arrow OnBeginDrag", logged);
        }

        [Fact]
        public void ADropOnTheJumpsOwnRowLeavesItUntargetedWithItsHandleShown()
        {
            AddRows("numadd", "jump");

            host.Drag(HandleOf(Jump(1)), Over(Rows[1]));

            Assert.True(Untargeted(Jump(1)));
            Assert.False(Rows[1].targetArrow.IsShown);
        }

        [Fact]
        public void WhileDraggedTheArrowSnapsToTheRowUnderThePointerAndMarksItAndTheCurveFollows()
        {
            AddRows("numadd", "numminus", "jump");
            var jump = Jump(2);

            // The press is held without a release so that the state in mid-drag can be checked.
            host.Press(HandleOf(jump));
            // The pointer is 340 units from the row's left edge, away from its arrow, so the
            // position check below tells snapping from merely following the pointer.
            host.MoveTo(Over(Rows[0]) + new Vector2(40, 0));

            Assert.True(Dragged.IsShown);
            Assert.False(jump.defaultArrow.IsShown);
            Assert.Same(Rows[0], Dragged.attachedOrderLineCell);
            Assert.Same(jump, Dragged.originOrderLineCell);
            Assert.Equal(Rows[0].targetArrow.Node.WorldPosition, Dragged.Node.WorldPosition);
            Assert.True(Dragged.dropMark.Node.ActiveInTree);
            Assert.Equal(Rows[0].Node.WorldRect.Center, Dragged.dropMark.Node.WorldRect.Center);
            Assert.Equal(OrderLineTargetArrowInDrag.OverRowText, Dragged.noteText.Text);
            Assert.True(jump.jumpOrderCurve.active);
            Assert.Equal(Dragged.Node, jump.jumpOrderCurve.end);
            Assert.True(CurveEndsAt(jump, Dragged.Node.WorldPosition));

            // 40 units left of the row's edge, at the same height: over no row, the arrow lets go
            // and takes the pointer's exact position.
            var beside = new Vector2(Rows[0].Node.WorldRect.X - 40, Rows[0].Node.WorldRect.Center.Y);
            host.MoveTo(beside);

            Assert.Null(Dragged.attachedOrderLineCell);
            Assert.Equal(beside, Dragged.Node.WorldPosition);
            Assert.False(Dragged.dropMark.Node.ActiveInTree);
            Assert.Equal(OrderLineTargetArrowInDrag.OverNoRowText, Dragged.noteText.Text);

            host.MoveTo(Over(Rows[1]));
            host.Release();

            Assert.True(Targets(jump, Rows[1]));
            Assert.False(Dragged.IsShown);
            Assert.False(Dragged.dropMark.Node.ActiveInTree);
        }

        [Fact]
        public void ARowScrolledOutOfSightTakesNoDrop()
        {
            AddRows(Enumerable.Repeat("numadd", 12).Append("jump").ToArray());
            var hidden = Rows[0];
            var viewport = CodePanel.instance!.viewport;
            host.Scroll(viewport.Node, -10);
            // Y grows upwards, so a lower edge above the viewport's top means the row is wholly
            // out of sight. This guards the test: if the scroll moved too little, the drop would
            // land on a visible row.
            Assert.True(hidden.Node.WorldRect.Y > viewport.Node.WorldRect.Top);

            host.Drag(HandleOf(Jump(12)), Over(hidden));

            Assert.True(Untargeted(Jump(12)));
        }

        [Fact]
        public void TwoJumpsToOneRowKeepItsArrowAndADragFromItMovesOnlyTheUpperJump()
        {
            AddRows("numadd", "jump", "jump", "return");
            Aim(Jump(1), Rows[0]);
            Aim(Jump(2), Rows[0]);
            Assert.True(Targets(Jump(1), Rows[0]) && Targets(Jump(2), Rows[0]));
            // Curves that share a target row have different normal colours, so the player can tell
            // them apart.
            Assert.NotEqual(Jump(1).jumpOrderCurve.normalColor, Jump(2).jumpOrderCurve.normalColor);

            // The drag starts from the row's arrow, which both jumps share. The upper jump, row 1,
            // is picked up and highlighted, while the arrow stays shown because row 2 still
            // targets it.
            host.Press(ArrowOf(Rows[0]));
            host.MoveTo(Over(Rows[3]));

            Assert.Contains("Highlight: 0", logged);
            Assert.Same(Jump(1), Dragged.originOrderLineCell);
            Assert.Equal(OrderLineTargetArrow.HighlightColor, Rows[0].targetArrow.image.Color);
            Assert.Equal(Jump(1).jumpOrderCurve.highlightedColor, Jump(1).jumpOrderCurve.currentColor);
            Assert.True(Rows[0].targetArrow.IsShown);

            host.Release();

            Assert.True(Targets(Jump(1), Rows[3]));
            Assert.True(Targets(Jump(2), Rows[0]));
            Assert.Equal(OrderLineTargetArrow.NormalColor, Rows[0].targetArrow.image.Color);
            // The release must also clear the remembered jump, back to -1 and null, and not only
            // the colours.
            Assert.Equal((-1, null), (Rows[0].targetArrow.highlightedOriginLineNum, Rows[0].targetArrow.highlightedOriginJumpOrderLineCell));
            Assert.Equal(Jump(1).jumpOrderCurve.normalColor, Jump(1).jumpOrderCurve.currentColor);
        }

        [Fact]
        public void MovingTheOnlyJumpToAnotherRowHidesTheOldArrowAndEndsTheClippedCurveOnTheNewOne()
        {
            AddRows("numadd", "numminus", "jump");
            Aim(Jump(2), Rows[0]);

            host.Drag(ArrowOf(Rows[0]), Over(Rows[1]));
            host.Step();

            Assert.False(Rows[0].targetArrow.IsShown);
            Assert.True(Targets(Jump(2), Rows[1]));
            Assert.True(CurveEndsAt(Jump(2), Rows[1].targetArrow.Node.WorldPosition));
            // A curve mesh is 100 quads and 99 joints of six vertices each, 199 × 6 = 1194; the
            // count picks it out from other triangle draws.
            var curve = Assert.Single(host.Draws.Commands, command => command.Kind == DrawKind.Triangles && command.VertexCount == 1194);
            Assert.Equal(CodePanel.instance!.viewport.Node.WorldRect, curve.Clip);
        }

        [Fact]
        public void DroppedOverNoRowTheJumpLosesItsTarget()
        {
            AddRows("numadd", "jump");
            Aim(Jump(1), Rows[0]);

            // A palette cell lies outside the code rows, so this drop hits none of them and clears
            // the existing target.
            host.Drag(ArrowOf(Rows[0]), HeadlessHost.CentreOf(PaletteCell("numadd").Node));

            Assert.True(Untargeted(Jump(1)));
            Assert.False(Rows[0].targetArrow.IsShown);
        }

        [Fact]
        public void ReorderedRowsKeepTheirJumpsAndTheCurvesAndLineNumbersFollow()
        {
            AddRows("numadd", "numminus", "jump", "jump");
            var add = Rows[0];
            var minus = Rows[1];
            Aim(Jump(2), add);
            Aim(Jump(3), minus);

            // The order becomes minus, jump, jump, add. The jumps move up to rows 1 and 2 but keep
            // the row objects they were aimed at, now at 3 and 0.
            DragRow(0, 3);
            host.Step();

            Assert.Equal(new[] { "numminus", "jump", "jump", "numadd" }, RowNames);
            Assert.True(Targets(Jump(1), add));
            Assert.True(Targets(Jump(2), minus));
            Assert.True(CurveEndsAt(Jump(1), add.targetArrow.Node.WorldPosition));
            Press("运行");
            // targetLineNumber counts from 0. The -1 at both ends of the list stands for rows that
            // are not jumps; 3 and 0 are the new places of add and minus.
            Assert.Equal(new[] { -1, 3, 0, -1 }, CurrentSolution.orderList.Select(order => (order as JumpOrder)?.targetLineNumber ?? -1));
        }

        [Fact]
        public void TheCurveFollowsItsRowsWhenThePanelScrolls()
        {
            AddRows(Enumerable.Repeat("numadd", 9).Append("jump").ToArray());
            Aim(Jump(9), Rows[8]);
            var before = Rows[8].targetArrow.Node.WorldPosition;

            host.Scroll(CodePanel.instance!.viewport.Node, 1);

            var after = Rows[8].targetArrow.Node.WorldPosition;
            // Proves that the panel really scrolled; otherwise the curve check after it would pass
            // on an unmoved curve.
            Assert.True(after.Y < before.Y);
            Assert.True(CurveEndsAt(Jump(9), after));
        }

        [Fact]
        public void WhileDebuggingNeitherAHandleNorATargetArrowCanBeDragged()
        {
            AddRows("numadd", "jump", "jump");
            Aim(Jump(1), Rows[0]);
            Press("调试");
            // Aiming the first jump has already logged a begin of drag, so the log is emptied for
            // the last assertion to speak of the debugging phase alone.
            logged.Clear();

            host.Drag(HandleOf(Jump(2)), Over(Rows[0]));
            host.Drag(ArrowOf(Rows[0]), Over(Rows[2]));

            Assert.True(Untargeted(Jump(2)));
            Assert.True(Targets(Jump(1), Rows[0]));
            Assert.False(Dragged.IsShown);
            // The pointer callbacks still arrive while debugging and write to the log; what is
            // refused is the start of the drag, so its message is missing.
            Assert.Contains("default arrow OnDrag", logged);
            Assert.Contains("dragging", logged);
            Assert.Contains("end drag", logged);
            Assert.DoesNotContain("default arrow OnBeginDrag", logged);
        }

        [Fact]
        public void ASecondDragIsRefusedWhileOneRuns()
        {
            AddRows("numadd", "jump", "jump");
            host.Press(HandleOf(Jump(1)));
            host.MoveTo(Over(Rows[0]));

            // The pointer is still held for the first jump, so the second drag is started by
            // calling the handler directly.
            Jump(2).defaultArrow.OnDragStart(new PointerEvent());

            Assert.Same(Jump(1), Dragged.originOrderLineCell);
            Assert.True(Untargeted(Jump(2)));
            host.Release();
            Assert.True(Targets(Jump(1), Rows[0]));
        }

        [Fact]
        public void RemovingTheTargetRowLeavesTheJumpUntargetedAndRemovingTheJumpTakesItsCurve()
        {
            AddRows("numadd", "numminus", "jump", "jump");
            Aim(Jump(2), Rows[0]);
            Aim(Jump(3), Rows[1]);
            // Kept from before the removals, because the row that leads to it will be gone when it
            // is checked.
            var curve = Jump(3).jumpOrderCurve;

            host.Click(Rows[0].removeButton.Node);

            // With row 0 gone, the jump that targeted it has moved from index 2 to 1, and the
            // other jump from 3 to 2.
            Assert.True(Untargeted(Jump(1)));

            host.Click(Rows[2].removeButton.Node);

            Assert.True(curve.IsDestroyed);
            // Row 0 is now the former row 1; its arrow goes because the removed jump was the only
            // one aimed at it.
            Assert.False(Rows[0].targetArrow.IsShown);
            Assert.DoesNotContain(host.Draws.Commands, command => command.Kind == DrawKind.Triangles && command.VertexCount == 1194);
        }

        /// <summary>
        /// c += a, i += one, back to the add while i &lt; b, output c: a × b by repeated addition, with the jump's
        /// target given by dragging its handle; saved and read back, the program keeps its loop.
        /// </summary>
        [Fact]
        public void ALoopBuiltByTapsAndADragMultipliesByRepeatedAddition()
        {
            AddNumberVariable("c");
            AddNumberVariable("i");
            AddNumberVariable("one", 1);
            TapPaletteCell("numadd");
            Fill("c");
            Fill("a");
            TapPaletteCell("numadd");
            Fill("i");
            Fill("one");
            TapPaletteCell("jumpwithcondition");
            ChooseCondition(Jump(2), "<");
            Fill("i");
            Fill("b");
            TapPaletteCell("return");
            Fill("c");

            Press("运行");
            // Without a target the jump falls through, so one pass gives 2. The hint counts rows
            // from 1, unlike targetLineNumber.
            Assert.Equal("输出：2　第3行的跳转没有目标，执行到它时直接进入了下一行。", HintLine);

            // With c and i starting at 0, the outputs fit a = 2 and b = 3: c and i go 2 and 1, 4
            // and 2, 6 and 3, and 3 < 3 then ends the loop.
            Aim(Jump(2), Rows[0]);
            Press("运行");
            Assert.Equal("输出：6", HintLine);

            Press("保存");
            Press("读取");
            Press("运行");

            Assert.Equal("输出：6", HintLine);
            Assert.True(Targets(Jump(2), Rows[0]));
        }

        [Fact]
        public void AJumpOverALongProgramTurnsWellBeforeTheScrollBar()
        {
            var adds = string.Concat(Enumerable.Range(2, 23).Select(line => line + ". a 增加 b\n"));
            PasteProgram("", "1. 跳转 → 第25行\n" + adds + "25. 输出结果 a\n");
            host.Step();

            var bar = CodePanel.instance!.viewport.Node.Find("ScrollBar")!;
            // The bar must be showing, or the program would be too short to test the gap.
            Assert.True(bar.ActiveSelf);
            var curve = Row<JumpOrderLineCell>(0).jumpOrderCurve;
            var drawn = Assert.Single(host.Draws.Commands, command => command.Kind == DrawKind.Triangles && command.Color == curve.currentColor);
            // At least 8 units must remain between the curve's rightmost drawn edge and the bar.
            Assert.True(drawn.Rect.Right + 8 <= bar.WorldRect.X, $"the curve reaches {drawn.Rect.Right}, the bar begins at {bar.WorldRect.X}");
        }
    }
}
