using Engine;

namespace Program
{
    /// <summary>The player's program on screen: one row per order, top to bottom in line order.</summary>
    public sealed class CodePanel : Behaviour
    {
        public static CodePanel? instance;

        /// <summary>Shows every row and refreshes it.</summary>
        public void Refresh()
        {
            foreach (var child in Node.Children)
            {
                child.Show();
                child.GetComponent<OrderLineCell>()?.Refresh();
            }
        }

        public void OpenSolutionOrderList(Solution solution)
        {
        }

        protected override void OnSetUp() => instance = this;
    }
}
