using System.Globalization;
using System.Text.RegularExpressions;
using Attribute;

namespace Global
{
    /// <summary>Fills in the placeholders "${key}" of conversation texts.</summary>
    public static class TextUtils
    {
        // The shortest run between "${" and the next "}", never across a line break.
        private static readonly Regex placeholder = new Regex(@"\$\{(.*?)\}", RegexOptions.CultureInvariant);

        public static string ParseText(string s) => placeholder.Replace(s, match => GetTextByKey(match.Groups[1].Value));

        /// <summary>"rent" and "security" give the current amounts; any other key stands for itself.</summary>
        public static string GetTextByKey(string key) => key switch
        {
            "rent" => Money.rent.ToString(CultureInfo.InvariantCulture),
            "security" => Money.security.ToString(CultureInfo.InvariantCulture),
            _ => key,
        };
    }
}
