using System;
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// Where the 1280 × 720 canvas (y up) sits in a window (y down): scaled to fit whole, centred, with bars
    /// on the two sides that are left over. Maps canvas points to window points and the mouse back.
    /// </summary>
    public readonly record struct CanvasView(float Scale, Vector2 Offset)
    {
        public const float CanvasWidth = 1280;
        public const float CanvasHeight = 720;

        public static CanvasView ForWindow(float width, float height)
        {
            var scale = MathF.Max(0.01f, MathF.Min(width / CanvasWidth, height / CanvasHeight));
            var offset = new Vector2((width - CanvasWidth * scale) / 2, (height - CanvasHeight * scale) / 2);
            return new CanvasView(scale, offset);
        }

        /// <summary>The view for the window's size now.</summary>
        public static CanvasView ForCurrentWindow() => ForWindow(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());

        /// <summary>The canvas's own rectangle in window units.</summary>
        public Rectangle Area => new(Offset.X, Offset.Y, CanvasWidth * Scale, CanvasHeight * Scale);

        public Vector2 ToWindow(Vector2 canvas) => new(Offset.X + canvas.X * Scale, Offset.Y + (CanvasHeight - canvas.Y) * Scale);

        public Vector2 ToCanvas(Vector2 window) => new((window.X - Offset.X) / Scale, CanvasHeight - (window.Y - Offset.Y) / Scale);

        public Rectangle ToWindow(Rect rect)
        {
            var topLeft = ToWindow(new Vector2(rect.X, rect.Top));
            return new Rectangle(topLeft.X, topLeft.Y, rect.Width * Scale, rect.Height * Scale);
        }
    }
}
