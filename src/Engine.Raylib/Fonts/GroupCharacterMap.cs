/*
 * Copies a subtable's groups into three parallel arrays once, so that each lookup is a binary
 * search that no longer needs the font's bytes. The constructor takes its array size from
 * GroupCount, which must accept the count before any group is read.
 */
using System;

namespace Engine.Raylib
{
    /// <summary>A 'cmap' subtable of format 12: sorted groups of consecutive codepoints over all of Unicode.</summary>
    internal sealed class GroupCharacterMap : ICharacterMap
    {
        private readonly uint[] starts;
        private readonly uint[] ends;
        private readonly uint[] firstGlyphs;

        public GroupCharacterMap(ReadOnlySpan<byte> subtable)
        {
            var count = GroupCount(subtable);
            starts = new uint[count];
            ends = new uint[count];
            firstGlyphs = new uint[count];
            for (var i = 0; i < count; i++)
            {
                // Groups follow a 16-byte header, 12 bytes each, so group 2 starts at byte 40.
                var at = 16 + i * 12;
                starts[i] = BigEndian.U32(subtable, at);
                ends[i] = BigEndian.U32(subtable, at + 4);
                firstGlyphs[i] = BigEndian.U32(subtable, at + 8);
            }
        }

        /// <summary>The number of groups of a format-12 or format-13 subtable, refused when they do not fit in it.</summary>
        public static int GroupCount(ReadOnlySpan<byte> subtable)
        {
            var count = BigEndian.U32(subtable, 12);
            // The 12L makes the product 64-bit, so a huge count cannot wrap round and pass;
            // passing also keeps the cast to int below exact.
            if (16 + 12L * count > subtable.Length)
            {
                throw new FontFormatException($"The character map has {count} groups, more than it holds.");
            }
            return (int)count;
        }

        public int GlyphIndex(int codepoint)
        {
            var point = (uint)codepoint;
            int low = 0, high = starts.Length - 1;
            // Relies on groups that ascend without overlapping; with none, high starts at -1 and
            // the result is 0.
            while (low <= high)
            {
                var middle = (low + high) / 2;
                if (point < starts[middle])
                {
                    high = middle - 1;
                }
                else if (point > ends[middle])
                {
                    low = middle + 1;
                }
                else
                {
                    // A group from 0x4E00 with first glyph 100 maps 0x4E05 to 105; the cap keeps
                    // the cast from turning negative.
                    return (int)Math.Min(firstGlyphs[middle] + (point - starts[middle]), int.MaxValue);
                }
            }
            return 0;
        }
    }
}
