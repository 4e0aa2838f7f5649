using System.Collections.Generic;
using Conversation;
using Timeline;
using ConversationData = Conversation.Conversation;

namespace Scene
{
    /// <summary>
    /// Sleeping: in bed, so from anywhere it takes the player home to the bedroom first, and it always plays the
    /// sleep conversation of the day, which leads into the next one. It has no daily limit: a sleep
    /// conversation left unfinished must not lock the bed for the rest of the day.
    /// </summary>
    public sealed class Sleep : Activity
    {
        public Sleep()
        {
            name = "sleep";
            mostRepeatableTimes = 0;
        }

        /// <summary>The sleep of the day when the game has one ("conv_sleep_day_1"), otherwise the everyday one.</summary>
        public static string GetSleepConversationName() => ConversationData.OfTheDay(SystemConversations.DaySleepPrefix, SystemConversations.EverydaySleep);

        public override void Do()
        {
            DayTime.Set(TimeOfDay.Night);
            Scene.OpenScene(GoToNextDay.BedroomSceneName);
            conversations = new OrderedDictionary<string, int> { [GetSleepConversationName()] = 100 };
            base.Do();
        }
    }
}
