/*
 * Looks up glyph numbers for codepoints up to 0xFFFF in a private copy of one big-endian subtable.
 * The constructor fixes the segment count and checks that four parallel arrays fit; the offset
 * properties then locate each array from that count. GlyphIndex finds a segment by binary search
 * and turns the codepoint into a glyph either by adding a delta or through a glyph array, with 0
 * meaning no glyph.
 */
using System;

namespace Engine.Raylib
{
    /// <summary>A 'cmap' subtable of format 4: segments of the Basic Multilingual Plane.</summary>
    internal sealed class SegmentCharacterMap : ICharacterMap
    {
        private readonly byte[] table;
        private readonly int segmentCount;
        private readonly int endCodes;

        public SegmentCharacterMap(ReadOnlySpan<byte> subtable)
        {
            int length = BigEndian.U16(subtable, 2);
            table = BigEndian.Slice(subtable, 0, Math.Min(length, subtable.Length)).ToArray();
            segmentCount = BigEndian.U16(table, 6) / 2;
            endCodes = 14;
            // The result is dropped because only the range check matters: four arrays of two bytes
            // per segment plus two padding bytes. Three segments span bytes 14 to 40.
            BigEndian.Slice(table, endCodes, segmentCount * 8 + 2);
        }

        private int StartCodes => endCodes + segmentCount * 2 + 2;
        private int Deltas => StartCodes + segmentCount * 2;
        private int RangeOffsets => Deltas + segmentCount * 2;

        public int GlyphIndex(int codepoint)
        {
            if (codepoint is < 0 or > 0xFFFF)
            {
                return 0;
            }
            var segment = FindSegment(codepoint);
            if (segment < 0 || codepoint < BigEndian.U16(table, StartCodes + segment * 2))
            {
                return 0;
            }
            var delta = BigEndian.U16(table, Deltas + segment * 2);
            var rangeOffsetAt = RangeOffsets + segment * 2;
            var rangeOffset = BigEndian.U16(table, rangeOffsetAt);
            if (rangeOffset == 0)
            {
                // Deltas wrap at 16 bits, which lets them act as negative: 0x41 + 0xFFE0 =
                // 0x10021, masked to glyph 0x21.
                return (codepoint + delta) & 0xFFFF;
            }
            // The range offset counts bytes from its own position in the table, not from the
            // table's start.
            var glyphAt = rangeOffsetAt + rangeOffset + (codepoint - BigEndian.U16(table, StartCodes + segment * 2)) * 2;
            if (glyphAt + 2 > table.Length)
            {
                return 0;
            }
            var glyph = BigEndian.U16(table, glyphAt);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }

        /// <summary>The first segment whose end code is at or above the codepoint, or -1.</summary>
        private int FindSegment(int codepoint)
        {
            // The search relies on end codes in ascending order.
            int low = 0, high = segmentCount - 1, found = -1;
            while (low <= high)
            {
                var middle = (low + high) / 2;
                if (BigEndian.U16(table, endCodes + middle * 2) >= codepoint)
                {
                    found = middle;
                    high = middle - 1;
                }
                else
                {
                    low = middle + 1;
                }
            }
            return found;
        }
    }
}
