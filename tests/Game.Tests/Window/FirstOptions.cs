using System;
using System.Linq;
using Engine;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Window
{
    /// <summary>The shipped story in the real window, played the quickest way: always the first button of the line.</summary>
    internal static class FirstOptions
    {
        public const string LinePlayed = "Line Play: ";

        private static readonly Rect FirstOption = MainScreenLayout.Of("ConversationView/OptionList/Slot0");

        /// <summary>
        /// Presses the first button of every line ("继续", or the first option) and follows the first
        /// option's target conversation, until an option leads into a scene; calls back once, at the first
        /// line that offers a choice, and once more just before the option into the scene is pressed.
        /// </summary>
        public static void FollowIntoAScene(GameWindow window, ConversationData opening, Action? atFirstChoice = null, Action? atTheSceneChoice = null)
        {
            var lines = opening.lines!;
            var at = 0;
            while (true)
            {
                var option = lines[at].options?.FirstOrDefault();
                if (option != null)
                {
                    atFirstChoice?.Invoke();
                    atFirstChoice = null;
                }
                if (option?.targetSceneName is { } scene)
                {
                    atTheSceneChoice?.Invoke();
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
