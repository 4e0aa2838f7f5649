using System;

namespace Engine.Raylib
{
    /// <summary>
    /// Checks the character map that the rasteriser looks glyphs up in, which it reads without bounds: the last
    /// Unicode subtable of 'cmap' (its own choice, which need not be the one <see cref="CharacterMaps"/> takes). It
    /// must be of a format the rasteriser reads, lie within the table, keep a format-4 map's search fields and
    /// segments as the format defines them, and map every character to a glyph the face has.
    /// </summary>
    internal static class CharacterMapCheck
    {
        public static void Check(ReadOnlySpan<byte> cmap, int glyphCount)
        {
            var subtable = cmap[RasteriserSubtable(cmap)..];
            int format = BigEndian.U16(subtable, 0);
            switch (format)
            {
                case 0:
                    CheckGlyphs(BigEndian.Slice(subtable, 6, 256), 1, glyphCount);
                    break;
                case 2:
                    // The rasteriser finds no glyph in this format and reads nothing of it.
                    break;
                case 4:
                    CheckSegments(subtable, glyphCount);
                    break;
                case 6:
                    CheckGlyphs(BigEndian.Slice(subtable, 10, 2 * BigEndian.U16(subtable, 8)), 2, glyphCount);
                    break;
                case 12:
                case 13:
                    CheckGroups(subtable, format, glyphCount);
                    break;
                default:
                    throw new FontFormatException($"The font's character map has format {format}, which the rasteriser cannot read.");
            }
        }

        /// <summary>The offset of the last subtable for platform 0 (any encoding) or Windows Unicode (1 or 10).</summary>
        private static int RasteriserSubtable(ReadOnlySpan<byte> cmap)
        {
            int count = BigEndian.U16(cmap, 2);
            var chosen = -1;
            for (var i = 0; i < count; i++)
            {
                var record = 4 + i * 8;
                var platform = BigEndian.U16(cmap, record);
                var encoding = BigEndian.U16(cmap, record + 2);
                if (platform == 0 || (platform == 3 && encoding is 1 or 10))
                {
                    chosen = BigEndian.Offset32(cmap, record + 4);
                }
            }
            return chosen >= 0 ? chosen : throw new FontFormatException("The font has no Unicode character map.");
        }

        private static void CheckGlyphs(ReadOnlySpan<byte> glyphs, int size, int glyphCount)
        {
            for (var at = 0; at < glyphs.Length; at += size)
            {
                CheckGlyph(size == 1 ? glyphs[at] : BigEndian.U16(glyphs, at), glyphCount);
            }
        }

        private static void CheckGlyph(long glyph, int glyphCount)
        {
            if (glyph >= glyphCount)
            {
                throw new FontFormatException($"The character map names glyph {glyph}; the font has {glyphCount}.");
            }
        }

        /// <summary>Search fields as the segment count gives them, segments in order, and every glyph they give within the face.</summary>
        private static void CheckSegments(ReadOnlySpan<byte> subtable, int glyphCount)
        {
            var segments = BigEndian.U16(subtable, 6) / 2;
            var power = segments == 0 ? 0 : 1 << (int)Math.Log2(segments);
            if (segments == 0 || BigEndian.U16(subtable, 8) != 2 * power || BigEndian.U16(subtable, 10) != (int)Math.Log2(power)
                || BigEndian.U16(subtable, 12) != 2 * (segments - power))
            {
                throw new FontFormatException("The font's format-4 character map has wrong search fields.");
            }
            const int ends = 14;
            var starts = ends + 2 * segments + 2;
            var deltas = starts + 2 * segments;
            var rangeOffsets = deltas + 2 * segments;
            BigEndian.Slice(subtable, 0, rangeOffsets + 2 * segments);
            var previousEnd = -1;
            for (var i = 0; i < segments; i++)
            {
                int start = BigEndian.U16(subtable, starts + 2 * i), end = BigEndian.U16(subtable, ends + 2 * i);
                if (start > end || start <= previousEnd)
                {
                    throw new FontFormatException("The font's format-4 character map has segments out of order.");
                }
                previousEnd = end;
                int delta = BigEndian.U16(subtable, deltas + 2 * i), rangeOffset = BigEndian.U16(subtable, rangeOffsets + 2 * i);
                var glyphArray = rangeOffsets + 2 * i + rangeOffset;
                for (var codepoint = start; codepoint <= end; codepoint++)
                {
                    // The rasteriser takes a glyph from the array as it stands, without the delta.
                    var glyph = rangeOffset == 0 ? (codepoint + delta) & 0xFFFF : BigEndian.U16(subtable, glyphArray + 2 * (codepoint - start));
                    // The closing segment's 0xFFFF is no character.
                    if (codepoint != 0xFFFF)
                    {
                        CheckGlyph(glyph, glyphCount);
                    }
                }
            }
        }

        /// <summary>Groups within the subtable, each giving glyphs the face has.</summary>
        private static void CheckGroups(ReadOnlySpan<byte> subtable, int format, int glyphCount)
        {
            var count = GroupCharacterMap.GroupCount(subtable);
            for (var i = 0; i < count; i++)
            {
                var at = 16 + 12 * i;
                uint start = BigEndian.U32(subtable, at), end = BigEndian.U32(subtable, at + 4), first = BigEndian.U32(subtable, at + 8);
                if (start > end)
                {
                    throw new FontFormatException("The font's character map has a group that ends before it starts.");
                }
                CheckGlyph(format == 12 ? first + (long)(end - start) : first, glyphCount);
            }
        }
    }
}
