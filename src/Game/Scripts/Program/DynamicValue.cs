using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Linq;

namespace Program
{
    /// <summary>
    /// A value read from or written to an operand: an integer (a copy), a variable's own list or map (shared,
    /// so a change through it changes the variable), or nothing. A struct, so that reading a number during a
    /// run never allocates.
    /// </summary>
    public readonly struct DynamicValue
    {
        // The data type plus one, so that the default value (0) is nothing; the struct stays at 16 bytes.
        private readonly int kind;
        private readonly int number;
        private readonly object? collection;

        private DynamicValue(DataType dataType, int number, object? collection)
        {
            kind = (int)dataType + 1;
            this.number = number;
            this.collection = collection;
        }

        public static DynamicValue Nothing => default;

        public static DynamicValue FromNumber(int number) => new(DataType.Number, number, null);

        public static DynamicValue FromList(List<int> list) => new(DataType.List, 0, list);

        public static DynamicValue FromMap(SortedDictionary<int, int> map) => new(DataType.Map, 0, map);

        public bool IsNothing => kind == 0;

        /// <summary>Whether the value is of the given kind (never true for nothing).</summary>
        public bool Is(DataType type) => kind == (int)type + 1;

        public bool TryGetNumber(out int value)
        {
            value = number;
            return Is(DataType.Number);
        }

        public bool TryGetList([NotNullWhen(true)] out List<int>? list)
        {
            list = Is(DataType.List) ? (List<int>)collection! : null;
            return list != null;
        }

        public bool TryGetMap([NotNullWhen(true)] out SortedDictionary<int, int>? map)
        {
            map = Is(DataType.Map) ? (SortedDictionary<int, int>)collection! : null;
            return map != null;
        }

        /// <summary>Plain text of the value: "7", "[1, 2]", "{1:10, 3:30}", or "" for nothing.</summary>
        public override string ToString()
        {
            if (TryGetNumber(out var value))
            {
                return value.ToString(CultureInfo.InvariantCulture);
            }
            if (TryGetList(out var list))
            {
                return "[" + string.Join(", ", list.Select(Decimal)) + "]";
            }
            if (TryGetMap(out var map))
            {
                return "{" + string.Join(", ", map.Select(pair => Decimal(pair.Key) + ":" + Decimal(pair.Value))) + "}";
            }
            return "";
        }

        private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
