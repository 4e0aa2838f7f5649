namespace Global
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class EndPage
    {
        public static EndPage? instance;

        public void Show()
        {
        }
    }
}
