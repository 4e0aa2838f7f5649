using System;
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// Where the canvas (y up) sits in a window (y down): scaled to fit whole, centred, with bars on the two
    /// sides that are left over. Maps canvas points to window points and the mouse back.
    /// </summary>
    internal readonly record struct CanvasView(float Scale, Vector2 Offset)
    {
        public static CanvasView ForWindow(float width, float height)
        {
            var scale = MathF.Max(0.01f, MathF.Min(width / Canvas.Width, height / Canvas.Height));
            var offset = new Vector2((width - Canvas.Width * scale) / 2, (height - Canvas.Height * scale) / 2);
            return new CanvasView(scale, offset);
        }

        /// <summary>The view for the window's size now.</summary>
        public static CanvasView ForCurrentWindow() => ForWindow(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());

        /// <summary>The canvas's own rectangle in window units.</summary>
        public Rectangle Area => new(Offset.X, Offset.Y, Canvas.Width * Scale, Canvas.Height * Scale);

        public Vector2 ToWindow(Vector2 canvas) => new(Offset.X + canvas.X * Scale, Offset.Y + (Canvas.Height - canvas.Y) * Scale);

        public Vector2 ToCanvas(Vector2 window) => new((window.X - Offset.X) / Scale, Canvas.Height - (window.Y - Offset.Y) / Scale);

        public Rectangle ToWindow(Rect rect)
        {
            var topLeft = ToWindow(new Vector2(rect.X, rect.Top));
            return new Rectangle(topLeft.X, topLeft.Y, rect.Width * Scale, rect.Height * Scale);
        }
    }
}
