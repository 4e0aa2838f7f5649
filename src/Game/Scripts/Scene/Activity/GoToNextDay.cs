using Attribute;
using Global;
using Timeline;
using View;
using ConversationData = Conversation.Conversation;

namespace Scene
{
    /// <summary>
    /// The day change, the only way time passes: calendar and weather, daily counts, this morning's wake-up
    /// conversations, costs, states, back to the bedroom, and the first queued conversation.
    /// </summary>
    public sealed class GoToNextDay : Activity
    {
        public const string BedroomSceneName = "scene_bedroom_default";

        public GoToNextDay()
        {
            name = "go_to_next_day";
            mostRepeatableTimes = 1;
        }

        public const string DayWakeupPrefix = "conv_wakeup_day_";
        public const string EverydayWakeup = "conv_wakeup_default";

        /// <summary>
        /// Read after the date has moved: the wake-up of the day when the game has one ("conv_wakeup_day_2"),
        /// otherwise the everyday one. The change to day 3 also shows the end page.
        /// </summary>
        public static string GetWakeupConversationName()
        {
            if (Date.Today.totalDays == 3)
            {
                EndPage.instance?.Show();
            }
            return ConversationData.OfTheDay(DayWakeupPrefix, EverydayWakeup);
        }

        /// <summary>
        /// Checks neither energy nor counts. The wake-ups of the morning before that are still waiting are dropped
        /// first: they belong to a day that is over, and would play on the wrong date. A step that fails leaves the
        /// steps before it done.
        /// </summary>
        public override void Do()
        {
            ConversationData.conversationsToPlay.Clear();
            Calender.Current.TurnOver();
            CalenderView.instance?.Refresh();
            doneTimesMap.Clear();
            ConversationData.EnqueueConversation(GetWakeupConversationName());
            Money.UpdateForTheDay();
            State.UpdateStatesForTheDay();
            Scene.OpenScene(BedroomSceneName);
            ConversationData.Play();
        }
    }
}
