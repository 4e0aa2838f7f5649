namespace View
{
    // Provisional: the widgets of this view arrive with the engine's toolkit.
    public sealed class OptionListPanel
    {
        public static OptionListPanel? instance;

        public void Refresh(System.Collections.Generic.List<Conversation.ConversationOption>? options)
        {
        }
    }
}
