using System;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// One texture of an atlas, filled shelf by shelf. White texels whose alpha is the glyph's coverage,
    /// filtered bilinearly; a gap between glyphs keeps neighbours from bleeding in.
    /// </summary>
    internal sealed unsafe class AtlasPage : IDisposable
    {
        private const int Gap = 2;

        private readonly int size;
        private int cursorX = Gap;
        private int shelfTop = Gap;
        private int shelfHeight;

        public AtlasPage(int size)
        {
            this.size = size;
            var image = RaylibApi.GenImageColor(size, size, new Color(255, 255, 255, 0));
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            Texture = RaylibApi.LoadTextureFromImage(image);
            RaylibApi.UnloadImage(image);
            RaylibApi.SetTextureFilter(Texture, TextureFilter.Bilinear);
        }

        public Texture2D Texture { get; }

        /// <summary>Copies a coverage bitmap (one byte a pixel) into free space; false when the page is full.</summary>
        public bool TryAdd(Image coverage, out Rectangle placed)
        {
            int width = coverage.Width, height = coverage.Height;
            if (cursorX + width + Gap > size)
            {
                cursorX = Gap;
                shelfTop += shelfHeight + Gap;
                shelfHeight = 0;
            }
            if (width + 2 * Gap > size || shelfTop + height + Gap > size)
            {
                placed = default;
                return false;
            }
            placed = new Rectangle(cursorX, shelfTop, width, height);
            Upload(coverage, placed);
            cursorX += width + Gap;
            shelfHeight = Math.Max(shelfHeight, height);
            return true;
        }

        private void Upload(Image coverage, Rectangle placed)
        {
            var count = coverage.Width * coverage.Height;
            var source = (byte*)coverage.Data;
            var texels = new byte[count * 2];
            for (var i = 0; i < count; i++)
            {
                texels[2 * i] = 255;
                texels[2 * i + 1] = source[i];
            }
            fixed (byte* data = texels)
            {
                RaylibApi.UpdateTextureRec(Texture, placed, data);
            }
        }

        public void Dispose() => RaylibApi.UnloadTexture(Texture);
    }
}
