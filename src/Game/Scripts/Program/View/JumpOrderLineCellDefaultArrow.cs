using Engine;

namespace Program
{
    /// <summary>
    /// The handle at a jump row's right: shown while the jump has no target, it is where the player starts
    /// dragging to give it one, and where the jump's curve begins.
    /// </summary>
    public sealed class JumpOrderLineCellDefaultArrow : Behaviour, IDragStartHandler, IDragHandler
    {
        /// <summary>The handle's picture: enabled while shown, so a hidden handle is neither drawn nor grabbed.</summary>
        public Graphic image = null!;

        public bool IsShown => image.Enabled;

        public void Show() => image.Enabled = true;

        public void Hide() => image.Enabled = false;

        public void OnDragStart(PointerEvent pointer)
        {
            if (!OrderLineTargetArrowInDrag.CanStartDrag)
            {
                return;
            }
            Log.Write("default arrow OnBeginDrag");
            var dragged = OrderLineTargetArrowInDrag.instance!;
            dragged.TakeOver(pointer, null);
            Node.GetComponentInParent<JumpOrderLineCell>()?.SetTargetArrowInDrag(dragged);
            Hide();
        }

        public void OnDrag(PointerEvent pointer) => Log.Write("default arrow OnDrag");
    }
}
