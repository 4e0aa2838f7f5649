using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// The one arrow that the player drags to give a jump its target: it follows the pointer, snaps onto the
    /// row under it (anywhere up to <see cref="OrderLineCell.HitWidth"/> right of the row's left edge, at the
    /// height of a row the code panel shows), marks that row, and on release makes the jump go there, or
    /// nowhere when it is over no row. It is shown exactly while such a drag runs.
    /// </summary>
    public sealed class OrderLineTargetArrowInDrag : Behaviour, IDragHandler, IDragEndHandler
    {
        public const string OverRowText = "松开：跳转到这一行";
        public const string OverNoRowText = "松开：取消跳转目标";

        /// <summary>How far the mark reaches past the row on every side.</summary>
        private const float DropMarkMargin = 3;

        public static OrderLineTargetArrowInDrag? instance;

        /// <summary>The row the arrow is snapped to; none while it hangs at the pointer.</summary>
        public OrderLineCell? attachedOrderLineCell;

        /// <summary>The jump being given a target.</summary>
        public JumpOrderLineCell? originOrderLineCell;

        /// <summary>The mark over the row the arrow is snapped to, among the code panel's rows.</summary>
        public Image dropMark = null!;

        /// <summary>The note beside the arrow that says what letting go will do.</summary>
        public Label noteText = null!;

        /// <summary>The target arrow the drag was started from, whose highlight ends with the drag; none from a handle.</summary>
        private OrderLineTargetArrow? pickedUpFrom;

        public bool IsShown => Node.ActiveSelf;

        /// <summary>Whether a drag of a jump's arrow may start now: not while debugging, and only one at a time.</summary>
        public static bool CanStartDrag =>
            ProgramController.programMode != ProgramMode.Debugging && Exists(instance) && !instance.IsShown;

        /// <summary>
        /// Shows the arrow above the code panel, under the solution window, and takes over the drag's moves and
        /// its end; <paramref name="from"/> is the target arrow the drag started on, if any.
        /// </summary>
        public void TakeOver(PointerEvent pointer, OrderLineTargetArrow? from)
        {
            pickedUpFrom = from;
            Attach(null);
            Node.Show();
            pointer.HandDragTo(this);
            if (Exists(SolutionWindow.instance))
            {
                Node.SetParent(SolutionWindow.instance.Node, keepWorldPosition: true);
            }
        }

        public void OnDrag(PointerEvent pointer)
        {
            Node.WorldPosition = Canvas.ScreenToWorldPoint(pointer.Position);
            var row = RowUnder(pointer.Position);
            Attach(row);
            if (row != null)
            {
                Node.WorldPosition = row.targetArrow.Node.WorldPosition;
            }
        }

        /// <summary>The jump goes to the row the arrow is snapped to, or to none; a highlight the drag began with ends.</summary>
        public void OnDragEnd(PointerEvent pointer)
        {
            if (Exists(originOrderLineCell))
            {
                originOrderLineCell.SetTargetOrderLine(attachedOrderLineCell);
                ProgramController.ProgramEdited();
            }
            if (Exists(pickedUpFrom))
            {
                pickedUpFrom.ExitHighlight();
            }
            // Neither is kept past the drag: a row let go must not stay reachable from the arrow.
            originOrderLineCell = null;
            pickedUpFrom = null;
            Attach(null);
            Node.Hide();
        }

        protected override void OnSetUp()
        {
            instance = this;
            Node.Hide();
        }

        /// <summary>
        /// The first row from the top whose hit box holds the pointer, the jump's own row skipped; none when the
        /// pointer is above or below what the code panel shows, so a row scrolled out of sight takes no drop.
        /// </summary>
        private OrderLineCell? RowUnder(Vector2 pointer)
        {
            var panel = CodePanel.instance;
            if (!Exists(panel) || !WithinViewHeight(panel, pointer))
            {
                return null;
            }
            for (var i = 0; i < panel.RowCount; i++)
            {
                var row = panel.GetRow(i);
                if (row != originOrderLineCell && row.Node.ActiveSelf && row.HitsPointer(pointer))
                {
                    return row;
                }
            }
            return null;
        }

        private static bool WithinViewHeight(CodePanel panel, Vector2 pointer)
        {
            var view = panel.viewport.Node.WorldRect;
            var y = Canvas.ScreenToWorldPoint(pointer).Y;
            return y >= view.Y && y < view.Top;
        }

        private void Attach(OrderLineCell? row)
        {
            attachedOrderLineCell = row;
            noteText.Text = row != null ? OverRowText : OverNoRowText;
            dropMark.Node.SetActive(row != null);
            if (row != null)
            {
                var rect = row.Node.WorldRect;
                dropMark.Node.WorldPosition = rect.Center;
                dropMark.Node.Size = new Vector2(rect.Width + 2 * DropMarkMargin, rect.Height + 2 * DropMarkMargin);
            }
        }
    }
}
