using Engine;

namespace Program
{
    /// <summary>One palette cell: a tap appends a new row of its order to the code panel.</summary>
    public sealed class OrderSetCell : Behaviour
    {
        /// <summary>The name id of the order the cell makes ("numadd", "jump", ...).</summary>
        public string orderName = "";

        public Button button = null!;

        public void AddOrderLine()
        {
        }

        protected override void OnSetUp() => button.Clicked.Add(AddOrderLine);
    }
}
