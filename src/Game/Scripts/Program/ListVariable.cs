using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;

namespace Program
{
    /// <summary>A variable holding a list of 32-bit integers. Indices of the puzzle language are 1-based.</summary>
    public sealed class ListVariable : Variable
    {
        private List<int> value = new();
        private readonly List<int>? defaultValue = null;
        private readonly int lengthLimit = 10;

        public ListVariable()
        {
            dataType = DataType.List;
        }

        /// <summary>A list variable whose every run starts from a copy of these elements.</summary>
        public ListVariable(string variableName, IEnumerable<int> defaultElements) : this()
        {
            this.variableName = variableName;
            defaultValue = new List<int>(defaultElements);
        }

        /// <summary>The current list itself: a change made through it is a change of the variable.</summary>
        public override DynamicValue GetValue() => DynamicValue.FromList(value);

        /// <summary>Takes a list and shares it; a value of another kind leaves the variable as it was.</summary>
        public override void SetValue(DynamicValue newValue)
        {
            if (newValue.TryGetList(out var list))
            {
                value = list;
            }
        }

        public override DynamicValue GetDefaultValue() => defaultValue == null ? DynamicValue.Nothing : DynamicValue.FromList(defaultValue);

        public override string GetDataTypeLabelText() => GetDataTypeLabelText(DataType.List);

        /// <summary>A fresh copy of the default list, so a run never changes the default.</summary>
        public override void Init() => value = defaultValue == null ? new List<int>() : new List<int>(defaultValue);

        public override string PrintValue() => Print(value);

        /// <summary>No default list prints as an empty one, which is what a run starts from.</summary>
        public override string PrintDefaultValue() => Print(defaultValue ?? new List<int>());

        public override bool ValueEquals(Variable? other) => other is ListVariable list && value.SequenceEqual(list.value);

        /// <summary>Whether both lists hold the same elements the same number of times, in any order.</summary>
        public bool ValueEqualsWhenSorted(ListVariable? other) =>
            other != null && value.Count == other.value.Count && value.Order().SequenceEqual(other.value.Order());

        /// <summary>Appends the element; capacity is not checked.</summary>
        public void AddElement(int element)
        {
            value.Add(element);
            journal?.Changed(this, ValueChangeKind.ListInsert, value.Count, 0, element);
        }

        public int GetLength() => value.Count;

        public bool CheckIndexValid(int index) => index >= 1 && index <= value.Count;

        /// <summary>The element at a 1-based index the caller has checked.</summary>
        public int GetElement(int index) => value[index - 1];

        public void SetElement(int index, int element)
        {
            if (journal != null && value[index - 1] != element)
            {
                journal.Changed(this, ValueChangeKind.ListElement, index, value[index - 1], element);
            }
            value[index - 1] = element;
        }

        /// <summary>Inserts so that the element stands at the index, from 1 to the length plus one.</summary>
        public void InsertAt(int index, int element)
        {
            value.Insert(index - 1, element);
            journal?.Changed(this, ValueChangeKind.ListInsert, index, 0, element);
        }

        public bool RemoveAt(int index)
        {
            if (!CheckIndexValid(index))
            {
                return false;
            }
            journal?.Changed(this, ValueChangeKind.ListRemove, index, value[index - 1], 0);
            value.RemoveAt(index - 1);
            return true;
        }

        public bool IsFull() => GetLength() >= lengthLimit;

        public bool IsOutOfCapacity() => GetLength() > lengthLimit;

        private string Print(List<int> elements)
        {
            var text = new StringBuilder(GetDisplayName()).Append(" = [");
            foreach (var element in elements)
            {
                text.Append("<color=blue>").Append(element.ToString(CultureInfo.InvariantCulture)).Append("</color>, ");
            }
            if (elements.Count > 0)
            {
                text.Length -= 2;
            }
            return text.Append(']').ToString();
        }
    }
}
