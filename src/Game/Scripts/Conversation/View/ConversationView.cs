namespace View
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class ConversationView
    {
        public static ConversationView? instance;

        public void Open()
        {
            Engine.Log.Write("ConversationView Open");
        }

        public void Close()
        {
            Engine.Log.Write("ConversationView Close");
        }

        public void ShowLine(string text, string title)
        {
        }
    }
}
