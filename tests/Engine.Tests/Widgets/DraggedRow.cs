using System.Linq;
using Engine;

namespace Engine.Tests
{
    /// <summary>
    /// A row of a list that follows the pointer while dragged and moves to the place of the sibling under the
    /// pointer, keeping its slot in the layout until it is dropped; it counts the moves it hears.
    /// </summary>
    internal sealed class DraggedRow : Behaviour, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        public int Moves { get; private set; }

        public void OnDragStart(PointerEvent pointer) => Node.IgnoreLayout = LayoutIgnore.KeepSlot;

        public void OnDrag(PointerEvent pointer)
        {
            Moves++;
            Node.WorldPosition = pointer.Position;
            var siblings = Node.Parent!.Children;
            var under = siblings.FirstOrDefault(row => row != Node && row.WorldRect.Contains(pointer.Position));
            if (under != null)
            {
                Node.SiblingIndex = siblings.ToList().IndexOf(under);
            }
        }

        public void OnDragEnd(PointerEvent pointer) => Node.IgnoreLayout = LayoutIgnore.None;
    }
}
