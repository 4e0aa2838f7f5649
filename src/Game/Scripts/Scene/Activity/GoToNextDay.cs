using Attribute;
using Global;
using Conversation;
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
            return ConversationData.OfTheDay(SystemConversations.DayWakeupPrefix, SystemConversations.EverydayWakeup);
        }

        /// <summary>
        /// Checks neither energy nor counts. Yesterday's unplayed wake-ups are dropped first, and a wake-up
        /// conversation that cannot be read is skipped, so every step runs; only a bedroom that cannot be opened
        /// stops it there, with the queue waiting.
        /// </summary>
        public override void Do()
        {
            GameSession.WantSave();
            ConversationData.DropUnplayedConversations();
            Calender.Current.TurnOver();
            DayTime.Set(TimeOfDay.Morning);
            CalenderView.instance?.Refresh();
            // The card comes before the day's charges and states change, so their floats wait for it to go.
            DayCard.instance?.Show();
            doneTimesMap.Clear();
            ConversationData.EnqueueWakeUpConversation(GetWakeupConversationName());
            DataErrorGuard.Run("Work tasks", WorkTasks.OnNewDay);
            WorkDay.WakeUp();
            Money.UpdateForTheDay();
            State.UpdateStatesForTheDay();
            Scene.OpenScene(BedroomSceneName);
            ConversationData.Play();
        }
    }
}
