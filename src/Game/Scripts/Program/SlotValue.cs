using System.Diagnostics.CodeAnalysis;

namespace Program
{
    /// <summary>
    /// Reads the slots of orders and conditions. A slot that is empty or holds a value of another kind than
    /// the one asked for reads as missing, which the caller turns into an incomplete order.
    /// </summary>
    public static class SlotValue
    {
        public static bool Holds([NotNullWhen(true)] IOprand? slot, DataType type) => slot != null && slot.GetValue().Is(type);

        public static bool TryReadNumber([NotNullWhen(true)] IOprand? slot, out int number)
        {
            number = 0;
            return slot != null && slot.GetValue().TryGetNumber(out number);
        }
    }
}
