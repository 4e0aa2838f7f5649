using System;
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

        /// <summary>
        /// What choosing this option does, decided when the option is shown: the first target present
        /// wins (conversation, then scene, then a special activity); with none it continues
        /// <paramref name="current"/>, the conversation on screen at that moment.
        /// </summary>
        public Action MakeChoice(Conversation current)
        {
            if (targetConversationName != null)
            {
                var conversationName = targetConversationName;
                return () => Conversation.OpenConversation(conversationName);
            }
            if (targetSceneName != null)
            {
                var sceneName = targetSceneName;
                return () => SceneData.OpenScene(sceneName);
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
