using Engine;
using Global;
using ConversationData = Conversation.Conversation;

namespace View
{
    /// <summary>
    /// The conversation on screen: the speaker as title and the line's text. It opens the game's first
    /// conversation in the second phase of its set-up, whose first line may change states and money, so it
    /// must come after the calendar view and the state panel in the screen's tree.
    /// </summary>
    public sealed class ConversationView : Behaviour
    {
        public const string OpeningConversationName = "conv_opening";

        public static ConversationView? instance;

        public Label conversationText = null!;
        public Label titleText = null!;

        /// <summary>Last of the start-up: registers and opens the game's first conversation.</summary>
        protected override void OnReady()
        {
            instance = this;
            DataErrorGuard.Run("Opening " + OpeningConversationName, () => ConversationData.OpenConversation(OpeningConversationName));
        }

        public void Open()
        {
            Node.Show();
            Log.Write("ConversationView Open");
        }

        public void Close()
        {
            Node.Hide();
            Log.Write("ConversationView Close");
        }

        public void ShowLine(string text, string title)
        {
            conversationText.Text = text;
            titleText.Text = title;
        }
    }
}
