/*
 * Stores the element count of a list in a number variable, as one instruction of the player's
 * program. Execute needs both slots filled with the right types, and the getters describe those
 * slots and the wording around them.
 */
namespace Program
{
    /// <summary>"listlength": the target takes the number of elements of operand 1's list.</summary>
    public sealed class LengthOrder : ModifyOrder
    {
        public override Exception? Execute(ref int lineNumber)
        {
            if (target is not NumberVariable number || oprand1 is not ListVariable list)
            {
                return new OrderIncompleteException();
            }
            number.SetNumber(list.GetLength());
            // Reached only after the count is stored, so an incomplete order leaves the program
            // counter on its own line.
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "列表长度";

        public override string GetName() => "listlength";

        public override DataType GetTargetDataType() => DataType.Number;

        public override DataType GetOprand1DataType() => DataType.List;

        public override int GetOprandNum() => 1;

        public override string GetTargetQuestion() => "用谁接收结果？";

        public override string GetOprand1Question() => "取哪个列表的长度？";

        public override string GetPreText() => "列表";

        public override string GetEndingText() => "的长度";
    }
}
