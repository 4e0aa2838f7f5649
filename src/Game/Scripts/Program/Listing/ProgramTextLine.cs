using System.Collections.Generic;
using System.Text;

namespace Program.Listing
{
    /// <summary>Splits a line of the program's text into words: runs without blanks, or names in double quotes with \" and \\ inside.</summary>
    public static class ProgramTextLine
    {
        public static List<ProgramTextWord> Split(string line, int lineNumber)
        {
            var words = new List<ProgramTextWord>();
            var i = 0;
            while (i < line.Length)
            {
                if (char.IsWhiteSpace(line[i]))
                {
                    i++;
                }
                else if (line[i] == '"')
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
                if (c == '\\' && i + 1 < line.Length)
                {
                    c = line[++i];
                }
                name.Append(c);
            }
            throw new ProgramTextError(lineNumber, "引号没有结束");
        }
    }
}
