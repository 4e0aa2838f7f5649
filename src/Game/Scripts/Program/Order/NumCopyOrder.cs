/*
 * Sets one number variable to the value read from an operand. Execute returns an error before
 * touching anything if a slot is unusable; otherwise it writes the target and moves to the next
 * line.
 */
using System.Runtime.CompilerServices;
using Engine;

namespace Program
{
    /// <summary>"numcopy": the target takes operand 1's value.</summary>
    public sealed class NumCopyOrder : ModifyOrder
    {
        // Inlined where the run calls it by its class, so the program counter stays in a register.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override Exception? Execute(ref int lineNumber)
        {
            if (target is not NumberVariable number || !SlotValue.TryReadNumber(oprand1, out var copied))
            {
                return new OrderIncompleteException();
            }
            number.SetNumber(copied);
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "数字拷贝";

        public override string GetName() => "numcopy";

        public override Color32 GetCellColor() => Color32.FromFloats(1, 0, 0, 1);

        public override DataType GetTargetDataType() => DataType.Number;

        public override DataType GetOprand1DataType() => DataType.Number;

        /// <summary>
        /// Given 1, PartAfter ends the filling after the first operand.
        /// </summary>
        public override int GetOprandNum() => 1;

        public override string GetTargetQuestion() => "为谁设置一个值？";

        public override string GetOprand1Question() => "设置为谁的值？";

        public override string GetPreText() => "置为";

        public override string GetMidText() => "置为";

        public override string GetEndingText() => "的值";
    }
}
