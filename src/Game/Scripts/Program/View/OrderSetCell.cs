using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// One palette cell: a tap appends a new row of its order to the code panel; a drag hands a new row over
    /// to the pointer. While debugging it looks greyed, since it adds nothing then.
    /// </summary>
    public sealed class OrderSetCell : Behaviour, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        /// <summary>The name id of the order the cell makes ("numadd", "jump", ...).</summary>
        public string orderName = "";

        public Button button = null!;

        public void AddOrderLine()
        {
            if (ProgramController.programMode == ProgramMode.Debugging || !Exists(CodePanel.instance))
            {
                return;
            }
            var row = OrderLineCell.CreateOrderLineCell(orderName);
            CodePanel.instance.AddOrderLine(row);
            row.Refresh();
            CodePanel.instance.ShowRow(row);
            ProgramController.ProgramEdited();
        }

        public void OnDragStart(PointerEvent pointer)
        {
            if (ProgramController.programMode == ProgramMode.Debugging || !Exists(SolutionWindow.instance))
            {
                return;
            }
            var row = OrderLineCell.CreateOrderLineCell(orderName);
            pointer.HandDragTo(row);
            row.Node.SetParent(SolutionWindow.instance.Node);
            // The new row comes out of the cell: its left edge where the cell's is, held by the point the cell was.
            var cell = Node.WorldRect;
            row.TakeHold(Canvas.ScreenToWorldPoint(pointer.Position), new Vector2(cell.X, cell.Center.Y) - Canvas.ScreenToWorldPoint(pointer.PressPosition));
        }

        public void OnDrag(PointerEvent pointer)
        {
        }

        public void OnDragEnd(PointerEvent pointer)
        {
        }

        protected override void OnSetUp() => button.Clicked.Add(AddOrderLine);

        protected override void OnFrame()
        {
            var coding = ProgramController.programMode != ProgramMode.Debugging;
            if (button.Interactable != coding)
            {
                button.Interactable = coding;
            }
        }
    }
}
