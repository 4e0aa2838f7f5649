using System;

namespace Engine.Raylib
{
    /// <summary>
    /// Checks a TrueType face's glyph outlines before the rasteriser reads them, since it trusts every offset and
    /// count it finds: each 'loca' entry within 'glyf' and in order, each glyph's contour ends, instructions, flags
    /// and coordinates within the glyph's own bytes, a box no larger than <see cref="MaxExtentInBodies"/> line
    /// bodies, and each composite's parts real glyphs, placed by offsets, without cycles, at most
    /// <see cref="MaxCompositeDepth"/> deep and <see cref="MaxPoints"/> points in all. A face with CFF outlines
    /// (no 'glyf') has nothing to check here.
    /// </summary>
    internal static class GlyphOutlineCheck
    {
        private const int MaxCompositeDepth = 16;
        private const int MaxPoints = 65_536;
        private const int MaxExtentInBodies = 32;
        private const int HeaderSize = 10;
        private const int NoMaximumProfileGlyphs = 0xFFFF;

        // Composite flags.
        private const int ArgumentsAreWords = 0x1;
        private const int ArgumentsAreOffsets = 0x2;
        private const int HasScale = 0x8;
        private const int MoreComponents = 0x20;
        private const int HasXYScale = 0x40;
        private const int HasTwoByTwo = 0x80;

        // Simple-glyph flags.
        private const int XIsByte = 0x2;
        private const int YIsByte = 0x4;
        private const int Repeat = 0x8;
        private const int XIsSameOrPositive = 0x10;
        private const int YIsSameOrPositive = 0x20;

        public static void Check(ReadOnlySpan<byte> font, SfntDirectory directory, int bodyHeight)
        {
            if (directory.Find("glyf") is not { } glyfRecord)
            {
                return;
            }
            var glyf = font.Slice(glyfRecord.Offset, glyfRecord.Length);
            var glyphCount = GlyphCount(font, directory);
            var offsets = LocationsOf(font, directory, glyphCount, glyf.Length);
            var points = new int[glyphCount];
            for (var glyph = 0; glyph < glyphCount; glyph++)
            {
                PointsOf(glyph, 0, new Outlines(glyf, offsets, points, bodyHeight));
            }
        }

        /// <summary>The rasteriser takes the count from 'maxp', and without one assumes every glyph index exists.</summary>
        public static int GlyphCount(ReadOnlySpan<byte> font, SfntDirectory directory) =>
            directory.Find("maxp") is { } maxp ? BigEndian.U16(font.Slice(maxp.Offset, maxp.Length), 4) : NoMaximumProfileGlyphs;

        private static int[] LocationsOf(ReadOnlySpan<byte> font, SfntDirectory directory, int glyphCount, int glyfLength)
        {
            var longOffsets = BigEndian.I16(directory.Required(font, "head"), 50) switch
            {
                0 => false,
                1 => true,
                var format => throw new FontFormatException($"The font's 'loca' format {format} is unknown."),
            };
            var loca = directory.Required(font, "loca");
            BigEndian.Slice(loca, 0, (glyphCount + 1) * (longOffsets ? 4 : 2));
            var offsets = new int[glyphCount + 1];
            for (var i = 0; i <= glyphCount; i++)
            {
                var offset = longOffsets ? BigEndian.U32(loca, 4 * i) : BigEndian.U16(loca, 2 * i) * 2L;
                if (offset > glyfLength || (i > 0 && offset < offsets[i - 1]))
                {
                    throw new FontFormatException($"The 'loca' entry of glyph {i} lies outside 'glyf' or before the glyph ahead of it.");
                }
                offsets[i] = (int)offset;
            }
            return offsets;
        }

        /// <summary>The points the rasteriser makes of the glyph (its vertex count), checking it on the way; memoised.</summary>
        private static int PointsOf(int glyph, int depth, Outlines outlines)
        {
            var known = outlines.Points[glyph];
            if (known > 0)
            {
                return known - 1;
            }
            if (known < 0)
            {
                throw new FontFormatException($"Glyph {glyph} is made of itself.");
            }
            outlines.Points[glyph] = -1;
            var data = outlines.Glyf[outlines.Offsets[glyph]..outlines.Offsets[glyph + 1]];
            var count = data.Length == 0 ? 0 : CheckGlyph(glyph, data, depth, outlines);
            if (count > MaxPoints)
            {
                throw new FontFormatException($"Glyph {glyph} has {count} points; at most {MaxPoints} are drawn.");
            }
            outlines.Points[glyph] = count + 1;
            return count;
        }

        private static int CheckGlyph(int glyph, ReadOnlySpan<byte> data, int depth, Outlines outlines)
        {
            int contours = BigEndian.I16(data, 0);
            CheckBox(glyph, data, outlines.BodyHeight);
            if (contours == 0)
            {
                return 0;
            }
            if (contours > 0)
            {
                return SimplePoints(glyph, data, contours);
            }
            if (depth >= MaxCompositeDepth)
            {
                throw new FontFormatException($"Glyph {glyph} nests parts deeper than {MaxCompositeDepth}.");
            }
            return CompositePoints(glyph, data, depth, outlines);
        }

        private static void CheckBox(int glyph, ReadOnlySpan<byte> data, int bodyHeight)
        {
            int xMin = BigEndian.I16(data, 2), yMin = BigEndian.I16(data, 4), xMax = BigEndian.I16(data, 6), yMax = BigEndian.I16(data, 8);
            var limit = (long)bodyHeight * MaxExtentInBodies;
            if (xMin > xMax || yMin > yMax || xMax - xMin > limit || yMax - yMin > limit)
            {
                throw new FontFormatException($"Glyph {glyph} has the box ({xMin}, {yMin}) to ({xMax}, {yMax}).");
            }
        }

        /// <summary>Contour ends in order, then instructions, flags and coordinates, all within the glyph's bytes.</summary>
        private static int SimplePoints(int glyph, ReadOnlySpan<byte> data, int contours)
        {
            var last = -1;
            for (var i = 0; i < contours; i++)
            {
                int end = BigEndian.U16(data, HeaderSize + 2 * i);
                if (end <= last)
                {
                    throw new FontFormatException($"Glyph {glyph}'s contour ends are out of order.");
                }
                last = end;
            }
            var pointCount = last + 1;
            var at = HeaderSize + 2 * contours;
            at += 2 + BigEndian.U16(data, at);
            var flags = new byte[pointCount];
            for (var i = 0; i < pointCount;)
            {
                var flag = Byte(data, at++);
                var repeats = (flag & Repeat) != 0 ? Byte(data, at++) : 0;
                for (var r = 0; r <= repeats && i < pointCount; r++)
                {
                    flags[i++] = flag;
                }
            }
            foreach (var flag in flags)
            {
                at += (flag & XIsByte) != 0 ? 1 : (flag & XIsSameOrPositive) != 0 ? 0 : 2;
            }
            foreach (var flag in flags)
            {
                at += (flag & YIsByte) != 0 ? 1 : (flag & YIsSameOrPositive) != 0 ? 0 : 2;
            }
            BigEndian.Slice(data, 0, at);
            return pointCount + 2 * contours;
        }

        /// <summary>Each part: flags, a glyph that exists, offsets (not point numbers, which the rasteriser cannot place), a scale.</summary>
        private static int CompositePoints(int glyph, ReadOnlySpan<byte> data, int depth, Outlines outlines)
        {
            var at = HeaderSize;
            var total = 0L;
            int flags;
            do
            {
                flags = BigEndian.U16(data, at);
                int part = BigEndian.U16(data, at + 2);
                if (part >= outlines.Points.Length || (flags & ArgumentsAreOffsets) == 0)
                {
                    throw new FontFormatException($"Glyph {glyph} has a part that cannot be placed (glyph {part}, flags {flags:X}).");
                }
                at += 4 + ((flags & ArgumentsAreWords) != 0 ? 4 : 2);
                at += (flags & HasScale) != 0 ? 2 : (flags & HasXYScale) != 0 ? 4 : (flags & HasTwoByTwo) != 0 ? 8 : 0;
                BigEndian.Slice(data, 0, at);
                total += PointsOf(part, depth + 1, outlines);
                if (total > MaxPoints)
                {
                    throw new FontFormatException($"Glyph {glyph} has more than {MaxPoints} points.");
                }
            }
            while ((flags & MoreComponents) != 0);
            return (int)total;
        }

        private static byte Byte(ReadOnlySpan<byte> data, int at) => BigEndian.Slice(data, at, 1)[0];

        /// <summary>What the walk over the glyphs shares: the outlines, where each glyph lies, and the points counted so far.</summary>
        private readonly ref struct Outlines
        {
            public Outlines(ReadOnlySpan<byte> glyf, int[] offsets, int[] points, int bodyHeight)
            {
                Glyf = glyf;
                Offsets = offsets;
                Points = points;
                BodyHeight = bodyHeight;
            }

            public ReadOnlySpan<byte> Glyf { get; }

            public int[] Offsets { get; }

            /// <summary>Per glyph: 0 not yet seen, -1 being checked, else its point count plus one.</summary>
            public int[] Points { get; }

            public int BodyHeight { get; }
        }
    }
}
