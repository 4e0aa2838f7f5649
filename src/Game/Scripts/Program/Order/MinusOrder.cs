using System.Runtime.CompilerServices;

namespace Program
{
    /// <summary>"numminus": subtracts operand 1 from the target, wrapping around on overflow.</summary>
    public sealed class MinusOrder : ModifyOrder
    {
        // Inlined where the run calls it by its class, so the program counter stays in a register.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override Exception? Execute(ref int lineNumber)
        {
            if (target is not NumberVariable number || !SlotValue.TryReadNumber(oprand1, out var amount))
            {
                return new OrderIncompleteException();
            }
            number.SetNumber(unchecked(number.Number - amount));
            lineNumber++;
            return null;
        }

        public override string GetDisplayName() => "减少";

        public override string GetName() => "numminus";

        public override DataType GetTargetDataType() => DataType.Number;

        public override DataType GetOprand1DataType() => DataType.Number;

        public override int GetOprandNum() => 1;

        public override string GetTargetQuestion() => "为谁减去一个值？";

        public override string GetOprand1Question() => "减去多少？";
    }
}
