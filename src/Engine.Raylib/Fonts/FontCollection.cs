using System;
using System.Buffers.Binary;
using System.Collections.Generic;

namespace Engine.Raylib
{
    /// <summary>
    /// Reads OpenType collections (.ttc). Raylib opens single-face fonts only, so one face is made a font of its own:
    /// copied out, its table directory and tables laid out anew with the offsets rewritten, or, where the file is
    /// mapped into memory, given a directory of its own ahead of the file (<see cref="MappedFaceBytes"/>).
    /// </summary>
    internal static class FontCollection
    {
        private static readonly uint CollectionTag = SfntTableRecord.TagOf("ttcf");
        private const uint ChecksumMagic = 0xB1B0AFBA;
        private const int ChecksumAdjustmentOffset = 8;

        public static bool IsCollection(ReadOnlySpan<byte> file) => file.Length >= 12 && BigEndian.U32(file, 0) == CollectionTag;

        public static int FaceCount(ReadOnlySpan<byte> file) => IsCollection(file) ? (int)Math.Min(BigEndian.U32(file, 8), int.MaxValue) : 1;

        /// <summary>The face's table directory inside the file (for a plain font, face 0 is the file itself).</summary>
        public static SfntDirectory FaceDirectory(ReadOnlySpan<byte> file, int faceIndex)
        {
            var count = FaceCount(file);
            if (faceIndex < 0 || faceIndex >= count)
            {
                throw new FontFormatException($"The font has {count} face(s); face {faceIndex} does not exist.");
            }
            var offset = IsCollection(file) ? BigEndian.Offset32(file, 12 + 4 * faceIndex) : 0;
            return SfntDirectory.Read(file, offset);
        }

        /// <summary>A single-face font holding exactly the tables of the chosen face.</summary>
        public static byte[] ExtractFace(byte[] file, int faceIndex)
        {
            var directory = FaceDirectory(file, faceIndex);
            return IsCollection(file) ? Write(file, directory) : file;
        }

        /// <summary>The bytes a single face's table directory takes: its header and one record a table.</summary>
        public static int DirectorySize(int tableCount) => 12 + 16 * tableCount;

        /// <summary>
        /// The face's tables are parts of the file that do not overlap, so together they are no larger than the
        /// file; a directory that says otherwise is refused before anything is allocated or mapped for it.
        /// Returns the bytes the tables take, each padded to four.
        /// </summary>
        public static long CheckTablesFit(SfntDirectory directory, int fileLength)
        {
            long tableBytes = 0;
            foreach (var table in directory.Tables)
            {
                tableBytes += Padded(table.Length);
            }
            if (tableBytes > fileLength + 3L * directory.Tables.Count)
            {
                throw new FontFormatException($"The face's tables add up to {tableBytes} bytes, more than the file's {fileLength}.");
            }
            return tableBytes;
        }

        /// <summary>A single face's table directory listing the tables where the records say they lie.</summary>
        public static void WriteDirectory(Span<byte> font, uint version, IReadOnlyList<SfntTableRecord> tables)
        {
            WriteHeader(font, version, tables.Count);
            for (var i = 0; i < tables.Count; i++)
            {
                var table = tables[i];
                var record = font[DirectorySize(i)..];
                BinaryPrimitives.WriteUInt32BigEndian(record, table.Tag);
                BinaryPrimitives.WriteUInt32BigEndian(record[4..], table.Checksum);
                BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)table.Offset);
                BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)table.Length);
            }
        }

        private static byte[] Write(ReadOnlySpan<byte> source, SfntDirectory directory)
        {
            var tables = directory.Tables;
            var font = new byte[DirectorySize(tables.Count) + CheckTablesFit(directory, source.Length)];
            var placed = new SfntTableRecord[tables.Count];
            var next = DirectorySize(tables.Count);
            for (var i = 0; i < tables.Count; i++)
            {
                placed[i] = tables[i] with { Offset = next };
                source.Slice(tables[i].Offset, tables[i].Length).CopyTo(font.AsSpan(next));
                next += Padded(tables[i].Length);
            }
            WriteDirectory(font, directory.Version, placed);
            AdjustWholeFileChecksum(font);
            return font;
        }

        private static void WriteHeader(Span<byte> font, uint version, int tableCount)
        {
            var power = 1;
            var log2 = 0;
            while (power * 2 <= tableCount)
            {
                power *= 2;
                log2++;
            }
            BinaryPrimitives.WriteUInt32BigEndian(font, version);
            BinaryPrimitives.WriteUInt16BigEndian(font[4..], (ushort)tableCount);
            BinaryPrimitives.WriteUInt16BigEndian(font[6..], (ushort)(power * 16));
            BinaryPrimitives.WriteUInt16BigEndian(font[8..], (ushort)log2);
            BinaryPrimitives.WriteUInt16BigEndian(font[10..], (ushort)(tableCount * 16 - power * 16));
        }

        /// <summary>The 'head' table's adjustment makes the whole file sum to the OpenType magic number.</summary>
        private static void AdjustWholeFileChecksum(byte[] font)
        {
            var head = SfntDirectory.Read(font, 0).Find("head");
            if (head is not { Length: >= ChecksumAdjustmentOffset + 4 } table)
            {
                return;
            }
            var field = font.AsSpan(table.Offset + ChecksumAdjustmentOffset, 4);
            field.Clear();
            BinaryPrimitives.WriteUInt32BigEndian(field, ChecksumMagic - Checksum(font));
        }

        /// <summary>The OpenType checksum: the sum of the data as big-endian 32-bit words, zero-padded.</summary>
        public static uint Checksum(ReadOnlySpan<byte> data)
        {
            uint sum = 0;
            var whole = data.Length & ~3;
            for (var i = 0; i < whole; i += 4)
            {
                sum += BinaryPrimitives.ReadUInt32BigEndian(data[i..]);
            }
            if (whole < data.Length)
            {
                Span<byte> last = stackalloc byte[4];
                last.Clear();
                data[whole..].CopyTo(last);
                sum += BinaryPrimitives.ReadUInt32BigEndian(last);
            }
            return sum;
        }

        private static int Padded(int length) => (length + 3) & ~3;
    }
}
