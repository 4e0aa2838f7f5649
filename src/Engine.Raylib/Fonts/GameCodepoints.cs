using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Reflection;
using System.Text;

namespace Engine.Raylib
{
    /// <summary>
    /// Every codepoint the game can show without the player typing it: printable ASCII, the text of the
    /// JSON assets, and the string literals of the game's assemblies (read from their user-string heaps).
    /// </summary>
    internal static class GameCodepoints
    {
        /// <summary>The metadata table number of user strings, in a token's top byte.</summary>
        private const int UserStringToken = 0x70000000;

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
                foreach (var literal in Literals(assembly))
                {
                    AddNonAscii(codepoints, literal);
                }
            }
            return codepoints;
        }

        /// <summary>
        /// Walks the assembly's user-string heap through the runtime's own metadata, entry by entry: an entry is its
        /// length in bytes (compressed: one byte below 128, two below 16,384, else four), the string's UTF-16 units
        /// and one final byte. The empty string, the only entry that can be empty, is stored as a length and the
        /// final byte alone; the zeros that pad the heap's end read as empty too. The walk ends where the runtime
        /// says the token is past the heap. Read this way, no metadata library is loaded for it.
        /// </summary>
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification =
            "The walk starts at the heap's first entry of the assembly as it stands, trimmed or not, and keeps no token from before.")]
        internal static IEnumerable<string> Literals(Assembly assembly)
        {
            var module = assembly.ManifestModule;
            for (var offset = 1; ;)
            {
                string literal;
                try
                {
                    literal = module.ResolveString(UserStringToken | offset);
                }
                catch (ArgumentException)
                {
                    yield break;
                }
                yield return literal;
                var bytes = literal.Length * 2 + 1;
                offset += bytes + (bytes < 0x80 ? 1 : bytes < 0x4000 ? 2 : 4);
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
