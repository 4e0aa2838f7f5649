/*
 * Reads one list element into a number variable. Execute checks the slots first, then the index,
 * and only then writes the target and advances the program counter, so either error leaves both as
 * they were.
 */
namespace Program
{
    /// <summary>"listget": the target takes element i (operand 2, from 1) of operand 1's list.</summary>
    public sealed class ListGetOrder : ModifyOrder
    {
        public override Exception? Execute(ref int lineNumber)
        {
            // The tests stop at the first failure, and index has a value below only because all
            // three passed.
            if (target is not NumberVariable number || oprand1 is not ListVariable list || !SlotValue.TryReadNumber(oprand2, out var index))
            {
                return new OrderIncompleteException();
            }
            // Must come before GetElement; the error carries the list's name, the index and the
            // current length.
            if (!list.CheckIndexValid(index))
            {
                return new IndexOutOfBoundException(list.GetDisplayName(), index, list.GetLength());
            }
            number.SetNumber(list.GetElement(index));
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "列表读取";

        public override string GetName() => "listget";

        public override DataType GetTargetDataType() => DataType.Number;

        public override DataType GetOprand1DataType() => DataType.List;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override int GetOprandNum() => 2;

        public override string GetOprand1Question() => "对哪个列表进行读取？";

        public override string GetOprand2Question() => "读取第几个元素？";

        public override string GetPreText() => "读取列表";

        public override string GetMidText() => "的第";

        public override string GetEndingText() => "个元素";
    }
}
