/*
 * Appends one number to a list variable as a single program step; an incomplete order returns an
 * error value before the list or the line number changes.
 */
namespace Program
{
    /// <summary>"listappend": appends operand 1's value to the target list, whatever its capacity.</summary>
    public sealed class AppendOrder : ModifyOrder
    {
        public override Exception? Execute(ref int lineNumber)
        {
            if (target is not ListVariable list || !SlotValue.TryReadNumber(oprand1, out var element))
            {
                return new OrderIncompleteException();
            }
            // The list's limit of 10 is not consulted, so an eleventh element goes in and
            // IsOutOfCapacity() then turns true.
            list.AddElement(element);
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "列表添加";

        public override string GetName() => "listappend";

        public override DataType GetTargetDataType() => DataType.List;

        public override DataType GetOprand1DataType() => DataType.Number;

        public override int GetOprandNum() => 1;

        public override string GetTargetQuestion() => "为谁的末尾添加一个元素？";

        public override string GetOprand1Question() => "添加一个什么值？";
    }
}
