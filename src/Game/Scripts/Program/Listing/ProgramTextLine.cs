using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Program.Listing
{
    /// <summary>
    /// The lines of the program's text, and a line's words: runs without blanks, or names in double quotes with
    /// \", \\ and \u followed by four hex digits (a character that would end the line) inside.
    /// </summary>
    public static class ProgramTextLine
    {
        /// <summary>Far more words than any line of a program has (a conditional jump has eight).</summary>
        public const int MaxWords = 32;

        /// <summary>Whether the character ends a line: a line feed, a carriage return, a form feed, or a Unicode line or paragraph end.</summary>
        public static bool EndsLine(char c) => c is '\n' or '\r' or '\f' or '\u0085' or '\u2028' or '\u2029';

        /// <summary>The lines one after another, as a reader meets them: a carriage return and a line feed end one line together.</summary>
        public static IEnumerable<string> Lines(string text)
        {
            var start = 0;
            for (var i = 0; i < text.Length; i++)
            {
                if (!EndsLine(text[i]))
                {
                    continue;
                }
                yield return text[start..i];
                if (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                {
                    i++;
                }
                start = i + 1;
            }
            yield return text[start..];
        }

        public static List<ProgramTextWord> Split(string line, int lineNumber)
        {
            var words = new List<ProgramTextWord>();
            var i = 0;
            while (i < line.Length)
            {
                if (char.IsWhiteSpace(line[i]))
                {
                    i++;
                    continue;
                }
                if (words.Count == MaxWords)
                {
                    throw new ProgramTextError(lineNumber, "这一行的词太多，不是程序的一行");
                }
                if (line[i] == '"')
                {
                    words.Add(new ProgramTextWord(ReadQuoted(line, ref i, lineNumber), true));
                }
                else
                {
                    var start = i;
                    while (i < line.Length && !char.IsWhiteSpace(line[i]))
                    {
                        i++;
                    }
                    words.Add(new ProgramTextWord(line[start..i], false));
                }
            }
            return words;
        }

        private static string ReadQuoted(string line, ref int i, int lineNumber)
        {
            var name = new StringBuilder();
            for (i++; i < line.Length; i++)
            {
                var c = line[i];
                if (c == '"')
                {
                    i++;
                    return name.ToString();
                }
                if (c == '\\' && TryReadEscapedCode(line, i, out var escaped))
                {
                    c = escaped;
                    i += 5;
                }
                else if (c == '\\' && i + 1 < line.Length)
                {
                    c = line[++i];
                }
                name.Append(c);
            }
            throw new ProgramTextError(lineNumber, "引号没有结束");
        }

        /// <summary>\u and four hex digits at the backslash: the character of that code.</summary>
        private static bool TryReadEscapedCode(string line, int backslash, out char c)
        {
            c = default;
            if (backslash + 5 >= line.Length || line[backslash + 1] != 'u')
            {
                return false;
            }
            if (!ushort.TryParse(line.AsSpan(backslash + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
            {
                return false;
            }
            c = (char)code;
            return true;
        }
    }
}
