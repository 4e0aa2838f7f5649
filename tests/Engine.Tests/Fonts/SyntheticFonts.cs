/*
 * Builds font files byte by byte from tables keyed by their four-letter tags. LatinTables gives
 * the basic set; OutlineTables and LetterTables start from it and add or replace entries. Font or
 * Ttc then works out where each table goes, writes the directories through WriteDirectory and
 * copies the data in. Numbers are big-endian, as OpenType requires, and fields that are not
 * written stay zero. Counts must agree across tables: 'maxp', 'hhea', 'hmtx' and 'loca' all
 * describe the same glyphs.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Linq;
using System.Text;

namespace Engine.Tests.Fonts
{
    /// <summary>Small hand-made OpenType fonts and collections, so the font code is tested without any installed font.</summary>
    internal static class SyntheticFonts
    {
        /// <summary>
        /// The ascender of 800 and descender of -200 used below span exactly one em of this size,
        /// so pixel height and em size match in the tests.
        /// </summary>
        public const int UnitsPerEm = 1000;

        /// <summary>A face mapping 'A', 'B', 'C' to glyphs 1 to 3 with advances 500, 600, 700 (glyph 0 advances 250).</summary>
        public static Dictionary<string, byte[]> LatinTables() => new()
        {
            ["cmap"] = Cmap('A', 'C', firstGlyph: 1),
            ["head"] = Head(),
            ["hhea"] = Hhea(ascender: 800, descender: -200, lineGap: 100, horizontalMetrics: 4),
            ["hmtx"] = Hmtx(250, 500, 600, 700),
            ["maxp"] = Maxp(4),
        };


        /// <summary>
        /// The Latin face with TrueType outlines: 'A' a triangle, 'B' a square, and 'C' a composite of the two,
        /// the second part placed 300 units to the right; short 'loca' offsets.
        /// </summary>
        public static Dictionary<string, byte[]> OutlineTables()
        {
            // Array order is glyph order: glyph 0 is empty, and the composite names its parts by
            // index, 1 for the triangle and 2 for the square.
            var glyphs = new[] { Array.Empty<byte>(), SimpleGlyph((0, 0), (250, 700), (500, 0)), SimpleGlyph((0, 0), (0, 500), (500, 500), (500, 0)), CompositeGlyph((1, 0), (2, 300)) };
            var tables = LatinTables();
            AddOutlines(tables, glyphs);
            return tables;
        }

        /// <summary>A face whose letters from 'A' on are the given outlines, glyphs 1 on, each advancing one em.</summary>
        public static Dictionary<string, byte[]> LetterTables(params byte[][] outlines)
        {
            // Each call builds new arrays, so replacing entries here does not touch any other
            // font.
            var tables = LatinTables();
            // The last letter follows from the count: 20 outlines map 'A' to 'T'. At least one
            // outline is needed, or the range would end before it starts.
            tables["cmap"] = Cmap('A', (char)('A' + outlines.Length - 1), firstGlyph: 1);
            // One more than the outlines, here and in the next two tables, because glyph 0 is
            // counted as well.
            tables["hhea"] = Hhea(ascender: 800, descender: -200, lineGap: 100, horizontalMetrics: (ushort)(outlines.Length + 1));
            tables["hmtx"] = Hmtx(Enumerable.Repeat((ushort)UnitsPerEm, outlines.Length + 1).ToArray());
            tables["maxp"] = Maxp((ushort)(outlines.Length + 1));
            AddOutlines(tables, outlines.Prepend(Array.Empty<byte>()).ToArray());
            return tables;
        }

        /// <summary>The outlines as 'glyf', glyph 0 first, with short 'loca' offsets.</summary>
        private static void AddOutlines(Dictionary<string, byte[]> tables, byte[][] glyphs)
        {
            tables["glyf"] = glyphs.SelectMany(glyph => glyph).ToArray();
            // There is one entry more than there are glyphs, since a glyph's length is the next
            // offset minus its own; equal offsets mean an empty glyph.
            var loca = new byte[2 * (glyphs.Length + 1)];
            var offset = 0;
            for (var i = 0; i < glyphs.Length; i++)
            {
                offset += glyphs[i].Length;
                // Short offsets count words, so each glyph must have an even length. The outline
                // face's glyphs take 0, 30, 34 and 26 bytes, which gives entries 0, 0, 15, 32 and
                // 45.
                BinaryPrimitives.WriteUInt16BigEndian(loca.AsSpan(2 * (i + 1)), (ushort)(offset / 2));
            }
            tables["loca"] = loca;
        }

        /// <summary>One closed contour through the points, all on the curve, as words; padded to an even length.</summary>
        public static byte[] SimpleGlyph(params (short X, short Y)[] points)
        {
            var glyph = new List<byte>();
            // The glyph header: one contour, then the bounding box as least x, least y, greatest x
            // and greatest y.
            AddWords(glyph, 1, points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
            // The index of the contour's last point, then a length of zero for the instructions.
            AddWords(glyph, points.Length - 1, 0);
            // Flag 1 marks a point on the curve. The bits for short or repeated coordinates are
            // clear, so each coordinate below must take a full word.
            glyph.AddRange(Enumerable.Repeat((byte)1, points.Length));
            // Coordinates are stored as steps from the previous point, the first from the origin,
            // all x before all y. The triangle's x values 0, 250, 500 become 0, 250, 250.
            AddWords(glyph, points.Select((p, i) => p.X - (i == 0 ? 0 : points[i - 1].X)).ToArray());
            AddWords(glyph, points.Select((p, i) => p.Y - (i == 0 ? 0 : points[i - 1].Y)).ToArray());
            if (glyph.Count % 2 != 0)
            {
                glyph.Add(0);
            }
            return glyph.ToArray();
        }

        /// <summary>Parts placed by word offsets along x.</summary>
        public static byte[] CompositeGlyph(params (int Glyph, short X)[] parts)
        {
            var glyph = new List<byte>();
            // A contour count of -1 marks a composite. The box is fixed to suit the triangle and
            // square: 300 + 500 = 800 wide and 700 high.
            AddWords(glyph, -1, 0, 0, 800, 700);
            for (var i = 0; i < parts.Length; i++)
            {
                // 0x01 says the arguments are words and 0x02 that they are x and y offsets. 0x20
                // says another part follows, so the last part must leave it out.
                AddWords(glyph, i < parts.Length - 1 ? 0x23 : 0x03, parts[i].Glyph, parts[i].X, 0);
            }
            return glyph.ToArray();
        }

        /// <summary>
        /// Appends the low 16 bits of each number, high byte first. Negative numbers come out in
        /// two's complement: -1 as FF FF and -200 as FF 38.
        /// </summary>
        private static void AddWords(List<byte> bytes, params int[] words)
        {
            foreach (var word in words)
            {
                bytes.Add((byte)(word >> 8));
                bytes.Add((byte)word);
            }
        }

        /// <summary>A .ttc whose faces are given table by table; a table object given to two faces is stored once and shared.</summary>
        public static byte[] Ttc(params IReadOnlyDictionary<string, byte[]>[] faces)
        {
            // Keyed by the array object, not its content, so equal tables from two separate calls
            // are still stored twice.
            var stored = new Dictionary<byte[], int>(ReferenceEqualityComparer.Instance);
            var data = new List<byte>();
            // A 12-byte header, then a 4-byte offset for each face. All directories come before
            // the data: faces of 5 and 7 tables give 20 + 92 + 124, so data starts at 236.
            var headerSize = 12 + 4 * faces.Length;
            var directorySizes = faces.Select(face => 12 + 16 * face.Count).ToArray();
            var dataStart = headerSize + directorySizes.Sum();
            foreach (var table in faces.SelectMany(face => face.Values))
            {
                if (!stored.ContainsKey(table))
                {
                    stored[table] = dataStart + data.Count;
                    data.AddRange(table);
                    // Padding keeps each table on a 4-byte boundary, which works because the
                    // header and directories are multiples of 4 themselves.
                    while (data.Count % 4 != 0)
                    {
                        data.Add(0);
                    }
                }
            }
            var file = new byte[dataStart + data.Count];
            Encoding.ASCII.GetBytes("ttcf").CopyTo(file, 0);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8), (uint)faces.Length);
            var directory = headerSize;
            for (var i = 0; i < faces.Length; i++)
            {
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12 + 4 * i), (uint)directory);
                // Table offsets count from the start of the file, not from this face's directory;
                // that is what lets two faces point at one table.
                WriteDirectory(file.AsSpan(directory), faces[i], table => stored[table]);
                directory += directorySizes[i];
            }
            data.CopyTo(file, dataStart);
            return file;
        }

        /// <summary>A plain single-face font with the tables laid out in order.</summary>
        public static byte[] Font(IReadOnlyDictionary<string, byte[]> tables)
        {
            var offsets = new Dictionary<byte[], int>(ReferenceEqualityComparer.Instance);
            var next = 12 + 16 * tables.Count;
            foreach (var table in tables.Values)
            {
                offsets[table] = next;
                // Rounds up to a multiple of 4, so the 54 bytes of 'head' take 56.
                next += (table.Length + 3) & ~3;
            }
            var file = new byte[next];
            WriteDirectory(file, tables, table => offsets[table]);
            foreach (var table in tables.Values)
            {
                table.CopyTo(file, offsets[table]);
            }
            return file;
        }

        /// <summary>
        /// Writes one face's table directory at the start of the span. The caller supplies the
        /// offsets because only it knows the layout, and the span may begin in the middle of a
        /// collection.
        /// </summary>
        private static void WriteDirectory(Span<byte> at, IReadOnlyDictionary<string, byte[]> tables, Func<byte[], int> offsetOf)
        {
            BinaryPrimitives.WriteUInt32BigEndian(at, 0x00010000);
            BinaryPrimitives.WriteUInt16BigEndian(at[4..], (ushort)tables.Count);
            var i = 0;
            // Records must be in ascending byte order of their tags for readers that search by
            // halves; the data itself may lie in another order.
            foreach (var (tag, table) in tables.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                var record = at[(12 + 16 * i)..];
                Encoding.ASCII.GetBytes(tag).CopyTo(record);
                BinaryPrimitives.WriteUInt32BigEndian(record[4..], TableChecksum(tag, table));
                BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offsetOf(table));
                // The true length, without the padding that follows the table.
                BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)table.Length);
                i++;
            }
        }

        /// <summary>The head table's checksum counts its whole-file adjustment as zero.</summary>
        private static uint TableChecksum(string tag, byte[] table)
        {
            // Works on a copy, so the adjustment is zeroed only for the sum and the table written
            // to the file keeps it.
            var counted = (byte[])table.Clone();
            if (tag == "head")
            {
                counted.AsSpan(8, 4).Clear();
            }
            return Engine.Raylib.FontCollection.Checksum(counted);
        }

        private static byte[] Head()
        {
            var head = new byte[54];
            BinaryPrimitives.WriteUInt32BigEndian(head, 0x00010000);
            // The adjustment is not zero, so a checksum that wrongly included it would differ from
            // the recorded one.
            BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(8), 0x12345678);
            // The magic number that the OpenType format requires in 'head'.
            BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
            BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), UnitsPerEm);
            // The 'loca' format field near the table's end stays zero, which means short offsets
            // and matches AddOutlines.
            return head;
        }

        /// <summary>A 'maxp' of version 0.5, which holds only the number of glyphs.</summary>
        public static byte[] Maxp(ushort glyphs)
        {
            var maxp = new byte[6];
            BinaryPrimitives.WriteUInt32BigEndian(maxp, 0x00005000);
            BinaryPrimitives.WriteUInt16BigEndian(maxp.AsSpan(4), glyphs);
            return maxp;
        }

        private static byte[] Hhea(short ascender, short descender, short lineGap, ushort horizontalMetrics)
        {
            var hhea = new byte[36];
            BinaryPrimitives.WriteUInt32BigEndian(hhea, 0x00010000);
            BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), ascender);
            BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), descender);
            BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(8), lineGap);
            // Must equal the number of entries in 'hmtx', since that table does not hold its own
            // count.
            BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), horizontalMetrics);
            return hhea;
        }

        /// <summary>
        /// Each glyph takes 4 bytes: its advance, then a left side bearing that stays zero.
        /// </summary>
        private static byte[] Hmtx(params ushort[] advances)
        {
            var hmtx = new byte[advances.Length * 4];
            for (var i = 0; i < advances.Length; i++)
            {
                BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(4 * i), advances[i]);
            }
            return hmtx;
        }

        /// <summary>A 'cmap' with one Windows Unicode subtable of format 4: one mapped segment and the closing one.</summary>
        private static byte[] Cmap(char first, char last, int firstGlyph)
        {
            const int segments = 2;
            // 14 bytes of header, 2 of padding between the end and start codes, and four 2-byte
            // arrays with one entry for each segment: 32 bytes in all.
            var subtable = new byte[16 + segments * 8];
            BinaryPrimitives.WriteUInt16BigEndian(subtable, 4);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(2), (ushort)subtable.Length);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(6), segments * 2);
            // The search fields follow from the segment count: for two segments the range is 4,
            // the selector 1 and the shift 0, which is left unwritten.
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(8), segments * 2);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(10), 1);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(14), last);
            // The format requires a last segment that ends at 0xFFFF, and the end codes must
            // ascend.
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(16), 0xFFFF);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(20), first);
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(22), 0xFFFF);
            // The glyph is the code plus this delta, modulo 65536. For 'A' to glyph 1 the delta is
            // 1 - 65 = -64, stored as 65472, and 65 + 65472 wraps to 1.
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(24), (ushort)(firstGlyph - first));
            // Maps 0xFFFF to 0xFFFF + 1, which wraps to glyph 0, the missing glyph. The range
            // offsets after the deltas stay zero, so glyphs come from the deltas alone.
            BinaryPrimitives.WriteUInt16BigEndian(subtable.AsSpan(26), 1);
            var cmap = new byte[4 + 8 + subtable.Length];
            BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
            // Platform 3 with encoding 1 is Windows Unicode for the basic plane; the subtable
            // starts at 12, right after the 4-byte header and this 8-byte record.
            BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), 3);
            BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), 1);
            BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
            subtable.CopyTo(cmap, 12);
            return cmap;
        }
    }
}
