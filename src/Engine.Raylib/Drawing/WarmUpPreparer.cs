using System;

namespace Engine.Raylib
{
    /// <summary>
    /// Is handed the first frame's draws while the window opens and rasterises the glyphs of its text, the part of
    /// preparing a frame that needs no GL, for the window as it opens: one window unit per canvas unit. Shapes and
    /// pictures need the GL for all they make, so they are left to the frame's own preparation.
    /// </summary>
    internal sealed class WarmUpPreparer : IRenderer
    {
        private readonly ITextDrawer text;
        private readonly CanvasView view = CanvasView.ForWindow(Canvas.Width, Canvas.Height);

        public WarmUpPreparer(ITextDrawer text) => this.text = text;

        public float PixelSize => 1 / view.Scale;

        public void PushClip(Rect rect)
        {
        }

        public void PopClip()
        {
        }

        public void FillRect(Rect rect, Color32 color, float cornerRadius)
        {
        }

        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius)
        {
        }

        public void DrawPicture(Picture picture, Rect rect, Color32 tint)
        {
        }

        public void DrawText(string value, int start, int length, float left, float top, float fontSize, Color32 color)
        {
            if (RaylibRenderer.Shows(length, fontSize))
            {
                text.RasteriseAhead(value, start, length, fontSize * view.Scale, 1);
            }
        }

        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices)
        {
        }
    }
}
