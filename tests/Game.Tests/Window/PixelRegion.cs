using System;
using Engine;

namespace Game.Tests.Window
{
    /// <summary>A rectangle of screen pixels, from the top-left, as a screenshot has them.</summary>
    internal readonly record struct PixelRegion(int Left, int Top, int Width, int Height)
    {
        public int Right => Left + Width;
        public int Bottom => Top + Height;

        /// <summary>
        /// Where a canvas rectangle (y up) lands in a window of the given size at the given place on the
        /// screen: the canvas is scaled to fit and centred, as the game draws it.
        /// </summary>
        public static PixelRegion OfCanvas(Rect rect, WindowGeometry window)
        {
            var scale = Math.Min(window.Width / Canvas.Width, window.Height / Canvas.Height);
            var left = window.X + (window.Width - Canvas.Width * scale) / 2 + rect.X * scale;
            var top = window.Y + (window.Height - Canvas.Height * scale) / 2 + (Canvas.Height - rect.Top) * scale;
            return new PixelRegion((int)left, (int)top, (int)(rect.Width * scale), (int)(rect.Height * scale));
        }

        public (int X, int Y) Centre => (Left + Width / 2, Top + Height / 2);
    }
}
