using System.Globalization;

namespace Program
{
    /// <summary>A literal integer operand; it stands in the operand slots of a calculating order.</summary>
    public sealed class Constant : IOprand
    {
        public int value;

        public Constant()
        {
        }

        public Constant(int value)
        {
            this.value = value;
        }

        public string GetDisplayName() => value.ToString(CultureInfo.InvariantCulture);

        public DynamicValue GetValue() => DynamicValue.FromNumber(value);

        /// <summary>Takes a number; a value of another kind leaves the constant as it was.</summary>
        public void SetValue(DynamicValue newValue)
        {
            if (newValue.TryGetNumber(out var number))
            {
                value = number;
            }
        }
    }
}
