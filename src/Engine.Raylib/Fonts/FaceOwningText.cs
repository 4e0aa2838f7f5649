using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>Text in the face the game chose at start, which lives as long as the text does and is released with it at shutdown.</summary>
    internal sealed class FaceOwningText : ITextDrawer
    {
        private readonly ITextDrawer text;
        private readonly FontFace face;

        public FaceOwningText(ITextDrawer text, FontFace face)
        {
            this.text = text;
            this.face = face;
        }

        public float MeasureWidth(string text, int start, int length, float fontSize) => this.text.MeasureWidth(text, start, length, fontSize);

        public float LineHeight(float fontSize) => text.LineHeight(fontSize);

        public void Draw(string text, int start, int length, Vector2 topLeft, float emSize, float density, Color color) =>
            this.text.Draw(text, start, length, topLeft, emSize, density, color);

        public void EndFrame() => text.EndFrame();

        public bool PrefillSome() => text.PrefillSome();

        /// <summary>The atlases first, which the face's bytes were rasterised for, then the face.</summary>
        public void Dispose()
        {
            text.Dispose();
            face.Dispose();
        }
    }
}
