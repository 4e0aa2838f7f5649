using System.Linq;
using Engine;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Window
{
    /// <summary>The shortest way into the game in the real window: the first option of every line of the opening, until one leads into a scene.</summary>
    internal static class FirstOptions
    {
        private const string LinePlayed = "Line Play: ";

        private static readonly Rect FirstOption = MainScreenLayout.Of("ConversationView/OptionList/Slot0");

        /// <summary>
        /// Presses the first button of every line ("继续", or the first option) and follows the first
        /// option's target conversation, until an option leads into a scene; keeps a picture of the first
        /// line that offers a choice when asked.
        /// </summary>
        public static void FollowIntoAScene(GameWindow window, ConversationData opening, bool keepConversation = false)
        {
            var lines = opening.lines!;
            var at = 0;
            var kept = !keepConversation;
            while (true)
            {
                var option = lines[at].options?.FirstOrDefault();
                if (option != null && !kept)
                {
                    window.Keep("conversation");
                    kept = true;
                }
                if (option?.targetSceneName is { } scene)
                {
                    window.ClickAndWaitFor(FirstOption, scene);
                    return;
                }
                if (option?.targetConversationName is { } target)
                {
                    lines = ConversationData.LoadConversation(target).lines!;
                    at = 0;
                }
                else
                {
                    at++;
                    Assert.True(at < lines.Count, "the first options end the story without leading into a scene");
                }
                window.ClickAndWaitFor(FirstOption, LinePlayed + lines[at].content);
            }
        }
    }
}
