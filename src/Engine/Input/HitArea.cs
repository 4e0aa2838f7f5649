using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Lets its node take pointer hits without drawing anything, or while its graphic is disabled: over the
    /// node's rectangle, or over a rectangle of its own (left, bottom, width, height relative to the pivot).
    /// </summary>
    public sealed class HitArea : Behaviour
    {
        /// <summary>The area relative to the node's pivot; null means the node's rectangle.</summary>
        public Rect? Area { get; set; }

        internal bool Contains(Rect nodeRect, Vector2 pivot, Vector2 point)
        {
            var area = Area is { } own ? new Rect(pivot.X + own.X, pivot.Y + own.Y, own.Width, own.Height) : nodeRect;
            return area.Contains(point);
        }
    }
}
