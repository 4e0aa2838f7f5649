using System;
using System.Globalization;
using System.Text;
using Attribute;

namespace Global
{
    /// <summary>Fills in the placeholders "${key}" of conversation texts.</summary>
    public static class TextUtils
    {
        private const string PlaceholderStart = "${";

        /// <summary>
        /// Replaces, left to right and without overlaps, each "${" and the shortest run after it up to the next "}"
        /// by the text of that key, never across a line break. One pass: where no "}" comes before the next line
        /// break, no placeholder can begin before that break either, so the scan goes on after it.
        /// </summary>
        public static string ParseText(string s)
        {
            StringBuilder? parsed = null;
            var copied = 0;
            var from = 0;
            while (true)
            {
                var start = s.IndexOf(PlaceholderStart, from, StringComparison.Ordinal);
                var end = start < 0 ? -1 : s.AsSpan(start + PlaceholderStart.Length).IndexOfAny('}', '\n');
                if (end < 0)
                {
                    break;
                }
                end += start + PlaceholderStart.Length;
                from = end + 1;
                if (s[end] == '}')
                {
                    parsed ??= new StringBuilder(s.Length);
                    parsed.Append(s, copied, start - copied).Append(GetTextByKey(s[(start + PlaceholderStart.Length)..end]));
                    copied = end + 1;
                }
            }
            return parsed == null ? s : parsed.Append(s, copied, s.Length - copied).ToString();
        }

        /// <summary>"rent" and "security" give the current amounts; any other key stands for itself.</summary>
        public static string GetTextByKey(string key) => key switch
        {
            "rent" => Money.rent.ToString(CultureInfo.InvariantCulture),
            "security" => Money.security.ToString(CultureInfo.InvariantCulture),
            _ => key,
        };
    }
}
