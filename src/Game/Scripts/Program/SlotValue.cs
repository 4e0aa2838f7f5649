using System.Diagnostics.CodeAnalysis;

namespace Program
{
    /// <summary>
    /// Reads the slots of orders and conditions. A slot that is empty or holds a value of another kind than
    /// the one asked for reads as missing, which the caller turns into an incomplete order.
    /// </summary>
    public static class SlotValue
    {
        public static bool TryReadNumber([NotNullWhen(true)] IOprand? slot, out int number)
        {
            // A number variable, what a slot nearly always holds, is read straight from its field: a step of a
            // run then costs no interface call and no dynamic value for it.
            if (slot is NumberVariable variable)
            {
                number = variable.Number;
                return true;
            }
            number = 0;
            return slot != null && slot.GetValue().TryGetNumber(out number);
        }
    }
}
