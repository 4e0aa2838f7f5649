namespace Program.Editing
{
    /// <summary>
    /// Re-links an opened order to the solution's variables by name: a saved solution repeats each variable
    /// inside every order that uses it, and reading it back yields separate copies.
    /// </summary>
    public static class OrderRelinking
    {
        public static void Relink(Order order)
        {
            switch (order)
            {
                case ModifyOrder modify:
                    modify.target = Find(modify.target);
                    modify.oprand1 = Find(modify.oprand1);
                    modify.oprand2 = Find(modify.oprand2);
                    break;
                case CalculateOrder calculate:
                    calculate.resultHolder = Find(calculate.resultHolder);
                    calculate.oprand1 = FindOprand(calculate.oprand1);
                    calculate.oprand2 = FindOprand(calculate.oprand2);
                    break;
                case ReturnOrder returnOrder:
                    returnOrder.target = Find(returnOrder.target);
                    break;
                case JumpOrder { condition: { } condition }:
                    condition.oprand1 = Find(condition.oprand1);
                    condition.oprand2 = Find(condition.oprand2);
                    break;
            }
        }

        /// <summary>The solution's variable of the same name; none (an empty slot) when it has none. Empty slots stay empty.</summary>
        private static Variable? Find(Variable? stored) =>
            stored?.variableName == null ? null : VariableListPanel.instance?.GetVariableByName(stored.variableName);

        /// <summary>A constant is left in place; a variable is re-linked.</summary>
        private static IOprand? FindOprand(IOprand? stored) => stored is Variable variable ? Find(variable) : stored;
    }
}
