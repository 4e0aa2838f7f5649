using Engine;

namespace Program
{
    /// <summary>The behaviour every row of the code panel shares: creation, edit mode, debug mode, removal, reordering.</summary>
    public abstract class OrderLineCell : Behaviour
    {
        public static OrderLineCell? currentEditingLineCell;

        public Order order = null!;

        public void FillVariable(Variable variable)
        {
            order.SetVariable(variable);
            Refresh();
        }

        public virtual void CheckDeletedVariables()
        {
        }

        public virtual void Refresh() => CheckDeletedVariables();
    }
}
