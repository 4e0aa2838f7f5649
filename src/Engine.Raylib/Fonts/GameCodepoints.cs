using System.Collections.Generic;
using System.IO;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Engine.Raylib
{
    /// <summary>
    /// Every codepoint the game can show without the player typing it: printable ASCII, the text of the
    /// JSON assets, and the string literals of the game's assemblies (read from their user-string heaps).
    /// </summary>
    internal static class GameCodepoints
    {
        public static SortedSet<int> Collect(string assetFolder, IEnumerable<Assembly> assemblies)
        {
            var codepoints = new SortedSet<int>();
            for (var c = 0x20; c < 0x7F; c++)
            {
                codepoints.Add(c);
            }
            if (Directory.Exists(assetFolder))
            {
                foreach (var file in Directory.EnumerateFiles(assetFolder, "*.json", SearchOption.AllDirectories))
                {
                    AddNonAscii(codepoints, File.ReadAllText(file));
                }
            }
            foreach (var assembly in assemblies)
            {
                AddLiterals(codepoints, assembly);
            }
            return codepoints;
        }

        private static void AddLiterals(SortedSet<int> codepoints, Assembly assembly)
        {
            if (string.IsNullOrEmpty(assembly.Location) || !File.Exists(assembly.Location))
            {
                return;
            }
            using var stream = File.OpenRead(assembly.Location);
            using var reader = new PEReader(stream);
            if (!reader.HasMetadata)
            {
                return;
            }
            var metadata = reader.GetMetadataReader();
            var handle = MetadataTokens.UserStringHandle(1);
            while (!handle.IsNil)
            {
                AddNonAscii(codepoints, metadata.GetUserString(handle));
                handle = metadata.GetNextHandle(handle);
            }
        }

        private static void AddNonAscii(SortedSet<int> codepoints, string text)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value >= 0x80 && !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune))
                {
                    codepoints.Add(rune.Value);
                }
            }
        }
    }
}
