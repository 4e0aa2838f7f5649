/*
 * Judges membership by matching operand 1 as a list variable and reading operand 2 as a number; if
 * either fails, TryJudge returns false and holds stays false.
 */
namespace Program
{
    /// <summary>"包含": operand 1's list holds operand 2's value at least once.</summary>
    public sealed class ContainCondition : Condition
    {
        public override bool TryJudge(out bool holds)
        {
            holds = false;
            if (oprand1 is not ListVariable list || !SlotValue.TryReadNumber(oprand2, out var number))
            {
                return false;
            }
            // An empty list is still judged: the method returns true with holds false.
            holds = list.GetValue().TryGetList(out var elements) && elements.Contains(number);
            return true;
        }

        public override DataType GetOprand1DataType() => DataType.List;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override string GetConditionTypeText() => "包含";
    }
}
