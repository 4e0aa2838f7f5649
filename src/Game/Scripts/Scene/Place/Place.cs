using System.Collections.Generic;
using System.IO;
using Global;
using Timeline;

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
        /// <summary>The place is offered only when this holds: a locked door and the open one can stand side by side.</summary>
        public StoryCondition? onlyWhen;
        /// <summary>The hour the story moves to on the way ("evening" for leaving work), when the place says one.</summary>
        public string? timeOfDay;

        public bool IsOffered => StoryCondition.Holds(onlyWhen);

        public virtual void Go()
        {
            var target = sceneName ?? throw new InvalidDataException($"The place \"{text}\" has no scene name.");
            DayTime.SetNamed(timeOfDay);
            Scene.OpenScene(target);
            if (conversations != null)
            {
                WeightedChoice.OpenChosenConversation(conversations);
            }
        }
    }
}
