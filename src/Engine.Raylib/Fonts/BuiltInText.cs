/*
 * Measures and draws text one codepoint at a time with the font raylib already holds. MeasureWidth
 * and Draw step through the string with TextRunes.Next and move on by the same Advance, so a
 * measured width matches what is drawn. There are no glyphs to rasterise or release here, so the
 * preparing, frame-end and disposal methods do nothing.
 */
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>Raylib's small built-in Latin font, the last resort when the machine has no usable font file.</summary>
    internal sealed class BuiltInText : ITextDrawer
    {
        private const float LineHeightEm = 1.2f;

        public float LineHeight(float fontSize) => fontSize * LineHeightEm;

        public float MeasureWidth(string text, int start, int length, float fontSize)
        {
            var font = RaylibApi.GetFontDefault();
            var width = 0f;
            var end = start + length;
            for (var i = start; i < end;)
            {
                // Next returns how many chars the codepoint took, so a surrogate pair is measured
                // once.
                i += TextRunes.Next(text, i, end, out var codepoint);
                width += Advance(font, codepoint, fontSize);
            }
            return width;
        }

        public void Draw(string text, int start, int length, Vector2 topLeft, float emSize, float density, Color color)
        {
            var font = RaylibApi.GetFontDefault();
            var pen = topLeft;
            // Centres the em in the line by moving down half the spare height: at size 20 the line
            // is 24 high and the pen drops 2.
            pen.Y += emSize * (LineHeightEm - 1) / 2;
            var end = start + length;
            for (var i = start; i < end;)
            {
                i += TextRunes.Next(text, i, end, out var codepoint);
                if (!TextRunes.IsBlank(codepoint))
                {
                    RaylibApi.DrawTextCodepoint(font, codepoint, pen, emSize, color);
                }
                // Blanks are not drawn but still move the pen, as they do in MeasureWidth.
                pen.X += Advance(font, codepoint, emSize);
            }
        }

        /// <summary>The built-in font's glyphs are all made when the window opens.</summary>
        public void Prepare(string text, int start, int length, float emSize, float density)
        {
        }

        public void RasteriseAhead(string text, int start, int length, float emSize, float density)
        {
        }

        public void EndFrame()
        {
        }

        public bool PrefillSome() => false;

        public void Dispose()
        {
        }

        private static unsafe float Advance(Font font, int codepoint, float size)
        {
            if (codepoint < 0x20)
            {
                return 0;
            }
            var index = RaylibApi.GetGlyphIndex(font, codepoint);
            // A glyph with no advance of its own takes the width of its rectangle in the font's
            // texture.
            var advance = font.Glyphs[index].AdvanceX == 0 ? font.Recs[index].Width : font.Glyphs[index].AdvanceX;
            var scale = size / font.BaseSize;
            // The 1 is a gap in the font's own pixels, so it scales with the text: advance 5 at
            // twice the base size gives 12.
            return (advance + 1) * scale;
        }
    }
}
