using System;
using System.Text;

namespace Game.Tests.Hardening
{
    /// <summary>
    /// Seeded mutations of a JSON text as a careless editor or an attacker makes them: characters changed, cut,
    /// repeated or swapped, the text truncated, and hostile pieces spliced in.
    /// </summary>
    public sealed class TextMutator
    {
        public const string CountVariable = "CODERDAYS_FUZZ_COUNT";

        private static readonly string[] Pieces =
        {
            "null", "\"$type\":null,", "\"$type\":{},", "\"$type\":", "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\"}",
            "[null]", "{}", "[]", "[", "]", "{", "}", ",", ":", "\"", "\\u0000", "\\", "1e999", "-0", "010", "0x10", "\"7\"",
            "true", "\"true\"", "2147483648", "-2147483649", "NaN", "//", "/*", "'", "\"$id\":\"1\",", "\"$ref\":\"1\"", "\"$values\":[]",
            "\\uD800", "\\uDFFF", "\\uDBFF\\u0041", "\\uD83D\\uDE00", "\"\\uDC00\":",
            "\"lines\":[null]", "\"options\":[null,{}]", "\"activities\":[{}]", "\"adjacentPlaces\":[{}]", "\"${\"", "${${${",
        };

        private readonly Random random;

        public TextMutator(int seed) => random = new Random(seed);

        /// <summary>How many mutations a fuzz test runs: the given number, or more with <see cref="CountVariable"/>.</summary>
        public static int Count(int standard) => RunCount.Or(CountVariable, standard);

        public string Mutate(string text)
        {
            var mutated = new StringBuilder(text);
            for (var changes = random.Next(1, 4); changes > 0; changes--)
            {
                Change(mutated);
            }
            return mutated.ToString();
        }

        private void Change(StringBuilder text)
        {
            var at = random.Next(text.Length + 1);
            var length = Math.Min(random.Next(1, 12), text.Length - at);
            switch (random.Next(6))
            {
                case 0:
                    text.Insert(at, Pieces[random.Next(Pieces.Length)]);
                    break;
                case 1:
                    text.Remove(at, length);
                    break;
                case 2:
                    text.Insert(at, text.ToString(at, length));
                    break;
                case 3:
                    if (at < text.Length)
                    {
                        text[at] = (char)random.Next(0x20, 0x7F);
                    }
                    break;
                case 4:
                    text.Length = at;
                    break;
                default:
                    // Any character of the Basic Multilingual Plane, half of a surrogate pair too: a text read from
                    // memory can hold one, and a file written from it holds a replacement character instead.
                    text.Insert(at, (char)random.Next(0x10000));
                    break;
            }
        }
    }
}
