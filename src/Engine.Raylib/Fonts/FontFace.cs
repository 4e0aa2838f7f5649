using System;

namespace Engine.Raylib
{
    /// <summary>
    /// One single-face OpenType font in memory with the metrics text layout needs: which codepoints it
    /// has and how far each advances, in em units, read straight from its 'cmap', 'head', 'hhea' and 'hmtx'
    /// and kept as small copies of their own. A face is made only once everything the rasteriser reads without
    /// checking has been checked: its metrics, its character map and its glyph outlines. Its bytes stay with it
    /// for the rasteriser until it is disposed.
    /// </summary>
    internal sealed class FontFace : IDisposable
    {
        private readonly ICharacterMap characterMap;
        private readonly byte[] horizontalMetrics;
        private readonly int horizontalMetricCount;

        private FontFace(FaceBytes bytes, string origin)
        {
            Bytes = bytes;
            Origin = origin;
            var data = bytes.Span;
            var directory = SfntDirectory.Read(data, 0);
            var head = directory.Required(data, "head");
            var hhea = directory.Required(data, "hhea");
            UnitsPerEm = BigEndian.U16(head, 18);
            if (UnitsPerEm == 0)
            {
                throw new FontFormatException("The font's units per em is zero.");
            }
            Ascender = BigEndian.I16(hhea, 4);
            Descender = BigEndian.I16(hhea, 6);
            LineGap = BigEndian.I16(hhea, 8);
            if (Ascender <= Descender)
            {
                throw new FontFormatException($"The font's ascender {Ascender} is not above its descender {Descender}.");
            }
            var glyphCount = GlyphOutlineCheck.GlyphCount(data, directory);
            horizontalMetricCount = BigEndian.U16(hhea, 34);
            horizontalMetrics = directory.Required(data, "hmtx").ToArray();
            CheckHorizontalMetrics(glyphCount);
            var cmap = directory.Required(data, "cmap");
            characterMap = CharacterMaps.Best(cmap);
            CharacterMapCheck.Check(cmap, glyphCount);
            GlyphOutlineCheck.Check(data, directory, Ascender - Descender);
        }

        /// <summary>The face as a single-face font file, as the rasteriser loads it.</summary>
        public FaceBytes Bytes { get; }

        /// <summary>Where the face came from, "path#index", for the log.</summary>
        public string Origin { get; }

        public int UnitsPerEm { get; }
        public int Ascender { get; }
        public int Descender { get; }
        public int LineGap { get; }

        /// <summary>Line box height over em size: ascent plus descent plus line gap.</summary>
        public float LineHeightEm => (Ascender - Descender + LineGap) / (float)UnitsPerEm;

        /// <summary>Ascent plus descent over em size: the "pixel height" a rasteriser scales to.</summary>
        public float BodyHeightEm => (Ascender - Descender) / (float)UnitsPerEm;

        /// <summary>Full metrics for the first glyphs, then advances alone for the rest, as the rasteriser reads them.</summary>
        private void CheckHorizontalMetrics(int glyphCount)
        {
            if (horizontalMetricCount == 0)
            {
                throw new FontFormatException("The font has no horizontal metrics.");
            }
            BigEndian.Slice(horizontalMetrics, 0, horizontalMetricCount * 4 + 2 * Math.Max(0, glyphCount - horizontalMetricCount));
        }

        /// <summary>The face of a font file, mapped into memory where the system can; a file larger than the given bytes is refused.</summary>
        public static FontFace Open(string path, int faceIndex, long maxBytes) => Checked(FaceBytes.Open(path, faceIndex, maxBytes), path, faceIndex);

        /// <summary>The face of a font file already read into memory.</summary>
        public static FontFace Load(byte[] file, int faceIndex, string path) => Checked(new CopiedFaceBytes(file, faceIndex), path, faceIndex);

        /// <summary>
        /// The checks have read the face's tables and every outline; the rasteriser needs the pages of the glyphs it is
        /// asked for only, so those read so far are let go.
        /// </summary>
        private static FontFace Checked(FaceBytes bytes, string path, int faceIndex)
        {
            try
            {
                var face = new FontFace(bytes, $"{path}#{faceIndex}");
                bytes.ReleaseReadPages();
                return face;
            }
            catch
            {
                bytes.Dispose();
                throw;
            }
        }

        public void Dispose() => Bytes.Dispose();

        public bool HasGlyph(int codepoint) => characterMap.GlyphIndex(codepoint) != 0;

        public bool HasAllGlyphs(string text)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (!HasGlyph(rune.Value))
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>The horizontal advance of the codepoint's glyph in em units (the missing glyph's for an absent one).</summary>
        public float AdvanceEm(int codepoint)
        {
            var glyph = Math.Min(characterMap.GlyphIndex(codepoint), horizontalMetricCount - 1);
            return BigEndian.U16(horizontalMetrics, glyph * 4) / (float)UnitsPerEm;
        }
    }
}
