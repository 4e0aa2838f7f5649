namespace Program
{
    /// <summary>"包含键": operand 1's map has operand 2's value as a key (values are not looked at).</summary>
    public sealed class ContainKeyCondition : Condition
    {
        public override bool TryJudge(out bool holds)
        {
            holds = false;
            if (oprand1 is not MapVariable map || !SlotValue.TryReadNumber(oprand2, out var key))
            {
                return false;
            }
            holds = map.ContainsKey(key);
            return true;
        }

        public override DataType GetOprand1DataType() => DataType.Map;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override string GetConditionTypeText() => "包含键";
    }
}
