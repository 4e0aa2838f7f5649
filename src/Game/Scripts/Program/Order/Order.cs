using Engine;

namespace Program
{
    /// <summary>An instruction of the player's program.</summary>
    public abstract class Order
    {
        public OrderPart currentEditingPart;

        /// <summary>
        /// A new order, in its initial state, for a name id of the palette ("numadd", "jump", ...). "return"
        /// and any name id that is not known give a return order.
        /// </summary>
        public static Order CreateFromName(string? orderName) => orderName switch
        {
            "numadd" => new AddOrder(),
            "numminus" => new MinusOrder(),
            "numcopy" => new NumCopyOrder(),
            "listappend" => new AppendOrder(),
            "listlength" => new LengthOrder(),
            "listget" => new ListGetOrder(),
            "listset" => new ListSetOrder(),
            "mapget" => new MapGetOrder(),
            "jump" => new JumpOrder(false),
            "jumpwithcondition" => new JumpOrder(true),
            _ => new ReturnOrder(),
        };

        /// <summary>
        /// Performs the instruction. <paramref name="lineNumber"/> is the program counter; on success it becomes
        /// the line to run next. On failure the result is returned (an <see cref="OrderIncompleteException"/>
        /// when a slot is empty or of the wrong data type) and neither the line number nor any variable changes.
        /// </summary>
        public abstract Exception? Execute(ref int lineNumber);

        public abstract string GetDisplayName();

        /// <summary>The name id by which the editor makes this order.</summary>
        public abstract string GetName();

        public abstract Color32 GetCellColor();

        /// <summary>Puts the variable into the slot being filled and moves on to the next slot.</summary>
        public abstract void SetVariable(Variable? variable);

        /// <summary>Restarts filling at the order's first slot.</summary>
        public abstract void BeginEdit();

        /// <summary>
        /// The slot to fill after the given one in an order with a first slot and one or two operands:
        /// the first operand, then the second when there is one, then nothing.
        /// </summary>
        protected static OrderPart PartAfter(OrderPart filled, int oprandNum) => filled switch
        {
            OrderPart.Oprand1 => oprandNum < 2 ? OrderPart.None : OrderPart.Oprand2,
            OrderPart.Oprand2 => OrderPart.None,
            _ => OrderPart.Oprand1,
        };
    }
}
