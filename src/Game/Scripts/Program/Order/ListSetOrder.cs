/*
 * Overwrites one element of a list in place. Here the target slot holds the list itself, while
 * operand 1 gives the position and operand 2 the new value. Execute reads both numbers, has the
 * list check the position, and only then changes the element and advances the line number.
 */
namespace Program
{
    /// <summary>"listset": element i (operand 1, from 1) of the target list becomes operand 2's value.</summary>
    public sealed class ListSetOrder : ModifyOrder
    {
        public override Exception? Execute(ref int lineNumber)
        {
            // The pattern and the two reads also assign list, index and element, which the code
            // below can use because any failed part returns here.
            if (target is not ListVariable list || !SlotValue.TryReadNumber(oprand1, out var index) || !SlotValue.TryReadNumber(oprand2, out var element))
            {
                return new OrderIncompleteException();
            }
            if (!list.CheckIndexValid(index))
            {
                return new IndexOutOfBoundException(list.GetDisplayName(), index, list.GetLength());
            }
            // The list variable stays in its slot and only its element changes, so no SetValue on
            // the target is needed.
            list.SetElement(index, element);
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "列表修改";

        public override string GetName() => "listset";

        public override DataType GetTargetDataType() => DataType.List;

        public override DataType GetOprand1DataType() => DataType.Number;

        public override DataType GetOprand2DataType() => DataType.Number;

        public override int GetOprandNum() => 2;

        public override string GetTargetQuestion() => "修改哪个列表？";

        public override string GetOprand1Question() => "修改列表的第几个元素？（注意从0开始计数）";

        public override string GetOprand2Question() => "改为什么值？";

        public override string GetPreText() => "列表修改第";

        public override string GetMidText() => "个元素为";
    }
}
