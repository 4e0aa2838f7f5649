using System.Runtime.CompilerServices;
using Engine;

namespace Program
{
    /// <summary>"jump" and "jumpwithcondition": moves the program counter to a target line, if its condition holds.</summary>
    public sealed class JumpOrder : Order
    {
        public bool requiresCondition;
        public Condition? condition;
        public int targetLineNumber;

        public JumpOrder() : this(false)
        {
        }

        public JumpOrder(bool requiresCondition)
        {
            this.requiresCondition = requiresCondition;
            currentEditingPart = OrderPart.ConditionType;
        }

        /// <summary>
        /// Taken when there is no condition or it holds: to <see cref="targetLineNumber"/>, or to the next line
        /// when there is no target. A condition with an empty or mistyped operand makes the order incomplete.
        /// </summary>
        // Inlined where the run calls it by its class, so the program counter stays in a register.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override Exception? Execute(ref int lineNumber)
        {
            var taken = true;
            if (condition != null && !condition.TryJudge(out taken))
            {
                return new OrderIncompleteException();
            }
            lineNumber = taken && targetLineNumber >= 0 ? targetLineNumber : lineNumber + 1;
            return null;
        }

        public override string GetDisplayName() => "跳转";

        public override string GetName() => requiresCondition ? "jumpwithcondition" : "jump";

        public override Color32 GetCellColor() => Color32.FromFloats(0, 0, 1, 1);

        public override void BeginEdit()
        {
            condition = null;
            currentEditingPart = OrderPart.ConditionType;
        }

        public override void SetVariable(Variable? variable)
        {
            if (condition == null)
            {
                return;
            }
            switch (currentEditingPart)
            {
                case OrderPart.Oprand1:
                    condition.oprand1 = variable;
                    currentEditingPart = OrderPart.Oprand2;
                    break;
                case OrderPart.Oprand2:
                    condition.oprand2 = variable;
                    currentEditingPart = OrderPart.None;
                    break;
            }
        }

        /// <summary>The comparison chosen in the row's list: a new condition with empty operands, or none; the first operand is filled next.</summary>
        public void ChooseConditionType(ConditionType conditionType)
        {
            condition = Condition.Create(conditionType);
            currentEditingPart = OrderPart.Oprand1;
        }
    }
}
