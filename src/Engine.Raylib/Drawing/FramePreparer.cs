using System;

namespace Engine.Raylib
{
    /// <summary>
    /// Is handed a frame's draws before the frame begins and makes what drawing them will need: the glyphs of its
    /// text, the bitmaps of its rounded shapes and the textures of its pictures. A software renderer must finish every
    /// draw queued from a texture before that texture may change, so a texture written between draws costs it about
    /// two milliseconds where one written before the first costs microseconds. Canvas units map to the window with
    /// the view the frame will be drawn with.
    /// </summary>
    internal sealed class FramePreparer : IRenderer
    {
        private readonly ITextDrawer text;
        private readonly ShapeAtlas shapes;
        private readonly PictureTextures pictures;
        private CanvasView view = CanvasView.ForWindow(Canvas.Width, Canvas.Height);
        private float density = 1;

        public FramePreparer(ITextDrawer text, ShapeAtlas shapes, PictureTextures pictures)
        {
            this.text = text;
            this.shapes = shapes;
            this.pictures = pictures;
        }

        public float PixelSize => 1 / (view.Scale * density);

        /// <summary>Prepares the next frame for the view and density (render pixels per window unit) it will be drawn with.</summary>
        public void Use(CanvasView frameView, float frameDensity)
        {
            view = frameView;
            density = frameDensity;
        }

        /// <summary>Clips change nothing that drawing needs made.</summary>
        public void PushClip(Rect rect)
        {
        }

        public void PopClip()
        {
        }

        public void FillRect(Rect rect, Color32 color, float cornerRadius) =>
            shapes.Prepare(WindowShape.Fill(view, rect, cornerRadius), density);

        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius) =>
            shapes.Prepare(WindowShape.Outline(view, rect, thickness, cornerRadius), density);

        public void DrawPicture(Picture picture, Rect rect, Color32 tint) => pictures.For(picture);

        public void DrawText(string value, int start, int length, float left, float top, float fontSize, Color32 color)
        {
            if (RaylibRenderer.Shows(length, fontSize))
            {
                text.Prepare(value, start, length, fontSize * view.Scale, density);
            }
        }

        /// <summary>Meshes are drawn with the shapes' white texel, which is always there.</summary>
        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices)
        {
        }
    }
}
