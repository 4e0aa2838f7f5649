namespace Program
{
    /// <summary>A comparison of two numbers, as signed 32-bit integers.</summary>
    public abstract class NumberComparisonCondition : Condition
    {
        public sealed override bool TryJudge(out bool holds)
        {
            // Both operands are read (no short circuit) so that both numbers are assigned.
            var complete = SlotValue.TryReadNumber(oprand1, out var left) & SlotValue.TryReadNumber(oprand2, out var right);
            holds = complete && Compare(left, right);
            return complete;
        }

        public sealed override DataType GetOprand1DataType() => DataType.Number;

        public sealed override DataType GetOprand2DataType() => DataType.Number;

        protected abstract bool Compare(int left, int right);
    }
}
