using System;
using Global;
using SceneData = Scene.Scene;
using Activity = Scene.Activity;

namespace Conversation
{
    /// <summary>A choice offered by a line: it leads to a conversation, a scene or a special activity.</summary>
    public sealed class ConversationOption
    {
        public string? text;
        public string? targetConversationName;
        public string? targetSceneName;
        public string? targetActivityName;
        /// <summary>A fact the story remembers when the player chooses this option.</summary>
        public string? remember;
        /// <summary>The option is offered only when this holds.</summary>
        public StoryCondition? onlyWhen;

        public bool IsOffered => StoryCondition.Holds(onlyWhen);

        /// <summary>
        /// What choosing this option does, decided when the option is shown: the story remembers the option's
        /// fact, then the first target present wins (conversation, then scene, then a special activity); with
        /// none it continues <paramref name="current"/>, the conversation on screen at that moment. After a
        /// scene opens, the conversation goes on as 继续 would, so the question just answered leaves the screen
        /// and the conversations queued behind it get their turn.
        /// </summary>
        public Action MakeChoice(Conversation current)
        {
            var target = MakeTargetChoice(current);
            var fact = remember;
            return () =>
            {
                if (fact != null)
                {
                    Story.Current.Remember(fact);
                }
                GameSession.WantSave();
                target();
            };
        }

        private Action MakeTargetChoice(Conversation current)
        {
            if (targetConversationName != null)
            {
                var conversationName = targetConversationName;
                return () => Conversation.OpenConversation(conversationName);
            }
            if (targetSceneName != null)
            {
                var sceneName = targetSceneName;
                return () =>
                {
                    SceneData.OpenScene(sceneName);
                    current.Continue();
                };
            }
            var activity = targetActivityName == null ? null : Activity.GetActivity(targetActivityName);
            if (activity != null)
            {
                return activity.Do;
            }
            return current.Continue;
        }
    }
}
