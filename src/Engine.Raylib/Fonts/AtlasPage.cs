using System;
using System.Buffers;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// One texture of an atlas, filled shelf by shelf. White texels whose alpha is the coverage of a glyph
    /// or shape, filtered bilinearly; a gap between them keeps neighbours from bleeding in. The texture is made
    /// without contents and only the glyphs are uploaded, so no page-sized buffer is ever filled.
    /// </summary>
    internal sealed unsafe class AtlasPage : IDisposable
    {
        private const int Gap = 2;

        private readonly int width;
        private readonly int height;
        private int cursorX = Gap;
        private int shelfTop = Gap;
        private int shelfHeight;

        public AtlasPage(int width, int height)
        {
            this.width = width;
            this.height = height;
            Texture = CreateTexture(width, height);
        }

        public Texture2D Texture { get; }

        /// <summary>Copies a coverage bitmap (one byte a pixel) into free space; false when the page is full.</summary>
        public bool TryAdd(Raylib_cs.Image coverage, out Rectangle placed)
        {
            int glyphWidth = coverage.Width, glyphHeight = coverage.Height;
            if (cursorX + glyphWidth + Gap > width)
            {
                cursorX = Gap;
                shelfTop += shelfHeight + Gap;
                shelfHeight = 0;
            }
            if (glyphWidth + 2 * Gap > width || shelfTop + glyphHeight + Gap > height)
            {
                placed = default;
                return false;
            }
            placed = new Rectangle(cursorX, shelfTop, glyphWidth, glyphHeight);
            Upload(coverage, placed);
            cursorX += glyphWidth + Gap;
            shelfHeight = Math.Max(shelfHeight, glyphHeight);
            return true;
        }

        /// <summary>
        /// Uploads the bitmap as white texels with the coverage as alpha, framed by one clear white texel on each
        /// side (inside the gap), so filtering at its edges blends towards clear white, not black, and the rest of
        /// the page need never be written.
        /// </summary>
        private void Upload(Raylib_cs.Image coverage, Rectangle placed)
        {
            int glyphWidth = coverage.Width, glyphHeight = coverage.Height;
            int framedWidth = glyphWidth + 2, framedHeight = glyphHeight + 2;
            var length = framedWidth * framedHeight * 2;
            var texels = ArrayPool<byte>.Shared.Rent(length);
            var source = (byte*)coverage.Data;
            for (var i = 0; i < length; i += 2)
            {
                texels[i] = 255;
                texels[i + 1] = 0;
            }
            for (var y = 0; y < glyphHeight; y++)
            {
                for (var x = 0; x < glyphWidth; x++)
                {
                    texels[((y + 1) * framedWidth + x + 1) * 2 + 1] = source[y * glyphWidth + x];
                }
            }
            fixed (byte* data = texels)
            {
                RaylibApi.UpdateTextureRec(Texture, new Rectangle(placed.X - 1, placed.Y - 1, framedWidth, framedHeight), data);
            }
            ArrayPool<byte>.Shared.Return(texels);
        }

        /// <summary>A texture whose texels are left unset: only what is uploaded is ever sampled.</summary>
        private static Texture2D CreateTexture(int width, int height)
        {
            var texture = BlankTexture.Create(width, height, PixelFormat.UncompressedGrayAlpha);
            RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }

        public void Dispose() => RaylibApi.UnloadTexture(Texture);
    }
}
