/*
 * Checks ElfSymbols.Find, which maps wanted function names to their values in an ELF library's
 * symbol table. Most cases run on a tiny file that SyntheticElf builds in memory, with Section
 * filling in its section headers; the last reads the Linux raylib library from the test's output
 * folder.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    public sealed class ElfSymbolsTests
    {
        private static readonly string ShippedRaylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

        [Fact]
        public void NamedSymbolsOfTheFullTableAreFoundAndOthersAreLeftOut()
        {
            // Init is in the table but not asked for, and undefined is asked for but has the value
            // 0, so neither may be in the result.
            var file = SyntheticElf(("InitWindow", 0x1000), ("MouseButtonCallback", 0x2040), ("Init", 0x3000), ("undefined", 0));

            var found = ElfSymbols.Find(file, new[] { "InitWindow", "MouseButtonCallback", "undefined", "absent" });

            Assert.Equal(new Dictionary<string, ulong> { ["InitWindow"] = 0x1000, ["MouseButtonCallback"] = 0x2040 }, found);
        }

        [Fact]
        public void AFileThatIsNoElfLibraryHasNoSymbolsAndATruncatedOneIsRefused()
        {
            var file = SyntheticElf(("InitWindow", 0x1000));

            Assert.Empty(ElfSymbols.Find("not a library at all, just text"u8, new[] { "InitWindow" }));
            // The section table ends the file, so cutting 40 bytes off leaves its last 64-byte
            // header incomplete.
            Assert.Throws<FormatException>(() => ElfSymbols.Find(file.AsSpan(0, file.Length - 40), new[] { "InitWindow" }));
        }

        /// <summary>The window's mouse button can be heard only while the shipped library keeps these in its symbol table.</summary>
        [Fact]
        public void TheShippedRaylibForLinuxNamesTheFunctionsTheMouseButtonListenerNeeds()
        {
            var names = new[] { "InitWindow", "glfwSetMouseButtonCallback", "MouseButtonCallback", "platform" };

            var found = ElfSymbols.Find(File.ReadAllBytes(ShippedRaylib), names);

            // Both sides are sorted because a dictionary promises no order of its keys.
            Assert.Equal(names.OrderBy(name => name), found.Keys.OrderBy(name => name));
        }

        /// <summary>
        /// An ELF header, a null section, a symbol table and its string table; the section table comes last,
        /// as linkers put it.
        /// </summary>
        private static byte[] SyntheticElf(params (string Name, ulong Value)[] symbols)
        {
            var strings = new MemoryStream();
            // Offset 0 of a string table is the empty name, so the first real name starts at 1.
            strings.WriteByte(0);
            var table = new MemoryStream();
            // The first entry of an ELF symbol table is the null symbol, 24 zero bytes.
            table.Write(new byte[24]);
            foreach (var (name, value) in symbols)
            {
                var symbol = new byte[24];
                // The name's offset is the length of the strings so far, so it must be taken
                // before the name is written. After InitWindow and its closing zero the next name
                // starts at 12.
                BitConverter.TryWriteBytes(symbol.AsSpan(0), (uint)strings.Length);
                BitConverter.TryWriteBytes(symbol.AsSpan(8), value);
                table.Write(symbol);
                strings.Write(Encoding.ASCII.GetBytes(name + "\0"));
            }
            const int headerSize = 64;
            var tableAt = headerSize;
            // With InitWindow alone the table takes 48 bytes from 64, the strings 12 from 112, and
            // the section headers start at 124.
            var stringsAt = tableAt + (int)table.Length;
            var sectionsAt = stringsAt + (int)strings.Length;
            var file = new byte[sectionsAt + 3 * 64];
            new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, 1 }.CopyTo(file, 0);
            BitConverter.TryWriteBytes(file.AsSpan(0x28), (ulong)sectionsAt);
            BitConverter.TryWriteBytes(file.AsSpan(0x3A), (ushort)64);
            BitConverter.TryWriteBytes(file.AsSpan(0x3C), (ushort)3);
            table.ToArray().CopyTo(file, tableAt);
            strings.ToArray().CopyTo(file, stringsAt);
            // The link is the index of the section with the symbols' names, here 2; section 0
            // stays all zero as the null section.
            Section(file, sectionsAt + 64, type: 2, tableAt, table.Length, link: 2);
            Section(file, sectionsAt + 128, type: 3, stringsAt, strings.Length, link: 0);
            return file;
        }

        /// <summary>
        /// Writes only the type, offset, size and link, at their places in a 64-bit section header;
        /// the other fields stay zero.
        /// </summary>
        private static void Section(byte[] file, int at, uint type, long offset, long size, uint link)
        {
            BitConverter.TryWriteBytes(file.AsSpan(at + 4), type);
            BitConverter.TryWriteBytes(file.AsSpan(at + 24), (ulong)offset);
            BitConverter.TryWriteBytes(file.AsSpan(at + 32), (ulong)size);
            BitConverter.TryWriteBytes(file.AsSpan(at + 40), link);
        }
    }
}
