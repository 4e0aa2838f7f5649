using System.Collections.Generic;
using System.IO;

namespace Scene
{
    /// <summary>A place next to a scene: it leads to another scene and may start a conversation on arrival.</summary>
    public class Place
    {
        /// <summary>Label of the place's button.</summary>
        public string? text;
        public string? sceneName;
        /// <summary>Weighted conversation table chosen from on arrival.</summary>
        public OrderedDictionary<string, int>? conversations;
        /// <summary>Only enables or disables the place's button; going there directly always works.</summary>
        public bool isAvailable = true;

        public virtual void Go()
        {
            var target = sceneName ?? throw new InvalidDataException($"The place \"{text}\" has no scene name.");
            Scene.OpenScene(target);
            if (conversations != null)
            {
                WeightedChoice.OpenChosenConversation(conversations);
            }
        }
    }
}
