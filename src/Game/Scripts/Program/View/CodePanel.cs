using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Program.Editing;

namespace Program
{
    /// <summary>
    /// The player's program on screen: one row per order, top to bottom in line order, inside a scrolling
    /// viewport. The panel is never shorter than its viewport, so an empty program can still take a row.
    /// </summary>
    public sealed class CodePanel : Behaviour
    {
        public static CodePanel? instance;

        /// <summary>The scrolling viewport the rows are seen through; rows scrolled out of it take no drops.</summary>
        public ScrollArea viewport = null!;

        /// <summary>What the panel says while the program has no rows.</summary>
        public Node? emptyHint;

        private VerticalLayout layout = null!;

        /// <summary>The lines whose breakpoints were on when the rows were let go, to be put back with them.</summary>
        private readonly List<int> breakpointsPutAway = new();

        /// <summary>The line of the row being edited when the rows were let go; -1 for none.</summary>
        private int editedLinePutAway = -1;

        public int RowCount => Node.ChildCount;

        /// <summary>Whether the rows were let go while the puzzle screen is put away; the program stays in the solution.</summary>
        public bool RowsPutAway { get; private set; }

        public OrderLineCell GetRow(int index) => Node.GetChild(index).GetComponent<OrderLineCell>()!;

        /// <summary>Makes the row the panel's last row.</summary>
        public void AddOrderLine(OrderLineCell row) => row.Node.SetParent(Node);

        /// <summary>Scrolls as little as needed for the row to be seen whole, such as a row just added at the end.</summary>
        public void ShowRow(OrderLineCell row)
        {
            FitHeight();
            viewport.ScrollIntoView(row.Node);
        }

        /// <summary>Shows every row and refreshes it.</summary>
        public void Refresh()
        {
            foreach (var child in Node.Children)
            {
                child.Show();
                child.GetComponent<OrderLineCell>()?.Refresh();
            }
        }

        /// <summary>
        /// Rebuilds the solution's order list from the rows, each jump's target row written into it as a line number;
        /// while the rows are put away the list is the program and stays as it is.
        /// </summary>
        public void BuildSolutionOrderList()
        {
            if (RowsPutAway)
            {
                return;
            }
            var orders = new List<Order>(RowCount);
            for (var i = 0; i < RowCount; i++)
            {
                var row = GetRow(i);
                if (ShownJump(row) is { } jump)
                {
                    jump.StoreTargetLineNumber();
                }
                orders.Add(row.order);
            }
            ProgramController.currentSolution.orderList = orders;
        }

        /// <summary>
        /// Shows the solution's orders, their variables re-linked by name and their jumps re-aimed. A row that
        /// shows an order of the same instruction on the same line is kept and given the new order, as if made
        /// anew, or keeps its own where the two are equal in all the file holds; only the other lines' rows are
        /// made or destroyed, and only kept rows whose words changed are drawn anew, so an undo, a paste or 读取
        /// costs the lines that changed, not the whole program.
        /// </summary>
        public void OpenSolutionOrderList(Solution solution)
        {
            if (Exists(OrderLineCell.currentEditingLineCell))
            {
                OrderLineCell.currentEditingLineCell.ExitEditMode();
            }
            var orders = solution.orderList;
            for (var line = 0; line < orders.Count; line++)
            {
                var order = orders[line];
                OrderRelinking.Relink(order);
                var row = line < RowCount ? GetRow(line) : null;
                if (row != null && row.order.GetName() == order.GetName())
                {
                    if (OrderEquality.Same(row.order, order))
                    {
                        // Nothing the file holds tells them apart: the row keeps its own, and the program holds it.
                        orders[line] = row.order;
                    }
                    row.ShowAnotherOrder(orders[line]);
                    continue;
                }
                row?.Node.DestroyAtEndOfFrame();
                row?.Node.SetParent(null);
                ShowNewRow(order, line);
            }
            while (RowCount > orders.Count)
            {
                var extra = Node.GetChild(RowCount - 1);
                extra.DestroyAtEndOfFrame();
                extra.SetParent(null);
            }
            for (var i = 0; i < RowCount; i++)
            {
                ShownJump(GetRow(i))?.AimAtStoredLine(RowCount);
            }
            if (orders.Count > 0)
            {
                // As every row that leaves edit mode does; a kept row that looks alike did not.
                OrderLineCell.EndGuidance();
                ProgramController.programMode = ProgramMode.Dragging;
            }
        }

        /// <summary>The row as a jump while it is shown, as the panel's jumps are counted; none for any other.</summary>
        private JumpOrderLineCell? ShownJump(OrderLineCell row) =>
            Node.ActiveSelf && row.Node.ActiveSelf ? row as JumpOrderLineCell : null;

        /// <summary>
        /// Lets go of every row, and with them their jump curves, while the puzzle screen is put away: a long program's
        /// rows are most of what the screen holds. The order list is rebuilt from them first, and the lines whose
        /// breakpoints are on and of the row being edited are kept, so that <see cref="TakeOutRows"/> shows the
        /// same program again.
        /// </summary>
        public void PutAwayRows()
        {
            if (RowsPutAway)
            {
                return;
            }
            BuildSolutionOrderList();
            editedLinePutAway = -1;
            if (Exists(OrderLineCell.currentEditingLineCell))
            {
                editedLinePutAway = OrderLineCell.currentEditingLineCell.Node.SiblingIndex;
                OrderLineCell.currentEditingLineCell.ExitEditMode();
            }
            breakpointsPutAway.Clear();
            for (var line = 0; line < RowCount; line++)
            {
                if (GetRow(line).breakpoint.isenabled)
                {
                    breakpointsPutAway.Add(line);
                }
            }
            while (RowCount > 0)
            {
                var row = Node.GetChild(RowCount - 1);
                row.DestroyAtEndOfFrame();
                row.SetParent(null);
            }
            RowsPutAway = true;
        }

        /// <summary>Shows the rows put away again, from the solution's order list, with their breakpoints and the row being edited; false when none were put away.</summary>
        public bool TakeOutRows()
        {
            if (!RowsPutAway)
            {
                return false;
            }
            RowsPutAway = false;
            OpenSolutionOrderList(ProgramController.currentSolution);
            foreach (var line in breakpointsPutAway)
            {
                if (line < RowCount)
                {
                    GetRow(line).breakpoint.isenabled = true;
                    GetRow(line).breakpoint.RefreshColor();
                }
            }
            breakpointsPutAway.Clear();
            if (editedLinePutAway >= 0 && editedLinePutAway < RowCount)
            {
                GetRow(editedLinePutAway).ResumeEditMode();
            }
            editedLinePutAway = -1;
            return true;
        }

        private void ShowNewRow(Order order, int line)
        {
            var row = OrderLineCell.CreateOrderLineCellFromOrder(order);
            AddOrderLine(row);
            row.Node.SiblingIndex = line;
            row.Refresh();
            row.ExitEditMode();
        }

        public void EnterDebugMode()
        {
            foreach (var row in Node.GetComponentsInChildren<OrderLineCell>())
            {
                row.EnterDebugMode();
            }
        }

        public void ExitDebugMode()
        {
            foreach (var row in Node.GetComponentsInChildren<OrderLineCell>())
            {
                row.ExitDebugMode();
            }
        }

        /// <summary>Each row shows how often it ran; the counts are the rows' in order.</summary>
        public void ShowRunCounts(int[] counts)
        {
            var most = counts.Length == 0 ? 0 : counts.Max();
            for (var i = 0; i < RowCount && i < counts.Length; i++)
            {
                GetRow(i).ShowRunCount(counts[i], most);
            }
        }

        public void HideRunCounts()
        {
            foreach (var row in Node.GetComponentsInChildren<OrderLineCell>())
            {
                row.HideRunCount();
            }
        }

        /// <summary>Outlines the row of the line where the debug run ended, or none for a line that is no row; the others lose the mark.</summary>
        public void MarkEndOfRun(int line, bool failed)
        {
            for (var i = 0; i < RowCount; i++)
            {
                var row = GetRow(i);
                var marked = i == line;
                if (row.IsMarkedAsEnd != marked || marked)
                {
                    row.MarkAsEnd(marked, failed);
                }
            }
        }

        /// <summary>Whether the pointer is over the panel where the player can see it: in its hit box and in its viewport.</summary>
        public bool HitsPointer(Vector2 pointer) =>
            HitBox.Contains(Node, Node.Width, pointer) && viewport.ContainsScreenPoint(pointer);

        /// <summary>
        /// Takes a dragged row in before the first row under the pointer (counting the rows as they are, the
        /// dragged one skipped but counted), or, over no row, keeps it where it is or makes it the last row.
        /// </summary>
        public void PlaceDraggedRow(OrderLineCell dragged, Vector2 pointer)
        {
            for (var k = 0; k < Node.ChildCount; k++)
            {
                var child = Node.GetChild(k);
                if (child == dragged.Node || !child.ActiveSelf || child.GetComponent<OrderLineCell>() is not { } row || !row.HitsPointer(pointer))
                {
                    continue;
                }
                Log.Write("in index " + k);
                dragged.Node.SetParent(Node);
                dragged.Node.SiblingIndex = k;
                return;
            }
            dragged.Node.SetParent(Node);
        }

        protected override void OnSetUp()
        {
            instance = this;
            layout = Node.GetComponent<VerticalLayout>()!;
        }

        protected override void OnFrame() => FitHeight();

        /// <summary>
        /// Grows with the rows, never shorter than the viewport, keeping its top edge where the viewport put it,
        /// and numbers each row for its line, so the numbers follow a row dragged, added or removed.
        /// </summary>
        private void FitHeight()
        {
            var height = layout.Padding.Top + layout.Padding.Bottom;
            var shown = 0;
            for (var i = 0; i < Node.ChildCount; i++)
            {
                var child = Node.GetChild(i);
                child.GetComponent<OrderLineCell>()?.ShowLineNumber(i);
                if (child.ActiveSelf)
                {
                    height += child.Height;
                    shown++;
                }
            }
            height += layout.Spacing * Math.Max(0, shown - 1);
            var wanted = Math.Max(height, viewport.Node.Height);
            if (Node.Height != wanted)
            {
                Node.Height = wanted;
            }
            emptyHint?.SetActive(shown == 0);
        }
    }
}
