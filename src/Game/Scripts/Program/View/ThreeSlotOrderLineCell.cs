using Engine;

namespace Program
{
    /// <summary>
    /// The shape the modifying and calculating rows share: a first slot (target or result holder), the pre
    /// text, the first operand, the mid text, the second operand and the ending text, filled in that order.
    /// </summary>
    public abstract class ThreeSlotOrderLineCell : OrderLineCell
    {
        /// <summary>The order's first slot part: <see cref="OrderPart.Target"/> or <see cref="OrderPart.ResultHolder"/>.</summary>
        protected abstract OrderPart FirstPart { get; }

        protected abstract Label FirstSlot { get; }

        protected abstract Label Oprand1Slot { get; }

        protected abstract Label Oprand2Slot { get; }

        protected abstract Label Pre { get; }

        protected abstract Label Mid { get; }

        protected abstract Label Ending { get; }

        protected abstract int OprandNum { get; }

        protected abstract string FirstSlotText();

        protected abstract string Oprand1SlotText();

        protected abstract string Oprand2SlotText();

        protected abstract string PreText();

        protected abstract string MidText();

        protected abstract string EndingText();

        /// <summary>The question and the data type of a slot part that has a question.</summary>
        protected abstract (string Question, DataType DataType) SlotQuestion(OrderPart part);

        public override void Refresh()
        {
            base.Refresh();
            Pre.Text = PreText();
            FirstSlot.Text = FirstSlotText();
            Oprand1Slot.Text = Oprand1SlotText();
            var twoOprands = OprandNum >= 2;
            Mid.Node.SetActive(twoOprands);
            SetSlotShown(Oprand2Slot, twoOprands);
            if (twoOprands)
            {
                Mid.Text = MidText();
                Oprand2Slot.Text = Oprand2SlotText();
            }
            Ending.Text = EndingText();
            Ending.Node.SetActive(Ending.Text.Length > 0);
            if (IsInEditMode)
            {
                Guide(order.currentEditingPart);
            }
            else
            {
                SetLit(FirstSlot, false);
                SetLit(Oprand1Slot, false);
                SetLit(Oprand2Slot, false);
                EndGuidance();
            }
            Arrange();
        }

        protected override void OnSetUp() => SetButtons();

        /// <summary>Lights the slot being filled (unlighting the one before it) and asks for it.</summary>
        private void Guide(OrderPart part)
        {
            if (part == FirstPart)
            {
                SetLit(FirstSlot, true);
            }
            else if (part == OrderPart.Oprand1)
            {
                SetLit(FirstSlot, false);
                SetLit(Oprand1Slot, true);
            }
            else if (part == OrderPart.Oprand2)
            {
                SetLit(Oprand1Slot, false);
                SetLit(Oprand2Slot, true);
            }
            else
            {
                SetLit(Oprand2Slot, false);
                EndGuidance();
                return;
            }
            var (question, dataType) = SlotQuestion(part);
            Ask(question, dataType);
        }
    }
}
