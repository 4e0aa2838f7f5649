namespace Program
{
    /// <summary>"包含": operand 1's list holds operand 2's value at least once.</summary>
    public class ContainCondition : Condition
    {
        public override bool Judge() =>
            oprand1 is ListVariable list && SlotValue.TryReadNumber(oprand2, out var number) && list.GetValue().TryGetList(out var elements) && elements.Contains(number);

        public override DataType GetOprand1DataType() => DataType.List;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override string GetConditionTypeText() => "包含";
    }
}
