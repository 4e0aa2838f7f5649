using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// A code row for the variable panel's tests: it holds a modifying order and, as every row does when it is
    /// refreshed, empties the slots that hold a deleted variable.
    /// </summary>
    public sealed class StandInRow : OrderLineCell
    {
        public ModifyOrder Order => (ModifyOrder)order;

        /// <summary>It draws nothing: a refresh only drops the deleted variables.</summary>
        public override void Refresh() => CheckDeletedVariables();

        public override void CheckDeletedVariables()
        {
            Order.target = Kept(Order.target);
            Order.oprand1 = Kept(Order.oprand1);
            Order.oprand2 = Kept(Order.oprand2);
        }

        private static Variable? Kept(Variable? variable) => variable is { deleted: true } ? null : variable;
    }
}
