using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Engine.Tests.Fonts
{
    /// <summary>Rasterises through raylib's own loader, as the game's atlas does, and describes each glyph it gives back.</summary>
    internal static class RaylibGlyphs
    {
        // raylib's GlyphInfo: value, offsetX, offsetY, advanceX, then an Image whose data pointer, width and height come first.
        private const int GlyphInfoSize = 40;
        private const int ImageData = 16;
        private const int ImageWidth = 24;
        private const int ImageHeight = 28;

        /// <summary>
        /// One line a codepoint: its offsets, advance, bitmap size and a digest of the bitmap's coverage bytes, so two
        /// fonts that rasterise alike give equal lists; null when raylib could not read the font.
        /// </summary>
        public static List<string>? Describe(ReadOnlySpan<byte> font, int pixelHeight, int[] codepoints)
        {
            var glyphs = LoadFontData(in MemoryMarshal.GetReference(font), font.Length, pixelHeight, codepoints, codepoints.Length, 0);
            if (glyphs == IntPtr.Zero)
            {
                return null;
            }
            var described = new List<string>(codepoints.Length);
            for (var i = 0; i < codepoints.Length; i++)
            {
                described.Add(Describe(glyphs + i * GlyphInfoSize));
            }
            UnloadFontData(glyphs, codepoints.Length);
            return described;
        }

        private static string Describe(IntPtr glyph)
        {
            int Field(int offset) => Marshal.ReadInt32(glyph, offset);
            var width = Field(ImageWidth);
            var height = Field(ImageHeight);
            var data = Marshal.ReadIntPtr(glyph, ImageData);
            var pixels = new byte[data == IntPtr.Zero ? 0 : width * height];
            if (pixels.Length > 0)
            {
                Marshal.Copy(data, pixels, 0, pixels.Length);
            }
            return $"U+{Field(0):X4} at {Field(4)},{Field(8)} +{Field(12)} {width}x{height} {Convert.ToHexString(SHA256.HashData(pixels))}";
        }

        [DllImport("raylib")]
        private static extern IntPtr LoadFontData(in byte fileData, int dataSize, int fontSize, int[] codepoints, int codepointCount, int type);

        [DllImport("raylib")]
        private static extern void UnloadFontData(IntPtr glyphs, int glyphCount);
    }
}
