using System;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// A rectangle to fill or outline, in window units: its area, its corner radius and, for an outline, the width of
    /// its line (0 for a fill). Preparing a frame and drawing it map a shape through here, so the two agree.
    /// </summary>
    internal readonly record struct WindowShape(Rectangle Area, float Radius, float Line)
    {
        /// <summary>Corners smaller than half a window unit are drawn square.</summary>
        private const float SmallestRadius = 0.5f;

        public static WindowShape Fill(CanvasView view, Rect rect, float cornerRadius) =>
            new(view.ToWindow(rect), cornerRadius * view.Scale, 0);

        /// <summary>An outline lying inside the rectangle, as a border does, at least one window unit wide.</summary>
        public static WindowShape Outline(CanvasView view, Rect rect, float thickness, float cornerRadius) =>
            new(view.ToWindow(rect), cornerRadius * view.Scale, MathF.Max(1, thickness * view.Scale));

        public bool IsOutline => Line > 0;

        public bool IsRounded => Radius >= SmallestRadius;
    }
}
