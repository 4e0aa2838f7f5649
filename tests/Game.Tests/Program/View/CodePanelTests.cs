/*
 * Drives the puzzle screen through palette taps, pointer drags and wheel turns, and checks how the
 * code panel's rows and the solution's order list follow. A test typically fills the panel with
 * AddRows or a palette tap, acts through the host, and then reads Rows or RowNames for what is on
 * screen. The order list is a separate copy of the program: pressing 运行 rebuilds it from the rows,
 * so tests that read CurrentSolution.orderList press it first. Which row is being edited and which
 * mode the program is in are static state, so a gesture is checked against both as well as against
 * the rows.
 */
using System.Linq;
using System.Numerics;
using Engine;
using GameTemplates;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>The code panel and the palette: adding rows, reordering them by dragging, removing them, rebuilding the order list.</summary>
    public sealed class CodePanelTests : PuzzleScreenTest
    {
        /// <summary>Rows A, B, C, D: four different orders, so the order list shows where each went.</summary>
        private static readonly string[] Abcd = { "numadd", "numminus", "numcopy", "listappend" };

        /// <summary>
        /// No slot of the first row is filled before the second tap, so it leaves edit mode because
        /// another row takes it over, not because it is complete. The local keeps hold of that row
        /// while a second one joins the list.
        /// </summary>
        [Fact]
        public void ATapOnAPaletteCellAppendsItsRowInEditModeAndTheRowEditedBeforeLeavesEditMode()
        {
            TapPaletteCell("numadd");
            var first = Rows[0];

            TapPaletteCell("return");

            Assert.Equal(new[] { "numadd", "return" }, RowNames);
            Assert.Same(Rows[1], OrderLineCell.currentEditingLineCell);
            Assert.Equal(ProgramMode.EdittingOrder, ProgramController.programMode);
            Assert.True(first.enterEditButton.Node.ActiveInTree);
            Assert.False(first.exitEditButton.Node.ActiveInTree);
            Assert.True(Rows[1].exitEditButton.Node.ActiveInTree);
            Assert.Equal("输出哪个变量？", HintLine);
        }

        /// <summary>
        /// In both directions the moved row ends at the index of the row it was dropped on. With
        /// (1, 3), numminus is taken out, the two rows below move up, and it lands after listappend
        /// at index 3; with (3, 1), listappend lands at index 1 and pushes numminus down. (1, 1) is
        /// a drop on itself and changes nothing.
        /// </summary>
        [Theory]
        [InlineData(1, 3, new[] { "numadd", "numcopy", "listappend", "numminus" })]
        [InlineData(3, 1, new[] { "numadd", "listappend", "numminus", "numcopy" })]
        [InlineData(1, 1, new[] { "numadd", "numminus", "numcopy", "listappend" })]
        [InlineData(0, 2, new[] { "numminus", "numcopy", "numadd", "listappend" })]
        public void ARowDraggedOverAnotherLandsAfterItGoingDownAndBeforeItGoingUp(int from, int over, string[] expected)
        {
            AddRows(Abcd);

            DragRow(from, over);

            Assert.Equal(expected, RowNames);
            // Running rebuilds the order list from the rows, so the next check covers the data
            // that is executed and not just the view.
            Press("运行");
            Assert.Equal(expected, CurrentSolution.orderList.Select(order => order.GetName()));
            Assert.Contains("order line cell OnBeginDrag", logged);
            Assert.Equal("OnEndDrag programMode: Dragging", logged.Last(line => line.StartsWith("OnEndDrag")));
        }

        [Fact]
        public void AHeldRowStaysUnderThePointerByItsGrabPointOverTheOthersWhileTheGapWhereItWillLandOpens()
        {
            AddRows(Abcd);
            var over = HeadlessHost.CentreOf(Rows[2].Node);
            var grab = GrabPoint(Rows[0]);
            // Offset from the pointer to the row's position in world units, taken before the
            // press. If the row keeps to its grab point, the same offset must hold wherever the
            // pointer goes.
            var held = Rows[0].Node.WorldPosition - Canvas.ScreenToWorldPoint(grab);

            host.Press(grab);
            host.MoveTo(grab + new Vector2(0, 10));
            host.MoveTo(over);

            // The order changes while the row is still held, so from here the held row is Rows[2]
            // and no longer Rows[0].
            Assert.Equal(new[] { "numminus", "numcopy", "numadd", "listappend" }, RowNames);
            Assert.Equal(Canvas.ScreenToWorldPoint(over) + held, Rows[2].Node.WorldPosition);
            // The other three rows already stand at places 0, 1 and 3, which leaves place 2 open
            // as the gap.
            Assert.Equal(new[] { 0, 1, 3 }.Select(ProgramScreenLayout.RowRect), new[] { 0, 1, 3 }.Select(line => Rows[line].Node.WorldRect));
            // Finds, for each row, the first draw command with exactly the row's rectangle. Later
            // commands paint over earlier ones, so the held row must have the highest index.
            // FindIndex gives -1 for a row that was not drawn, which the lower bound of 0 in the
            // next check rejects.
            var faces = Rows.Select(row => host.Draws.Commands.ToList().FindIndex(command => command.Rect == row.Node.WorldRect)).ToArray();
            Assert.All(new[] { 0, 1, 3 }, line => Assert.InRange(faces[line], 0, faces[2] - 1));
            // Without a clip the held row is painted whole, even where it sticks out of the
            // panel's viewport.
            Assert.Null(host.Draws.Commands[faces[2]].Clip);
            host.Release();
            Assert.Equal(ProgramScreenLayout.RowRect(2), Rows[2].Node.WorldRect);
        }

        [Fact]
        public void ARowHeldNearTheEdgesOfALongProgramScrollsItAndReachesTheFirstAndTheLastPlace()
        {
            // Fourteen equal rows make the program taller than the viewport, and the single return
            // can be followed by its name.
            AddRows(Enumerable.Repeat("numadd", 14).Append("return").ToArray());
            var viewport = CodePanel.instance!.viewport;
            var view = viewport.ViewportWorldRect;
            // World y grows upwards: Top is the upper edge and Y the lower one, so both points lie
            // 20 units inside the viewport. The pointer is driven in screen coordinates, hence the
            // conversion.
            var nearTop = Canvas.WorldToScreenPoint(new Vector2(view.X + 200, view.Top - 20));
            var nearBottom = Canvas.WorldToScreenPoint(new Vector2(view.X + 200, view.Y + 20));

            host.Press(GrabPoint(Rows[^1]));
            MoveInSteps(GrabPoint(Rows[^1]), nearTop);
            // The pointer rests near the edge and the window between events: the scrolling asks for its own frames.
            host.Rest(2);

            // Offset 0 is the top of the program and MaxOffset its end, so each rest has to scroll
            // the whole way while the held row moves along to the first or last place.
            Assert.Equal(0, viewport.Offset);
            Assert.Equal("return", RowNames[0]);
            MoveInSteps(nearTop, nearBottom);
            host.Rest(2);
            Assert.Equal(viewport.MaxOffset, viewport.Offset);
            Assert.Equal("return", RowNames[^1]);
            // Goes back up before letting go, so the drop happens at the far end from where the
            // row started.
            MoveInSteps(nearBottom, nearTop);
            host.Rest(2);
            host.Release();

            Assert.Equal(new[] { "return" }.Concat(Enumerable.Repeat("numadd", 14)), RowNames);
            Press("运行");
            Assert.Equal("return", CurrentSolution.orderList[0].GetName());
        }

        /// <summary>
        /// A new row takes the index of the row it is dropped on and pushes that one down: released
        /// over numminus at index 1, return becomes Rows[1] and opens for editing.
        /// </summary>
        [Fact]
        public void ARowDraggedFromThePaletteOverRowBGoesBeforeItInEditMode()
        {
            AddRows(Abcd);

            var cell = PaletteCell("return").Node;
            host.Press(cell);
            host.MoveTo(HeadlessHost.CentreOf(cell) + new Vector2(40, 0));
            // While it is pulled, the new row hangs directly on the window's node and not in the
            // panel. Assert.Single also proves that one drag makes one row.
            var pulled = Assert.Single(Window.Node.Children, child => child.GetComponent<OrderLineCell>() != null);
            // The pointer went from the cell's centre 40 units to the right, so the row's position
            // is the middle of the cell's left edge moved by the same 40.
            Assert.Equal(new Vector2(cell.WorldRect.X + 40, cell.WorldRect.Center.Y), pulled.WorldPosition);
            host.MoveTo(HeadlessHost.CentreOf(Rows[1].Node));
            host.Release();

            Assert.Equal(new[] { "numadd", "return", "numminus", "numcopy", "listappend" }, RowNames);
            Assert.Same(Rows[1], OrderLineCell.currentEditingLineCell);
            Assert.Contains("in code panel", logged);
            Assert.Contains("in index 1", logged);
        }

        [Fact]
        public void ANewRowReleasedOutsideThePanelIsDiscardedAndCodingGoesOnAsBefore()
        {
            AddRows("numadd");
            var outside = HeadlessHost.CentreOf(OperationPanel.instance!.Node);

            host.Press(HeadlessHost.CentreOf(PaletteCell("numminus").Node));
            host.MoveTo(outside);
            // Edit mode is already on while the new row is in the air, although the panel still
            // has its one row. The release therefore has to undo the mode and the hint as well as
            // the row.
            Assert.Equal(ProgramMode.EdittingOrder, ProgramController.programMode);
            Assert.Single(Rows);
            host.Release();

            Assert.Equal(new[] { "numadd" }, RowNames);
            Assert.Null(OrderLineCell.currentEditingLineCell);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Assert.Equal("", HintLine);
            // Searches the whole window instead of Rows, because a dragged row hangs on the window
            // and could be left there without ever entering the panel.
            Assert.DoesNotContain(Window.Node.GetComponentsInChildren<OrderLineCell>(), row => row.order.GetName() == "numminus");
        }

        [Fact]
        public void AnExistingRowReleasedOutsideThePanelIsRemovedAndAJumpToItLosesItsTarget()
        {
            AddRows("numadd", "jump", "numminus");
            var jump = Row<JumpOrderLineCell>(1);
            // The jump holds a reference to the row itself and not a line number, so removing that
            // row has to clear the reference.
            jump.SetTargetOrderLine(Rows[2]);

            host.Drag(GrabPoint(Rows[2]), HeadlessHost.CentreOf(OperationPanel.instance!.Node));

            Assert.Equal(new[] { "numadd", "jump" }, RowNames);
            Assert.Null(jump.targetOrderLineCell);
        }

        /// <summary>
        /// Both the kind of row and the kind of order depend on the name id. An unknown id such as
        /// nosuch gives a return row instead of failing.
        /// </summary>
        [Theory]
        [InlineData("numadd", typeof(ModifyOrderLineCell), typeof(AddOrder))]
        [InlineData("listset", typeof(ModifyOrderLineCell), typeof(ListSetOrder))]
        [InlineData("mapget", typeof(CalculateOrderLineCell), typeof(MapGetOrder))]
        [InlineData("jumpwithcondition", typeof(JumpOrderLineCell), typeof(JumpOrder))]
        [InlineData("return", typeof(ReturnOrderLineCell), typeof(ReturnOrder))]
        [InlineData("nosuch", typeof(ReturnOrderLineCell), typeof(ReturnOrder))]
        public void ANameIdMakesTheRowThatShowsItsOrder(string orderName, System.Type rowKind, System.Type orderKind)
        {
            var row = OrderLineCell.CreateOrderLineCell(orderName);
            CodePanel.instance!.AddOrderLine(row);
            host.Step();

            Assert.Equal((rowKind, orderKind), (row.GetType(), row.order.GetType()));
            Assert.Same(row, OrderLineCell.currentEditingLineCell);
        }

        [Fact]
        public void RowsStandWhereTheScreenSaysTheLinesAre()
        {
            AddRows(Abcd);

            Assert.Equal(Enumerable.Range(0, 4).Select(ProgramScreenLayout.RowRect), Rows.Select(row => row.Node.WorldRect));
        }

        /// <summary>
        /// The hit range is half open, from the left edge up to but not including 2000 units: an
        /// offset of 1999 hits, while 2000 and -1 miss.
        /// </summary>
        [Fact]
        public void ARowIsHitUpToTwoThousandUnitsRightOfItsLeftEdgeWhateverItsWidth()
        {
            AddRows("numadd");
            var row = Rows[0];
            var left = row.Node.WorldRect.X;
            var middle = row.Node.WorldRect.Center.Y;

            Assert.True(row.HitsPointer(new Vector2(left, middle)));
            Assert.True(row.HitsPointer(new Vector2(left + 1500, middle)));
            Assert.True(row.HitsPointer(new Vector2(left + 1999, middle)));
            Assert.False(row.HitsPointer(new Vector2(left + 2000, middle)));
            Assert.False(row.HitsPointer(new Vector2(left - 1, middle)));
        }

        [Fact]
        public void ARowDroppedRightOfTheRowsWhereTheCurvesRunStillLandsOnTheRowAtThatHeight()
        {
            AddRows(Abcd);
            // Ten units inside the viewport's right edge, at the height of the third row: the
            // height alone has to pick the row.
            var rightOfRows = new Vector2(CodePanel.instance!.viewport.Node.WorldRect.Right - 10, HeadlessHost.CentreOf(Rows[2].Node).Y);

            host.Drag(GrabPoint(Rows[0]), rightOfRows);

            Assert.Equal(new[] { "numminus", "numcopy", "numadd", "listappend" }, RowNames);
        }

        [Fact]
        public void ARowTappedInBeyondThePanelIsScrolledIntoSightTheWheelScrollsAndRowsOutOfSightTakeNoDrop()
        {
            AddRows(Enumerable.Repeat("numadd", 12).Append("return").ToArray());
            var viewport = CodePanel.instance!.viewport;
            Assert.True(CodePanel.instance.Node.Height > viewport.Node.Height);
            var last = Rows[^1];
            Assert.True(viewport.Node.WorldRect.Contains(last.Node.WorldRect.Center), "the row tapped in last is in sight");

            // A positive wheel amount moves towards the top and a negative one towards the end;
            // twenty either way is enough to take the last row out of sight and bring it back.
            host.Scroll(viewport.Node, 20);
            Assert.False(viewport.Node.WorldRect.Contains(last.Node.WorldRect.Center));
            host.Scroll(viewport.Node, -20);

            Assert.True(viewport.Node.WorldRect.Contains(last.Node.WorldRect.Center));
            var hiddenFirst = Rows[0].Node.WorldRect.Center;
            Assert.False(viewport.Node.WorldRect.Contains(hiddenFirst));
            // The first row still has a rectangle above the viewport, but the panel must not take
            // a pointer there, or a drop outside the visible area would land among hidden rows.
            Assert.False(CodePanel.instance.HitsPointer(hiddenFirst));
        }

        [Fact]
        public void RemovingTheRowInEditModeEndsEditMode()
        {
            TapPaletteCell("numadd");

            host.Click(Rows[0].removeButton.Node);

            Assert.Empty(Rows);
            Assert.Null(OrderLineCell.currentEditingLineCell);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Assert.Equal("", HintLine);
        }

        /// <summary>
        /// Three ways of changing the program are tried in debug mode: dragging a row, tapping the
        /// palette and dragging from it. The end of a drag is still logged with the mode Debugging,
        /// so the gesture is heard but changes nothing.
        /// </summary>
        [Fact]
        public void InDebugModeNoDragMovesARowAndThePaletteAddsNothing()
        {
            AddRows(Abcd);
            Press("调试");

            DragRow(0, 3);
            TapPaletteCell("return");
            host.Drag(HeadlessHost.CentreOf(PaletteCell("return").Node), HeadlessHost.CentreOf(Rows[1].Node));

            Assert.Equal(Abcd, RowNames);
            Assert.Equal("OnEndDrag programMode: Debugging", logged.Last(line => line.StartsWith("OnEndDrag")));
            Assert.False(PaletteCell("return").button.Interactable);
            Press("退出调试");
            Assert.True(PaletteCell("return").button.Interactable);
        }

        /// <summary>
        /// The numadd row has two variable slots. After the first is filled the row still waits for
        /// the other, so edit mode must end on the second fill and not before.
        /// </summary>
        [Fact]
        public void FillingTheLastSlotEndsEditModeByItself()
        {
            TapPaletteCell("numadd");
            Fill("a");
            Assert.Equal(ProgramMode.EdittingOrder, ProgramController.programMode);

            Fill("b");

            Assert.Null(OrderLineCell.currentEditingLineCell);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
            Assert.Equal("", HintLine);
        }

        [Fact]
        public void AJumpKeepsItsTargetRowWhenRowsMoveAndTheRebuildWritesTheRowsNewLine()
        {
            AddRows("numadd", "jump", "numminus", "numcopy");
            var jump = Row<JumpOrderLineCell>(1);
            var target = Rows[3];
            jump.SetTargetOrderLine(target);

            DragRow(3, 0);
            Press("运行");

            Assert.Equal(new[] { "numcopy", "numadd", "jump", "numminus" }, RowNames);
            Assert.Same(target, jump.targetOrderLineCell);
            Assert.Equal(0, ((JumpOrder)jump.order).targetLineNumber);
        }

        [Fact]
        public void ARebuildWritesMinusOneForAJumpWithoutTarget()
        {
            AddRows("jump");

            Press("运行");

            Assert.Equal(-1, ((JumpOrder)CurrentSolution.orderList[0]).targetLineNumber);
        }

        [Fact]
        public void OpeningASolutionRelinksItsVariablesByNameAndEmptiesSlotsOfUnknownNames()
        {
            var solution = new Solution(ProgramController.currentProblem!);
            var stray = new NumberVariable("gone", 0);
            // This variable a is a different object with the same name and another value. After
            // opening, the slot must hold the solution's own variable, or the order would work on
            // a copy; stray has no namesake in the list, so its slot is emptied and shows "-".
            solution.orderList.Add(new AddOrder { target = new NumberVariable("a", 9), oprand1 = stray });
            solution.orderList.Add(new JumpOrder(true) { condition = new SmallerThanCondition { oprand1 = new NumberVariable("b", 0) }, targetLineNumber = 7 });

            Window.OpenSolution(solution);
            host.Step();

            var add = Row<ModifyOrderLineCell>(0);
            Assert.Same(solution.variableList[0], ((AddOrder)add.order).target);
            Assert.Equal(("a", "-"), (add.targetText.Text, add.oprand1Text.Text));
            var jump = Row<JumpOrderLineCell>(1);
            Assert.Same(solution.variableList[1], ((JumpOrder)jump.order).condition!.oprand1);
            Assert.Null(jump.targetOrderLineCell);
            Assert.Equal(ProgramMode.Dragging, ProgramController.programMode);
        }

        /// <summary>Moves the held pointer there in ten steps, a frame each.</summary>
        private void MoveInSteps(Vector2 from, Vector2 to)
        {
            // Counts from 1 to 10, so the start is not sent again and the last step lands exactly
            // on the destination. Dividing by 10f keeps the fraction; dividing by the integer 10
            // would give 0 until the last step.
            for (var step = 1; step <= 10; step++)
            {
                host.MoveTo(Vector2.Lerp(from, to, step / 10f));
            }
        }
    }
}
