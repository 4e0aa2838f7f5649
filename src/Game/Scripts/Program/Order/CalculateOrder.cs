/*
 * Holds the slots of a calculating instruction and fills them one at a time while the player
 * edits. Editing starts at the result holder, and each SetVariable call writes the current slot
 * and then moves on. Subclasses supply the data types, questions and operand count.
 */
using Engine;

namespace Program
{
    /// <summary>An instruction whose result goes to a result holder; its operands may be any operand, constants included.</summary>
    public abstract class CalculateOrder : Order
    {
        public IOprand? oprand1;
        public IOprand? oprand2;
        /// <summary>
        /// Typed as a variable, unlike the operands, so a constant cannot receive the result.
        /// </summary>
        public Variable? resultHolder;

        protected CalculateOrder()
        {
            currentEditingPart = OrderPart.ResultHolder;
        }

        public override Color32 GetCellColor() => Color32.FromFloats(1, 0, 0, 1);

        public override void BeginEdit() => currentEditingPart = OrderPart.ResultHolder;

        /// <summary>
        /// Passing null empties the current slot and still moves on to the next part.
        /// </summary>
        public override void SetVariable(Variable? variable)
        {
            switch (currentEditingPart)
            {
                case OrderPart.ResultHolder:
                    resultHolder = variable;
                    break;
                case OrderPart.Oprand1:
                    oprand1 = variable;
                    break;
                case OrderPart.Oprand2:
                    oprand2 = variable;
                    break;
                default:
                    // Any other part returns here, so nothing is stored and the editing position
                    // stays put.
                    return;
            }
            // The operand count goes in so that the next part can depend on how many operands this
            // order takes.
            currentEditingPart = PartAfter(currentEditingPart, GetOprandNum());
        }

        public abstract DataType GetOprand1DataType();

        public abstract DataType GetOprand2DataType();

        public abstract DataType GetResultHolderDataType();

        public abstract int GetOprandNum();

        public virtual string GetResultHolderQuestion() => "计算结果用谁接收？（注意：以前的值将被新值覆盖）";

        public abstract string GetOprand1Question();

        public abstract string GetOprand2Question();

        public virtual string GetPreText() => GetDisplayName();

        public virtual string GetMidText() => "";

        public virtual string GetEndingText() => "";
    }
}
