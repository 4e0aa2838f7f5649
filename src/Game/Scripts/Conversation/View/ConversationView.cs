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

        /// <summary>What the player reads when a save read well but could not be put back whole.</summary>
        public const string UnfinishedRestoreText = "存档没能完整恢复，游戏从你的卧室接着往下走。";

        public static ConversationView? instance;

        public Label conversationText = null!;
        public Label titleText = null!;
        /// <summary>The speaker's face beside the name; a screen without one shows the name alone.</summary>
        public SpeakerFace? speakerFace;

        /// <summary>
        /// Last of the start-up: registers and opens the game's first conversation. An opening that cannot be
        /// played would leave the player with no scene and nothing to answer, so the game says so in a hint and
        /// opens the bedroom instead.
        /// </summary>
        protected override void OnReady()
        {
            instance = this;
            var continued = GameSession.Current.continued;
            if (continued != null)
            {
                GameSession.Current.continued = null;
                if (!DataErrorGuard.Run("Continuing the saved game", continued.Restore))
                {
                    DataErrorGuard.Run("Continuing in the bedroom", () => StartInTheBedroomWith(UnfinishedRestoreText));
                }
                return;
            }
            if (!DataErrorGuard.Run("Opening " + SystemConversations.Opening, () => ConversationData.OpenConversation(SystemConversations.Opening)))
            {
                DataErrorGuard.Run("Starting without the opening", () => StartInTheBedroomWith(MissingOpeningText));
            }
        }

        private static void StartInTheBedroomWith(string notice)
        {
            ConversationData.OpenHint(MissingOpeningTitle, notice);
            SceneData.OpenScene(Scene.GoToNextDay.BedroomSceneName);
        }

        public void Open()
        {
            Node.Show();
            Log.Write("ConversationView Open");
        }

        public bool IsOpen => Node.ActiveSelf;

        public void Close()
        {
            Node.Hide();
            Log.Write("ConversationView Close");
        }

        public void ShowLine(string text, string title)
        {
            conversationText.Text = text;
            titleText.Text = title;
            speakerFace?.Show(title, titleText);
            GameSounds.LinePlayed();
        }
    }
}
