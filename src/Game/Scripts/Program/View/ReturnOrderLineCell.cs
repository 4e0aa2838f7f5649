/*
 * Shows a return order's target variable in its slot and, while the row is being edited, asks for
 * one of the puzzle's output type.
 */
using Engine;

namespace Program
{
    /// <summary>The row of the return order: the variable it outputs, of the puzzle's output type.</summary>
    public sealed class ReturnOrderLineCell : OrderLineCell
    {
        public Label returnedVariableText = null!;

        /// <summary>
        /// The cast throws if the row holds any other kind of order.
        /// </summary>
        private ReturnOrder Return => (ReturnOrder)order;

        public override void CheckDeletedVariables()
        {
            // With no target the comparison is null == true, which is false, so an empty slot
            // passes through untouched.
            if (Return.target?.deleted == true)
            {
                Return.target = null;
            }
        }

        public override void Refresh()
        {
            base.Refresh();
            returnedVariableText.Text = SlotText(Return.target);
            var expected = ProgramController.currentProblem?.returnValue;
            if (IsInEditMode && expected != null)
            {
                SetLit(returnedVariableText, true);
                Ask(Return.GetTargetQuestion(), expected.dataType);
            }
            else
            {
                SetLit(returnedVariableText, false);
                EndGuidance();
            }
            // Runs last because piece widths follow the texts set above.
            Arrange();
        }

        protected override void OnSetUp() => SetButtons();
    }
}
