using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;

namespace Program
{
    /// <summary>A variable holding a map from 32-bit integer keys to 32-bit integer values, sorted by key.</summary>
    public sealed class MapVariable : Variable
    {
        private SortedDictionary<int, int> value = new();
        private readonly SortedDictionary<int, int>? defaultValue = null;
        private readonly int lengthLimit = 10;

        public MapVariable()
        {
            dataType = DataType.Map;
        }

        /// <summary>A map variable whose every run starts from a copy of these pairs.</summary>
        public MapVariable(string variableName, IDictionary<int, int> defaultPairs) : this()
        {
            this.variableName = variableName;
            defaultValue = new SortedDictionary<int, int>(defaultPairs);
        }

        /// <summary>The current map itself: a change made through it is a change of the variable.</summary>
        public override DynamicValue GetValue() => DynamicValue.FromMap(value);

        /// <summary>Takes a map and shares it; a value of another kind leaves the variable as it was.</summary>
        public override void SetValue(DynamicValue newValue)
        {
            if (newValue.TryGetMap(out var map))
            {
                value = map;
            }
        }

        public override DynamicValue GetDefaultValue() => defaultValue == null ? DynamicValue.Nothing : DynamicValue.FromMap(defaultValue);

        public override string GetDataTypeLabelText() => GetDataTypeLabelText(DataType.Map);

        /// <summary>A fresh copy of the default map, so a run never changes the default.</summary>
        public override void Init() => value = defaultValue == null ? new SortedDictionary<int, int>() : new SortedDictionary<int, int>(defaultValue);

        public override string PrintValue() => Print(value);

        /// <summary>No default map prints as an empty one, which is what a run starts from.</summary>
        public override string PrintDefaultValue() => Print(defaultValue ?? new SortedDictionary<int, int>());

        public override bool ValueEquals(Variable? other) =>
            other is MapVariable map && value.Count == map.value.Count
            && value.All(pair => map.value.TryGetValue(pair.Key, out var otherValue) && otherValue == pair.Value);

        /// <summary>Adds the pair, or replaces the value of a key already present.</summary>
        public void PutKeyValue(int key, int element)
        {
            if (journal != null)
            {
                var present = value.TryGetValue(key, out var before);
                journal.Changed(this, ValueChangeKind.MapPut, key, before, element, present);
            }
            value[key] = element;
        }

        public bool ContainsKey(int key) => value.ContainsKey(key);

        /// <summary>The value under a key the caller has checked.</summary>
        public int GetByKey(int key) => value[key];

        public int GetLength() => value.Count;

        public void Remove(int key)
        {
            if (journal != null && value.TryGetValue(key, out var before))
            {
                journal.Changed(this, ValueChangeKind.MapRemove, key, before, 0, true);
            }
            value.Remove(key);
        }

        public bool IsFull() => GetLength() >= lengthLimit;

        public bool IsOutOfCapacity() => GetLength() > lengthLimit;

        private string Print(SortedDictionary<int, int> pairs)
        {
            var text = new StringBuilder(GetDisplayName()).Append(" = {");
            foreach (var pair in pairs)
            {
                text.Append("(<color=green>").Append(pair.Key.ToString(CultureInfo.InvariantCulture))
                    .Append("</color>:<color=blue>").Append(pair.Value.ToString(CultureInfo.InvariantCulture))
                    .Append("</color>), ");
            }
            if (pairs.Count > 0)
            {
                text.Length -= 2;
            }
            return text.Append('}').ToString();
        }
    }
}
