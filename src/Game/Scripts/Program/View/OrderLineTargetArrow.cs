using Engine;

namespace Program
{
    /// <summary>
    /// The arrow head at a row's right where the curves of the jumps to that row end. It is shown while at
    /// least one jump goes to the row; dragging it picks up the topmost of those jumps and gives it a new target.
    /// </summary>
    public sealed class OrderLineTargetArrow : Behaviour, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        public static readonly Color32 NormalColor = Color32.Black;
        public static readonly Color32 HighlightColor = Color32.FromFloats(1, 235f / 255, 4f / 255, 1);

        /// <summary>Which of the row's origin jumps the last drag start picked, or −1 for none.</summary>
        public int highlightedOriginLineNum = -1;

        public JumpOrderLineCell? highlightedOriginJumpOrderLineCell;

        /// <summary>The arrow's picture: enabled while shown, so a hidden arrow is neither drawn nor grabbed.</summary>
        public Graphic image = null!;

        public bool IsShown => image.Enabled;

        private OrderLineCell Row => Node.GetComponentInParent<OrderLineCell>()!;

        public void Show() => image.Enabled = true;

        public void Hide() => image.Enabled = false;

        /// <summary>Hides the arrow when no jump goes to its row any more; showing is for the targeting itself.</summary>
        public void Refresh()
        {
            if (Row.GetJumpOriginLines().Count == 0)
            {
                Hide();
            }
        }

        /// <summary>Makes the jump go to this arrow's row.</summary>
        public void AddOrigin(JumpOrderLineCell jumpOrderLineCell)
        {
            jumpOrderLineCell.SetTargetOrderLine(Row);
            Show();
        }

        /// <summary>Lights the arrow and the curve of the topmost jump to its row, the one a drag from here takes.</summary>
        public void Highlight()
        {
            image.Color = HighlightColor;
            var origins = Row.GetJumpOriginLines();
            highlightedOriginLineNum = 0;
            Log.Write("Highlight: " + highlightedOriginLineNum);
            if (Exists(highlightedOriginJumpOrderLineCell))
            {
                highlightedOriginJumpOrderLineCell.JumpOrderLineExitHighlight();
            }
            highlightedOriginJumpOrderLineCell = origins.Count > highlightedOriginLineNum ? origins[highlightedOriginLineNum] : null;
            highlightedOriginJumpOrderLineCell?.JumpOrderLineHighlight();
        }

        public void ExitHighlight()
        {
            image.Color = NormalColor;
            if (Exists(highlightedOriginJumpOrderLineCell))
            {
                highlightedOriginJumpOrderLineCell.JumpOrderLineExitHighlight();
            }
            highlightedOriginJumpOrderLineCell = null;
            highlightedOriginLineNum = -1;
            Refresh();
        }

        /// <summary>Takes the topmost jump to this row away from it and lets the player drag it elsewhere; an arrow no jump goes to does nothing.</summary>
        public void OnDragStart(PointerEvent pointer)
        {
            if (!OrderLineTargetArrowInDrag.CanStartDrag || Row.GetJumpOriginLines().Count == 0)
            {
                return;
            }
            var dragged = OrderLineTargetArrowInDrag.instance!;
            dragged.TakeOver(pointer, this);
            Highlight();
            highlightedOriginJumpOrderLineCell!.SetTargetArrowInDrag(dragged);
            Refresh();
        }

        public void OnDrag(PointerEvent pointer) => Log.Write("dragging");

        public void OnDragEnd(PointerEvent pointer) => Log.Write("end drag");
    }
}
