/*
 * Supplies the strict test that the base's TryJudge runs once both operands read as numbers; 5 > 5
 * fails.
 */
namespace Program
{
    /// <summary>">": operand 1 > operand 2.</summary>
    public sealed class BiggerThanCondition : NumberComparisonCondition
    {
        public override string GetConditionTypeText() => ">";

        protected override bool Compare(int left, int right) => left > right;
    }
}
