/*
 * Holds the slots and the editing sequence shared by orders that write to a target. SetVariable
 * fills the slot named by currentEditingPart and lets PartAfter choose the next, while subclasses
 * supply Execute, the operand count, data types and wording.
 */
using System;
using Engine;

namespace Program
{
    /// <summary>An instruction that changes a target variable from one or two operand variables.</summary>
    public abstract class ModifyOrder : Order
    {
        public Variable? target;
        public Variable? oprand1;
        public Variable? oprand2;

        protected ModifyOrder()
        {
            currentEditingPart = OrderPart.Target;
        }

        public override Color32 GetCellColor() => Color32.FromFloats(0, 1, 0, 1);

        /// <summary>
        /// Only the position is reset: variables already in the slots stay until SetVariable
        /// replaces them.
        /// </summary>
        public override void BeginEdit() => currentEditingPart = OrderPart.Target;

        public override void SetVariable(Variable? variable)
        {
            switch (currentEditingPart)
            {
                case OrderPart.Target:
                    target = variable;
                    break;
                case OrderPart.Oprand1:
                    oprand1 = variable;
                    break;
                case OrderPart.Oprand2:
                    oprand2 = variable;
                    break;
                // Once filling has reached None, further variables are ignored.
                default:
                    return;
            }
            // One operand gives Target, Oprand1, None; two give Target, Oprand1, Oprand2, None. A
            // null variable advances the sequence too.
            currentEditingPart = PartAfter(currentEditingPart, GetOprandNum());
        }

        public abstract DataType GetOprand1DataType();

        /// <summary>Only two-operand orders have a second operand; asking a one-operand order is a mistake of the caller.</summary>
        public virtual DataType GetOprand2DataType() => throw NoSecondOprand();

        public abstract string GetOprand1Question();

        public virtual string GetOprand2Question() => throw NoSecondOprand();

        public abstract DataType GetTargetDataType();

        /// <summary>
        /// A subclass returning 2 must also override GetOprand2DataType and GetOprand2Question,
        /// whose defaults throw.
        /// </summary>
        public abstract int GetOprandNum();

        public virtual string GetPreText() => GetDisplayName();

        public virtual string GetMidText() => "";

        public virtual string GetEndingText() => "";

        public virtual string GetTargetQuestion() => "用谁接收结果？注意：该变量的旧值将被新值覆盖！";

        private InvalidOperationException NoSecondOprand() => new($"The order \"{GetName()}\" has one operand.");
    }
}
