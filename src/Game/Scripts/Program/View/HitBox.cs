using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// The drop test of the code panel and its rows: the pointer against a node's own rectangle about its
    /// pivot, with a width of the caller's choosing, left and bottom edges inside, right and top outside.
    /// </summary>
    public static class HitBox
    {
        public static bool Contains(Node node, float width, Vector2 screenPoint)
        {
            var offset = Canvas.ScreenToWorldPoint(screenPoint) - node.WorldPosition;
            var rect = node.Rect;
            return rect.X <= offset.X && offset.X < rect.X + width && rect.Y <= offset.Y && offset.Y < rect.Y + rect.Height;
        }
    }
}
