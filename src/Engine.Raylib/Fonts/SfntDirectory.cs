/*
 * Reads a font face's table directory and hands out table bytes by tag. Read checks the version,
 * then each record's range against the file, so a directory exists only once its records have
 * passed. It keeps offsets and lengths, not the bytes, so Required must be given the same file
 * span that Read was given.
 */
using System;
using System.Collections.Generic;

namespace Engine.Raylib
{
    /// <summary>The table directory of one font face: its version tag and its tables, checked against the file's size.</summary>
    internal sealed class SfntDirectory
    {
        private const int HeaderSize = 12;
        private const int RecordSize = 16;

        private SfntDirectory(uint version, IReadOnlyList<SfntTableRecord> tables)
        {
            Version = version;
            Tables = tables;
        }

        public uint Version { get; }
        public IReadOnlyList<SfntTableRecord> Tables { get; }

        public static SfntDirectory Read(ReadOnlySpan<byte> file, int offset)
        {
            var version = BigEndian.U32(file, offset);
            if (version != 0x00010000 && version != SfntTableRecord.TagOf("OTTO") && version != SfntTableRecord.TagOf("true"))
            {
                throw new FontFormatException($"No OpenType font starts at byte {offset}.");
            }
            int count = BigEndian.U16(file, offset + 4);
            var tables = new List<SfntTableRecord>(count);
            for (var i = 0; i < count; i++)
            {
                // Records follow the 12-byte header back to back: with the face at 0, record 2
                // starts at 12 + 2 * 16 = 44.
                var at = offset + HeaderSize + i * RecordSize;
                var record = new SfntTableRecord(BigEndian.U32(file, at), BigEndian.U32(file, at + 4), BigEndian.Offset32(file, at + 8), BigEndian.Offset32(file, at + 12));
                // Called for its range check alone. A table's offset counts from the start of the
                // file, not from the face's own offset.
                BigEndian.Slice(file, record.Offset, record.Length);
                tables.Add(record);
            }
            return new SfntDirectory(version, tables);
        }

        public SfntTableRecord? Find(string tag)
        {
            // The tag needs at least four characters, as TagOf indexes the first four; shorter
            // names must be padded with spaces.
            var wanted = SfntTableRecord.TagOf(tag);
            foreach (var table in Tables)
            {
                // With duplicate tags the first record wins.
                if (table.Tag == wanted)
                {
                    return table;
                }
            }
            return null;
        }

        /// <summary>The bytes of a table every face must have; its absence makes the font unusable.</summary>
        public ReadOnlySpan<byte> Required(ReadOnlySpan<byte> file, string tag)
        {
            var table = Find(tag) ?? throw new FontFormatException($"The font has no '{tag}' table.");
            return file.Slice(table.Offset, table.Length);
        }
    }
}
