namespace View
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class MoneyPanel
    {
        public static MoneyPanel? instance;

        public void Refresh()
        {
        }
    }
}
