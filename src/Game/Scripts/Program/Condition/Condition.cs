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

        /// <summary>Whether the condition holds for the operands' current values; false when it cannot be judged.</summary>
        public virtual bool Judge() => TryJudge(out var holds) && holds;

        /// <summary>
        /// Judges the condition. False when it cannot be judged: an operand is empty or holds a variable of
        /// another data type than the condition compares.
        /// </summary>
        public abstract bool TryJudge(out bool holds);

        public abstract DataType GetOprand1DataType();

        public abstract DataType GetOprand2DataType();

        public abstract string GetConditionTypeText();
    }
}
