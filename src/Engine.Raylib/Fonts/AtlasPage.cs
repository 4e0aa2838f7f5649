using System;
using System.Buffers;
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// One texture of an atlas, filled shelf by shelf. White texels whose alpha is the coverage of a glyph
    /// or shape, filtered bilinearly; a gap between them keeps neighbours from bleeding in. The texture is made
    /// without contents and only the glyphs are uploaded, so no page-sized buffer is ever filled.
    /// </summary>
    internal sealed class AtlasPage : IDisposable
    {
        private const int Gap = 2;

        private readonly IPageTexture texture;
        private readonly int width;
        private readonly int height;
        private int cursorX = Gap;
        private int shelfTop = Gap;
        private int shelfHeight;

        public AtlasPage(IPageTexture texture)
        {
            this.texture = texture;
            width = texture.Width;
            height = texture.Height;
            // Drawing needs only the name and the size.
            Texture = new Texture2D { Id = texture.Id, Width = width, Height = height, Mipmaps = 1 };
        }

        public Texture2D Texture { get; }

        /// <summary>The smallest power of two that holds a shelf of this height, or a glyph of this width, with its gaps.</summary>
        public static int SideFor(int extent) => (int)BitOperations.RoundUpToPowerOf2((uint)(extent + 2 * Gap));

        /// <summary>Copies a coverage bitmap (one byte a pixel, rows from the top) into free space; false when the page is full.</summary>
        public bool TryAdd(ReadOnlySpan<byte> coverage, int glyphWidth, int glyphHeight, out (int X, int Y) placed)
        {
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
            placed = (cursorX, shelfTop);
            Upload(coverage, glyphWidth, glyphHeight, placed);
            cursorX += glyphWidth + Gap;
            shelfHeight = Math.Max(shelfHeight, glyphHeight);
            return true;
        }

        /// <summary>
        /// Uploads the bitmap framed by one clear white texel on each side (inside the gap), so filtering at its
        /// edges blends towards clear white, not black, and the rest of the page need never be written.
        /// </summary>
        private void Upload(ReadOnlySpan<byte> coverage, int glyphWidth, int glyphHeight, (int X, int Y) placed)
        {
            int framedWidth = glyphWidth + 2, framedHeight = glyphHeight + 2;
            var length = framedWidth * framedHeight * texture.BytesPerTexel;
            var buffer = ArrayPool<byte>.Shared.Rent(length);
            var texels = buffer.AsSpan(0, length);
            if (texture.BytesPerTexel == 1)
            {
                Frame(coverage, glyphWidth, texels);
            }
            else
            {
                FrameAsWhiteWithAlpha(coverage, glyphWidth, texels);
            }
            texture.Write(placed.X - 1, placed.Y - 1, framedWidth, framedHeight, texels);
            ArrayPool<byte>.Shared.Return(buffer);
        }

        /// <summary>The coverage rows as they come, inside a frame of zero coverage.</summary>
        private static void Frame(ReadOnlySpan<byte> coverage, int glyphWidth, Span<byte> texels)
        {
            var framedWidth = glyphWidth + 2;
            texels.Clear();
            for (var row = 0; row < coverage.Length / glyphWidth; row++)
            {
                coverage.Slice(row * glyphWidth, glyphWidth).CopyTo(texels[((row + 1) * framedWidth + 1)..]);
            }
        }

        /// <summary>Two bytes a texel: white, then the coverage as alpha.</summary>
        private static void FrameAsWhiteWithAlpha(ReadOnlySpan<byte> coverage, int glyphWidth, Span<byte> texels)
        {
            var framedWidth = glyphWidth + 2;
            for (var i = 0; i < texels.Length; i += 2)
            {
                texels[i] = 255;
                texels[i + 1] = 0;
            }
            for (var row = 0; row < coverage.Length / glyphWidth; row++)
            {
                for (var column = 0; column < glyphWidth; column++)
                {
                    texels[((row + 1) * framedWidth + column + 1) * 2 + 1] = coverage[row * glyphWidth + column];
                }
            }
        }

        public void Dispose() => texture.Dispose();
    }
}
