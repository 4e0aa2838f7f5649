using System.Collections.Generic;
using Conversation;
using Engine;
using Global;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace View
{
    /// <summary>
    /// The conversation on screen: the speaker as title and the line's text. It opens the game's first
    /// conversation in the second phase of its set-up, whose first line may change states and money, so it
    /// must come after the calendar view and the state panel in the screen's tree.
    /// </summary>
    public sealed class ConversationView : Behaviour
    {
        /// <summary>What the player reads when the opening cannot be played, before the first scene opens in its place.</summary>
        public const string MissingOpeningText = "开场的剧情没能读取出来，游戏直接从你的卧室开始。";
        public const string MissingOpeningTitle = "提示";

        public static ConversationView? instance;

        public Label conversationText = null!;
        public Label titleText = null!;

        /// <summary>
        /// Last of the start-up: registers and opens the game's first conversation. An opening that cannot be
        /// played would leave the player with no scene and nothing to answer, so the game says so in a hint and
        /// opens the bedroom instead.
        /// </summary>
        protected override void OnReady()
        {
            instance = this;
            if (!DataErrorGuard.Run("Opening " + SystemConversations.Opening, () => ConversationData.OpenConversation(SystemConversations.Opening)))
            {
                DataErrorGuard.Run("Starting without the opening", StartWithoutTheOpening);
            }
        }

        private static void StartWithoutTheOpening()
        {
            var notice = new Line { personSpeaking = MissingOpeningTitle, content = MissingOpeningText };
            new ConversationData { lines = new List<Line> { notice }, isHint = true }.Start();
            SceneData.OpenScene(Scene.GoToNextDay.BedroomSceneName);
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
