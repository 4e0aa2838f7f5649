using System.Collections.Generic;
using View;
using ActivityData = Scene.Activity;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Global
{
    /// <summary>
    /// The save's story: what it remembers, what was done today, the scene, the conversation on screen at the
    /// line it shows, the conversations waiting to play and the end page when it is up. Scenes and conversations
    /// are kept whole, as they were read, so a game continues as it was left even where the story's files changed.
    /// </summary>
    public sealed class SavedStory
    {
        public List<string> facts = new List<string>();
        public OrderedDictionary<string, int> doneTimes = new OrderedDictionary<string, int>();
        public SceneData? scene;
        /// <summary>The conversation on screen, at its current line; none when no conversation is showing.</summary>
        public ConversationData? conversation;
        public List<ConversationData> queue = new List<ConversationData>();
        /// <summary>The end page's title and text while it is up; none when it is not.</summary>
        public string? endPageTitle;
        public string? endPageText;

        public static SavedStory Capture()
        {
            var saved = new SavedStory
            {
                facts = new List<string>(Story.Current.Facts),
                scene = SceneData.currentScene,
                conversation = ConversationView.instance?.IsOpen == true ? ConversationData.currentConversation : null,
                queue = new List<ConversationData>(ConversationData.conversationsToPlay),
            };
            if (EndPage.instance is { IsShown: true } endPage)
            {
                saved.endPageTitle = endPage.ShownTitle;
                saved.endPageText = endPage.ShownText;
            }
            foreach (var (name, times) in ActivityData.doneTimesMap)
            {
                saved.doneTimes[name] = times;
            }
            return saved;
        }

        public void Restore()
        {
            foreach (var fact in facts)
            {
                Story.Current.Remember(fact);
            }
            foreach (var (name, times) in doneTimes)
            {
                ActivityData.doneTimesMap[name] = times;
            }
            foreach (var waiting in queue)
            {
                ConversationData.conversationsToPlay.Enqueue(waiting);
            }
            RestoreScene();
            RestoreConversation();
            if (endPageTitle != null && endPageText != null)
            {
                EndPage.instance?.Show(endPageTitle, endPageText);
            }
        }

        private void RestoreScene()
        {
            SceneData.currentScene = scene;
            if (scene != null)
            {
                SceneView.instance?.Open();
            }
        }

        private void RestoreConversation()
        {
            if (conversation == null)
            {
                ConversationView.instance?.Close();
                return;
            }
            conversation.Resume();
        }
    }
}
