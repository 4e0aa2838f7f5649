using System.Runtime.CompilerServices;
using Engine;

namespace Program
{
    /// <summary>"numadd": adds operand 1 to the target, wrapping around on overflow.</summary>
    public sealed class AddOrder : ModifyOrder
    {
        // Inlined where the run calls it by its class, so the program counter stays in a register.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override Exception? Execute(ref int lineNumber)
        {
            if (target is not NumberVariable number || !SlotValue.TryReadNumber(oprand1, out var amount))
            {
                return new OrderIncompleteException();
            }
            number.SetNumber(unchecked(number.Number + amount));
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "增加";

        public override string GetName() => "numadd";

        public override Color32 GetCellColor() => Color32.FromFloats(1, 0, 0, 1);

        public override DataType GetTargetDataType() => DataType.Number;

        public override DataType GetOprand1DataType() => DataType.Number;

        public override int GetOprandNum() => 1;

        public override string GetTargetQuestion() => "为谁增加一个值？";

        public override string GetOprand1Question() => "增加多少？";
    }
}
