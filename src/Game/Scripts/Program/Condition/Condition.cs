namespace Program
{
    /// <summary>The test of a conditional jump, on the current values of two operand variables.</summary>
    public abstract class Condition
    {
        public Variable? oprand1;
        public Variable? oprand2;

        /// <summary>A new condition of the type, with empty operands; none for <see cref="ConditionType.None"/> or a number that names no type.</summary>
        public static Condition? Create(ConditionType conditionType) => conditionType switch
        {
            ConditionType.BiggerThan => new BiggerThanCondition(),
            ConditionType.BiggerThanOrEquals => new BiggerThanOrEqualCondition(),
            ConditionType.SmallerThan => new SmallerThanCondition(),
            ConditionType.SmallerThanOrEquals => new SmallerThanOrEqualCondition(),
            ConditionType.Equals => new EqualCondition(),
            ConditionType.Contains => new ContainCondition(),
            ConditionType.ContainsKey => new ContainKeyCondition(),
            _ => null,
        };

        /// <summary>Whether the condition holds; false when it cannot be judged (see <see cref="CanJudge"/>).</summary>
        public abstract bool Judge();

        public abstract DataType GetOprand1DataType();

        public abstract DataType GetOprand2DataType();

        public abstract string GetConditionTypeText();

        /// <summary>Whether both operands are filled with variables of the data types the condition compares.</summary>
        public bool CanJudge() => SlotValue.Holds(oprand1, GetOprand1DataType()) && SlotValue.Holds(oprand2, GetOprand2DataType());

        /// <summary>The current number of an operand, or 0 when it holds none.</summary>
        protected static int NumberOf(Variable? oprand)
        {
            SlotValue.TryReadNumber(oprand, out var number);
            return number;
        }
    }
}
