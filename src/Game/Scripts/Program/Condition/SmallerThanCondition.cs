/*
 * Compares two numbers strictly, so 5 < 5 is false; the && means NumberOf is reached only after
 * CanJudge() has passed.
 */
namespace Program
{
    /// <summary>"<": operand 1 < operand 2, as signed 32-bit integers.</summary>
    public class SmallerThanCondition : Condition
    {
        public override bool Judge() => CanJudge() && NumberOf(oprand1) < NumberOf(oprand2);

        public override DataType GetOprand1DataType() => DataType.Number;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override string GetConditionTypeText() => "<";
    }
}
