using System.Linq;
using Engine;
using Conversation;
using Timeline;
using ConversationData = Conversation.Conversation;

namespace Global
{
    /// <summary>
    /// The morning of a working day: an alarm switched on for before work wakes the player in time; without one
    /// the player may oversleep, which the day's lines then follow ("overslept" is remembered for that day only).
    /// The first workday has its own scripted morning.
    /// </summary>
    public static class WorkDay
    {
        public const string OversleptFact = "overslept";

        /// <summary>The latest alarm that still gets the player to work by nine.</summary>
        public const int LatestAlarmMinute = 8 * 60;

        /// <summary>The chance, in percentage points, of oversleeping on a working day without an alarm.</summary>
        public const int OversleepChance = 50;

        /// <summary>Monday to Friday, when the company is open (the player starts there on day 2).</summary>
        public static bool IsWorkday(Date date) => date.dayOfWeek is >= 1 and <= 5;

        public static bool HasAlarmForWork() =>
            AlarmClockApplication.instance?.alarmClocks.Any(alarm => alarm.isValid && alarm.hour * 60 + alarm.minute <= LatestAlarmMinute) == true;

        /// <summary>After the day's own wake-up is queued: yesterday's oversleeping is forgotten, and today's drawn.</summary>
        public static void WakeUp()
        {
            Story.Current.Forget(OversleptFact);
            var today = Date.Today;
            if (!IsWorkday(today) || today.totalDays < 3 || HasAlarmForWork() || GameRandom.Range(0, 100) >= OversleepChance)
            {
                return;
            }
            Story.Current.Remember(OversleptFact);
            DataErrorGuard.Run("Oversleeping", () => ConversationData.EnqueueWakeUpConversation(SystemConversations.Overslept));
        }
    }
}
