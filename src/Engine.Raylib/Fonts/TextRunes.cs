using System;
using System.Text;

namespace Engine.Raylib
{
    /// <summary>Steps through UTF-16 text codepoint by codepoint; a broken surrogate reads as U+FFFD, never throws.</summary>
    internal static class TextRunes
    {
        /// <summary>The codepoint at the index, and how many chars it takes.</summary>
        public static int Next(string text, int index, int end, out int codepoint)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index, end - index), out var rune, out var consumed);
            codepoint = rune.Value;
            return Math.Max(consumed, 1);
        }

        public static bool IsBlank(int codepoint)
        {
            var rune = new Rune(codepoint);
            return Rune.IsWhiteSpace(rune) || Rune.IsControl(rune);
        }
    }
}
