/*
 * Supplies named font files that a loader must refuse, as rows for theory tests. Most rows pass
 * through Font, which takes the tables of the outline face, lets a callback damage them and then
 * builds the file. Changed overwrites values inside one table, while Outlines swaps the last glyph
 * and mends the table that locates it. The collection is written by hand, byte by byte. Offsets
 * count from the start of a table and rely on the layout that SyntheticFonts gives it, so a change
 * there can move the damage elsewhere.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Text;

namespace Engine.Tests.Fonts
{
    /// <summary>Fonts made to break a reader that trusts them: each is the outline face with one thing wrong.</summary>
    internal static class CraftedFonts
    {
        /// <summary>
        /// Short loca entries hold half the byte offset, so 400 at byte 8, entry 4, points to byte
        /// 800 of glyf. In the character map, 5 - 'A' is a delta added to the character: 65 - 60
        /// sends 'A' to glyph 5. Byte 50 of head is the loca format, for which only 0 and 1 are
        /// defined.
        /// </summary>
        public static TheoryData<string, byte[]> All() => new()
        {
            { "an empty file, as /dev/zero reads", Array.Empty<byte>() },
            { "a format-12 map of 2^31 groups", Font(tables => tables["cmap"] = HugeGroupMap()) },
            { "a collection listing the whole file as 2,100 tables", ManyTimesOverCollection(2100) },
            { "a loca past the end of glyf", Changed("loca", loca => Word(loca, 8, 400)) },
            { "loca entries out of order", Changed("loca", loca => Word(loca, 2, 20)) },
            { "a loca format of 2", Changed("head", head => Word(head, 50, 2)) },
            { "contour ends out of order", Changed("glyf", glyf => Word(glyf, 30, 2)) },
            { "points past the end of their glyph", Changed("glyf", glyf => Word(glyf, 10, 200)) },
            { "a glyph box 65,535 units wide", Changed("glyf", glyf => { Word(glyf, 2, -32768); Word(glyf, 6, 32767); }) },
            { "a composite made of itself", Outlines(SyntheticFonts.CompositeGlyph((3, 0), (1, 0))) },
            { "a composite part that is no glyph", Outlines(SyntheticFonts.CompositeGlyph((9, 0))) },
            { "a composite part placed by point numbers", Outlines(PointMatchedComposite()) },
            { "a character map naming a glyph the face lacks", Changed("cmap", cmap => Word(cmap, 36, 5 - 'A')) },
            { "format-4 search fields that lead outside the map", Changed("cmap", cmap => Word(cmap, 20, 0x4000)) },
            { "an ascender below the descender", Changed("hhea", hhea => Word(hhea, 4, -300)) },
            { "no horizontal metrics", Changed("hhea", hhea => Word(hhea, 34, 0)) },
            { "horizontal metrics for fewer glyphs than the face has", Changed("maxp", maxp => Word(maxp, 4, 9)) },
        };

        private static byte[] Font(Action<Dictionary<string, byte[]>> change)
        {
            var tables = SyntheticFonts.OutlineTables();
            change(tables);
            return SyntheticFonts.Font(tables);
        }

        /// <summary>
        /// The callback writes into the array held by the dictionary, so the table keeps its
        /// length.
        /// </summary>
        private static byte[] Changed(string table, Action<byte[]> change) => Font(tables => change(tables[table]));

        /// <summary>The outline face with its composite 'C' (glyph 3) replaced.</summary>
        private static byte[] Outlines(byte[] composite) => Font(tables =>
        {
            var glyf = tables["glyf"];
            // The composite is the last glyph, so its start is found by building the same one
            // again and subtracting its length. The parts given here must match those in
            // OutlineTables, or the cut falls in the wrong place.
            var start = glyf.Length - SyntheticFonts.CompositeGlyph((1, 0), (2, 300)).Length;
            var changed = new byte[start + composite.Length];
            glyf.AsSpan(0, start).CopyTo(changed);
            composite.CopyTo(changed, start);
            tables["glyf"] = changed;
            // Entry 4 of loca is where glyph 3 ends, stored as half the offset. Without this the
            // new glyph would be read with the old one's length.
            Word(tables["loca"], 8, changed.Length / 2);
        });

        private static byte[] PointMatchedComposite()
        {
            var glyph = SyntheticFonts.CompositeGlyph((1, 0));
            // The first part's flags follow the 10-byte glyph header. 0x01 says the arguments are
            // 16-bit words, and leaving out 0x02 makes them point numbers instead of x and y
            // offsets.
            Word(glyph, 10, 0x01);
            return glyph;
        }

        private static byte[] HugeGroupMap()
        {
            var cmap = new byte[12 + 16];
            Word(cmap, 2, 1);
            Word(cmap, 4, 3);
            Word(cmap, 6, 10);
            BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
            Word(cmap, 12, 12);
            // The count claims 2^31 - 1 groups of 12 bytes, but the table ends right after it. In
            // 32-bit arithmetic that product wraps round to -12, so a size check needs wider
            // numbers.
            BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(24), 0x7FFFFFFF);
            return cmap;
        }

        /// <summary>A 1 MiB collection whose one face lists the whole file again and again as its tables.</summary>
        private static byte[] ManyTimesOverCollection(int tables)
        {
            var file = new byte[1024 * 1024];
            Encoding.ASCII.GetBytes("ttcf").CopyTo(file, 0);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8), 1);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12), 16);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(16), 0x00010000);
            Word(file, 20, tables);
            for (var i = 0; i < tables; i++)
            {
                var record = file.AsSpan(28 + 16 * i);
                // Rising tags keep the records distinct and in order.
                BinaryPrimitives.WriteUInt32BigEndian(record, 0x61616161u + (uint)i);
                // The offset stays 0, so each record alone fits the file, but 2,100 of them add up
                // to 2,100 MiB, more than an int can count.
                BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)file.Length);
            }
            return file;
        }

        private static void Word(byte[] bytes, int at, int value) => BinaryPrimitives.WriteInt16BigEndian(bytes.AsSpan(at), (short)value);
    }
}
