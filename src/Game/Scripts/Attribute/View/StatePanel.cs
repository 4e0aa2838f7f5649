namespace View
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class StatePanel
    {
        public static StatePanel? instance;

        public void Refresh()
        {
            Engine.Log.Write("StatusPanel Refresh");
        }
    }
}
