using System;
using System.Buffers.Binary;
using System.Collections.Generic;

namespace Engine.Raylib
{
    /// <summary>
    /// The values of named symbols in the full symbol table of a 64-bit little-endian ELF file, which, unlike
    /// the dynamic table, also lists the library's internal functions and data. A file that is not such an
    /// ELF file, or has no full table (it was stripped), gives no values; a malformed one throws
    /// <see cref="FormatException"/>.
    /// </summary>
    internal static class ElfSymbols
    {
        private const int SectionTableOffsetAt = 0x28;
        private const int SectionEntrySizeAt = 0x3A;
        private const int SectionCountAt = 0x3C;
        private const uint FullSymbolTable = 2;
        private const int SymbolSize = 24;

        public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
        {
            var found = new Dictionary<string, ulong>();
            if (!IsElf64LittleEndian(file))
            {
                return found;
            }
            try
            {
                var entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file[SectionEntrySizeAt..]);
                var count = BinaryPrimitives.ReadUInt16LittleEndian(file[SectionCountAt..]);
                var sections = Slice(file, U64(file, SectionTableOffsetAt), (ulong)count * entrySize);
                for (var i = 0; i < count; i++)
                {
                    var section = sections[(i * entrySize)..];
                    if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) == FullSymbolTable)
                    {
                        var linkedStrings = sections[((int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * entrySize)..];
                        ReadTable(Contents(file, section), Contents(file, linkedStrings), names, found);
                    }
                }
            }
            catch (ArgumentOutOfRangeException exception)
            {
                throw new FormatException("The ELF file's section or symbol table lies outside the file.", exception);
            }
            return found;
        }

        private static void ReadTable(ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> strings, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
        {
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                var name = Name(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value != 0 && Wanted(names, name, out var wanted))
                {
                    found[wanted] = value;
                }
            }
        }

        /// <summary>Compares bytes rather than decoding every one of the table's thousands of names (the wanted ones are ASCII).</summary>
        private static bool Wanted(IReadOnlyCollection<string> names, ReadOnlySpan<byte> name, out string wanted)
        {
            foreach (var candidate in names)
            {
                if (candidate.Length == name.Length && Equal(candidate, name))
                {
                    wanted = candidate;
                    return true;
                }
            }
            wanted = "";
            return false;
        }

        private static bool Equal(string text, ReadOnlySpan<byte> bytes)
        {
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] != bytes[i])
                {
                    return false;
                }
            }
            return true;
        }

        private static ReadOnlySpan<byte> Name(ReadOnlySpan<byte> strings, int start)
        {
            var rest = strings[start..];
            var end = rest.IndexOf((byte)0);
            return end < 0 ? rest : rest[..end];
        }

        /// <summary>A section's bytes, from its header's offset (at 24) and size (at 32).</summary>
        private static ReadOnlySpan<byte> Contents(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header) =>
            Slice(file, U64(header, 24), U64(header, 32));

        private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong start, ulong length)
        {
            if (start > (ulong)file.Length || length > (ulong)file.Length - start)
            {
                throw new ArgumentOutOfRangeException(nameof(start));
            }
            return file.Slice((int)start, (int)length);
        }

        private static ulong U64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

        /// <summary>The magic "\x7FELF", class 2 (64-bit) and data 1 (little-endian).</summary>
        private static bool IsElf64LittleEndian(ReadOnlySpan<byte> file) =>
            file.Length > SectionCountAt + 2 && file[0] == 0x7F && file[1] == 'E' && file[2] == 'L' && file[3] == 'F' && file[4] == 2 && file[5] == 1;
    }
}
