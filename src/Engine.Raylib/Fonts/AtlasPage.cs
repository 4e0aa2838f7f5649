using System;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// One texture of an atlas, filled shelf by shelf. White texels whose alpha is the coverage of a glyph
    /// or shape, filtered bilinearly; a gap between them keeps neighbours from bleeding in.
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
            Texture = CreateClearTexture(size);
            RaylibApi.SetTextureFilter(Texture, TextureFilter.Bilinear);
        }

        public Texture2D Texture { get; }

        /// <summary>Copies a coverage bitmap (one byte a pixel) into free space; false when the page is full.</summary>
        public bool TryAdd(Raylib_cs.Image coverage, out Rectangle placed)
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

        private void Upload(Raylib_cs.Image coverage, Rectangle placed)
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

        /// <summary>
        /// A texture of white texels with alpha 0, so filtering at a glyph's or shape's edge blends towards clear white,
        /// not black. Built straight in the texture's format: converting a colour image costs far more.
        /// </summary>
        private static Texture2D CreateClearTexture(int size)
        {
            var texels = new ushort[size * size];
            texels.AsSpan().Fill(BitConverter.IsLittleEndian ? (ushort)0x00FF : (ushort)0xFF00);
            fixed (ushort* data = texels)
            {
                var image = new Raylib_cs.Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
                return RaylibApi.LoadTextureFromImage(image);
            }
        }

        public void Dispose() => RaylibApi.UnloadTexture(Texture);
    }
}
