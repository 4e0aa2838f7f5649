using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Program.Book
{
    /// <summary>
    /// An input's value as the player types it for a case of their own: a number ("-5"), a list's elements
    /// ("1, 2, 3") or a map's pairs ("1:10, 2:20"), each number a 32-bit integer as the variable dialog takes
    /// it, at most ten elements or pairs, no key twice. Commas and colons may be the Chinese ones.
    /// </summary>
    public static class OwnCaseText
    {
        public const int MostElements = 10;

        private static readonly char[] Separators = { ',', '，', '、', ' ' };

        /// <summary>The value as the field shows it: what the player would type to get it.</summary>
        public static string Write(Variable value) => value.GetDefaultValue() switch
        {
            var held when held.TryGetList(out var elements) => string.Join(", ", elements.Select(Number)),
            var held when held.TryGetMap(out var pairs) => string.Join(", ", pairs.Select(pair => Number(pair.Key) + ":" + Number(pair.Value))),
            var held when held.TryGetNumber(out var number) => Number(number),
            _ => "",
        };

        /// <summary>A variable named as the input, of its type, whose default is the typed value; or the reason it is not one.</summary>
        public static bool TryRead(Variable input, string text, out Variable value, out string error)
        {
            var name = input.GetDisplayName();
            value = null!;
            error = "";
            switch (input.dataType)
            {
                case DataType.List:
                    if (!TryReadElements(text, out var elements))
                    {
                        error = $"「{name}」要填用逗号隔开的整数，例如 1, 2, 3。";
                        return false;
                    }
                    if (elements.Count > MostElements)
                    {
                        error = $"「{name}」最多放 {MostElements} 个元素。";
                        return false;
                    }
                    value = new ListVariable(name, elements);
                    return true;
                case DataType.Map:
                    if (!TryReadPairs(text, name, out var pairs, out error))
                    {
                        return false;
                    }
                    value = new MapVariable(name, pairs);
                    return true;
                default:
                    if (!TryReadNumber(text, out var number))
                    {
                        error = $"「{name}」要填一个整数，例如 5。";
                        return false;
                    }
                    value = new NumberVariable(name, number);
                    return true;
            }
        }

        private static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);

        /// <summary>A 32-bit decimal integer with white space around it and one sign, as the variable dialog reads a default value.</summary>
        private static bool TryReadNumber(string text, out int number) =>
            int.TryParse(text.Trim(), NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

        private static IEnumerable<string> Items(string text) => text.Split(Separators, System.StringSplitOptions.RemoveEmptyEntries);

        private static bool TryReadElements(string text, out List<int> elements)
        {
            elements = new List<int>();
            foreach (var item in Items(text))
            {
                if (!TryReadNumber(item, out var element))
                {
                    return false;
                }
                elements.Add(element);
            }
            return true;
        }

        private static bool TryReadPairs(string text, string name, out SortedDictionary<int, int> pairs, out string error)
        {
            pairs = new SortedDictionary<int, int>();
            error = "";
            foreach (var item in Items(text.Replace("：", ":").Replace(" :", ":").Replace(": ", ":")))
            {
                var parts = item.Split(':');
                if (parts.Length != 2 || !TryReadNumber(parts[0], out var key) || !TryReadNumber(parts[1], out var element))
                {
                    error = $"「{name}」要填用逗号隔开的 键:值，例如 1:10, 2:20。";
                    return false;
                }
                if (!pairs.TryAdd(key, element))
                {
                    error = $"「{name}」的键 {Number(key)} 写了两次。";
                    return false;
                }
            }
            if (pairs.Count > MostElements)
            {
                error = $"「{name}」最多放 {MostElements} 对键值。";
                return false;
            }
            return true;
        }
    }
}
