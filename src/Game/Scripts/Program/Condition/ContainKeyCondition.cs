namespace Program
{
    /// <summary>"包含键": operand 1's map has operand 2's value as a key.</summary>
    public class ContainKeyCondition : Condition
    {
        public override bool Judge() => oprand1 is MapVariable map && SlotValue.TryReadNumber(oprand2, out var key) && map.ContainsKey(key);

        public override DataType GetOprand1DataType() => DataType.Map;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override string GetConditionTypeText() => "包含键";
    }
}
