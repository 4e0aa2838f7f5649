/*
 * Fits a `CalculateOrder` into the three-slot row of `ThreeSlotOrderLineCell` by answering,
 * through overrides, which label, text and question belong to each slot. The wording, data types
 * and operand count come from the order, so this class holds only the labels and the mapping.
 * Nothing read from the order is kept here. `CheckDeletedVariables` is the one member that changes
 * the order.
 */
using Engine;

namespace Program
{
    /// <summary>The row of a calculating order: result holder, pre text, first operand, mid text, second operand, ending text.</summary>
    public sealed class CalculateOrderLineCell : ThreeSlotOrderLineCell
    {
        public Label resultHolderText = null!;
        public Label oprand1Text = null!;
        public Label oprand2Text = null!;
        public Label preText = null!;
        public Label midText = null!;
        public Label endingText = null!;

        /// <summary>
        /// Casts on each use, so it follows the row's current order; an order of another class
        /// throws `InvalidCastException`.
        /// </summary>
        private CalculateOrder Calculate => (CalculateOrder)order;

        /// <summary>
        /// Must name the same slot as `FirstSlot`, `FirstSlotText` and the first arm of
        /// `SlotQuestion`.
        /// </summary>
        protected override OrderPart FirstPart => OrderPart.ResultHolder;

        protected override Label FirstSlot => resultHolderText;

        protected override Label Oprand1Slot => oprand1Text;

        protected override Label Oprand2Slot => oprand2Text;

        protected override Label Pre => preText;

        protected override Label Mid => midText;

        protected override Label Ending => endingText;

        protected override int OprandNum => Calculate.GetOprandNum();

        /// <summary>A constant operand is never emptied; only deleted variables are.</summary>
        public override void CheckDeletedVariables()
        {
            var calculate = Calculate;
            // An empty holder yields null here, not true, and is left alone. Clearing changes the
            // order itself; no label is redrawn here.
            if (calculate.resultHolder?.deleted == true)
            {
                calculate.resultHolder = null;
            }
            // The type test comes first because an operand need not be a variable; null fails it
            // too.
            if (calculate.oprand1 is Variable { deleted: true })
            {
                calculate.oprand1 = null;
            }
            if (calculate.oprand2 is Variable { deleted: true })
            {
                calculate.oprand2 = null;
            }
        }

        protected override string FirstSlotText() => SlotText(Calculate.resultHolder);

        protected override string Oprand1SlotText() => SlotText(Calculate.oprand1);

        protected override string Oprand2SlotText() => SlotText(Calculate.oprand2);

        protected override string PreText() => Calculate.GetPreText();

        protected override string MidText() => Calculate.GetMidText();

        protected override string EndingText() => Calculate.GetEndingText();

        /// <summary>
        /// Any part other than the first two gets the second operand's question.
        /// </summary>
        protected override (string Question, DataType DataType) SlotQuestion(OrderPart part) => part switch
        {
            OrderPart.ResultHolder => (Calculate.GetResultHolderQuestion(), Calculate.GetResultHolderDataType()),
            OrderPart.Oprand1 => (Calculate.GetOprand1Question(), Calculate.GetOprand1DataType()),
            _ => (Calculate.GetOprand2Question(), Calculate.GetOprand2DataType()),
        };
    }
}
