/*
 * Looks up a key in a map and stores its value in a number variable. Unlike the list read, it
 * writes to resultHolder rather than target, being a CalculateOrder. Nothing is written and the
 * program counter stays put unless the slots are complete and the key exists.
 */
namespace Program
{
    /// <summary>"mapget": the result holder takes the value under key operand 2 of operand 1's map.</summary>
    public sealed class MapGetOrder : CalculateOrder
    {
        public override Exception? Execute(ref int lineNumber)
        {
            if (resultHolder is not NumberVariable number || oprand1 is not MapVariable map || !SlotValue.TryReadNumber(oprand2, out var key))
            {
                return new OrderIncompleteException();
            }
            // An absent key ends the step with an error naming the map and the key, rather than
            // giving the result holder a default number.
            if (!map.ContainsKey(key))
            {
                return new KeyNotFoundException(map.GetDisplayName(), key);
            }
            number.SetNumber(map.GetByKey(key));
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "映射读取";

        public override string GetName() => "mapget";

        public override DataType GetResultHolderDataType() => DataType.Number;

        public override DataType GetOprand1DataType() => DataType.Map;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override int GetOprandNum() => 2;

        public override string GetOprand1Question() => "对哪个映射进行读取？";

        public override string GetOprand2Question() => "读取哪个键对应的值？";

        public override string GetPreText() => "读取映射";

        public override string GetMidText() => "键";

        public override string GetEndingText() => "下的值";
    }
}
