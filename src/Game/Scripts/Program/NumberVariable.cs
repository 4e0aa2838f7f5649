using System.Globalization;

namespace Program
{
    /// <summary>A variable holding one 32-bit integer.</summary>
    public sealed class NumberVariable : Variable
    {
        private int value;
        public int defaultValue;

        public NumberVariable()
        {
            dataType = DataType.Number;
        }

        /// <summary>A number variable with its name and default value; its current value stays 0 until <see cref="Init"/>.</summary>
        public NumberVariable(string variableName, int defaultValue) : this()
        {
            this.variableName = variableName;
            this.defaultValue = defaultValue;
        }

        public override DynamicValue GetValue() => DynamicValue.FromNumber(value);

        /// <summary>Takes a number; a value of another kind is not a number and leaves the variable as it was.</summary>
        public override void SetValue(DynamicValue newValue)
        {
            if (newValue.TryGetNumber(out var number))
            {
                SetNumber(number);
            }
        }

        /// <summary>The current value, read by the orders without going through a dynamic value.</summary>
        internal int Number => value;

        /// <summary>Replaces the current value, as <see cref="SetValue"/> does with a number.</summary>
        internal void SetNumber(int number)
        {
            if (journal != null && number != value)
            {
                journal.Changed(this, ValueChangeKind.Number, 0, value, number);
            }
            value = number;
        }

        public override DynamicValue GetDefaultValue() => DynamicValue.FromNumber(defaultValue);

        public override string GetDataTypeLabelText() => GetDataTypeLabelText(DataType.Number);

        public override void Init() => value = defaultValue;

        public override string PrintValue() => Print(value);

        public override string PrintDefaultValue() => Print(defaultValue);

        public override bool ValueEquals(Variable? other) => other is NumberVariable number && number.value == value;

        private string Print(int number) => GetDisplayName() + " = " + number.ToString(CultureInfo.InvariantCulture);
    }
}
