using System.Globalization;
using System.Linq;

namespace Program.Editing
{
    /// <summary>
    /// What a variable the player makes may be called and hold, with the words that say why not: the variable
    /// dialog and the reader of a program's text keep to the same rules, so a program read back is one the
    /// player could have made.
    /// </summary>
    public static class VariableRules
    {
        /// <summary>The longest name a tile shows whole, with a number's widest "(default)" beside it.</summary>
        public const int MaxNameLength = 7;

        public const string DuplicateNameMessage = "变量名称重复，请重新设置。";
        public const string EmptyNameMessage = "请输入变量名称。";
        public static readonly string LongNameMessage = "变量名称最多" + MaxNameLength + "个字。";
        public const string BadDefaultValueMessage = "默认值须为整数，范围从-2147483648到2147483647。";

        /// <summary>
        /// Why a name cannot be taken, or null. An empty name could not be found again when a saved program is
        /// read back (its variables are re-linked by name), and a longer one would not fit its tile.
        /// </summary>
        public static string? NameRefusal(string name)
        {
            if (string.IsNullOrWhiteSpace(name))
            {
                return EmptyNameMessage;
            }
            return name.EnumerateRunes().Count() > MaxNameLength ? LongNameMessage : null;
        }

        /// <summary>A number's default value as typed: a 32-bit whole number, or false.</summary>
        public static bool TryReadDefaultValue(string text, out int value) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}
