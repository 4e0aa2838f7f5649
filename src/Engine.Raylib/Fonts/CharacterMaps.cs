/*
 * Picks the subtable used to turn characters into glyphs. It looks through the table's records for
 * a format 12 subtable first, since that can map codepoints beyond 0xFFFF, and falls back to
 * format 4, which cannot. A font with neither is refused with a FontFormatException.
 */
using System;

namespace Engine.Raylib
{
    /// <summary>Chooses the most complete Unicode subtable of a 'cmap' table.</summary>
    internal static class CharacterMaps
    {
        private const int FullUnicodeFormat = 12;
        private const int BasicPlaneFormat = 4;

        public static ICharacterMap Best(ReadOnlySpan<byte> cmap)
        {
            var full = FindUnicodeSubtable(cmap, FullUnicodeFormat);
            if (full >= 0)
            {
                // The slice starts at the subtable, so positions in the map count from there, but
                // it runs to the end of the whole table.
                return new GroupCharacterMap(cmap[full..]);
            }
            var basic = FindUnicodeSubtable(cmap, BasicPlaneFormat);
            if (basic >= 0)
            {
                return new SegmentCharacterMap(cmap[basic..]);
            }
            throw new FontFormatException("The font has no Unicode character map.");
        }

        /// <summary>The offset of the first Unicode subtable (platform 0, or Windows Unicode) of the format, or -1.</summary>
        private static int FindUnicodeSubtable(ReadOnlySpan<byte> cmap, int format)
        {
            int count = BigEndian.U16(cmap, 2);
            for (var i = 0; i < count; i++)
            {
                // Records of 8 bytes follow a 4-byte header, so the third starts at byte 20.
                var record = 4 + i * 8;
                var platform = BigEndian.U16(cmap, record);
                var encoding = BigEndian.U16(cmap, record + 2);
                var offset = BigEndian.Offset32(cmap, record + 4);
                var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
                // The format is read only for Unicode records, as the first field of the subtable
                // itself.
                if (unicode && BigEndian.U16(cmap, offset) == format)
                {
                    return offset;
                }
            }
            return -1;
        }
    }
}
