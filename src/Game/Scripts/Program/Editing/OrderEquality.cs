namespace Program.Editing
{
    /// <summary>
    /// Whether two orders hold the same in every field that the solution file writes: the same class, slot part,
    /// the very same variables in their slots (re-linked to the solution's own), equal constants, and for a jump
    /// the same condition, condition class and target line. A row may keep the order it has in place of such
    /// an equal one, so that opening a program again changes nothing of what is kept.
    /// </summary>
    public static class OrderEquality
    {
        public static bool Same(Order kept, Order opened)
        {
            if (kept.GetType() != opened.GetType() || kept.currentEditingPart != opened.currentEditingPart)
            {
                return false;
            }
            return (kept, opened) switch
            {
                (ModifyOrder one, ModifyOrder other) => one.target == other.target && one.oprand1 == other.oprand1 && one.oprand2 == other.oprand2,
                (CalculateOrder one, CalculateOrder other) =>
                    one.resultHolder == other.resultHolder && SameOprand(one.oprand1, other.oprand1) && SameOprand(one.oprand2, other.oprand2),
                (JumpOrder one, JumpOrder other) =>
                    one.requiresCondition == other.requiresCondition && one.targetLineNumber == other.targetLineNumber && SameCondition(one.condition, other.condition),
                (ReturnOrder one, ReturnOrder other) => one.target == other.target,
                _ => false,
            };
        }

        private static bool SameOprand(IOprand? one, IOprand? other) =>
            one is Constant constant && other is Constant otherConstant ? constant.value == otherConstant.value : one == other;

        private static bool SameCondition(Condition? one, Condition? other) =>
            one == null || other == null
                ? one == other
                : one.GetType() == other.GetType() && one.oprand1 == other.oprand1 && one.oprand2 == other.oprand2;
    }
}
