namespace View
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class CalenderView
    {
        public static CalenderView? instance;

        public void Refresh()
        {
        }
    }
}
