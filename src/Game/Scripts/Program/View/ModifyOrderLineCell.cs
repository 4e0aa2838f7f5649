/*
 * Adapts a modifying order to the three-slot row by handing the base class the labels and the
 * texts that go with them. Texts, questions and data types are read from the order on each call,
 * so nothing is cached here. A redraw through OrderLineCell.Refresh first runs
 * CheckDeletedVariables, which also changes the order itself.
 */
using Engine;

namespace Program
{
    /// <summary>The row of a modifying order: target, pre text, first operand, mid text, second operand, ending text.</summary>
    public sealed class ModifyOrderLineCell : ThreeSlotOrderLineCell
    {
        public Label targetText = null!;
        public Label oprand1Text = null!;
        public Label oprand2Text = null!;
        public Label preText = null!;
        public Label midText = null!;
        public Label endingText = null!;

        /// <summary>
        /// The cast throws for any other kind of order, so the template choice in TemplateOf has to
        /// keep matching this row.
        /// </summary>
        private ModifyOrder Modify => (ModifyOrder)order;

        protected override OrderPart FirstPart => OrderPart.Target;

        protected override Label FirstSlot => targetText;

        protected override Label Oprand1Slot => oprand1Text;

        protected override Label Oprand2Slot => oprand2Text;

        protected override Label Pre => preText;

        protected override Label Mid => midText;

        protected override Label Ending => endingText;

        protected override int OprandNum => Modify.GetOprandNum();

        /// <summary>
        /// Clears the order's own references, not just the display: a slot set to null makes
        /// SlotText return "-". An already empty slot compares null with true and is skipped.
        /// </summary>
        public override void CheckDeletedVariables()
        {
            var modify = Modify;
            if (modify.target?.deleted == true)
            {
                modify.target = null;
            }
            if (modify.oprand1?.deleted == true)
            {
                modify.oprand1 = null;
            }
            if (modify.oprand2?.deleted == true)
            {
                modify.oprand2 = null;
            }
        }

        protected override string FirstSlotText() => SlotText(Modify.target);

        protected override string Oprand1SlotText() => SlotText(Modify.oprand1);

        protected override string Oprand2SlotText() => SlotText(Modify.oprand2);

        protected override string PreText() => Modify.GetPreText();

        protected override string MidText() => Modify.GetMidText();

        protected override string EndingText() => Modify.GetEndingText();

        /// <summary>
        /// Any part besides Target and Oprand1, None included, falls through to the second
        /// operand's question.
        /// </summary>
        protected override (string Question, DataType DataType) SlotQuestion(OrderPart part) => part switch
        {
            OrderPart.Target => (Modify.GetTargetQuestion(), Modify.GetTargetDataType()),
            OrderPart.Oprand1 => (Modify.GetOprand1Question(), Modify.GetOprand1DataType()),
            _ => (Modify.GetOprand2Question(), Modify.GetOprand2DataType()),
        };
    }
}
