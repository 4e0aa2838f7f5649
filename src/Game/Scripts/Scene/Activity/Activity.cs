using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Attribute;
using Global;
using Conversation;
using ConversationData = Conversation.Conversation;

namespace Scene
{
    /// <summary>Something to do in a scene: it costs energy, has a daily limit and may start a conversation.</summary>
    public class Activity
    {
        /// <summary>Weighted conversation table: conversation name to chance in percentage points.</summary>
        public OrderedDictionary<string, int>? conversations;
        /// <summary>Label of the activity's button.</summary>
        public string? text;
        /// <summary>Identity and key of the daily count; "sleep" and "go_to_next_day" are the special activities.</summary>
        public string? name;
        /// <summary>Times per day; 0 or less means without limit.</summary>
        public int mostRepeatableTimes = 1;
        public int energyRequired;
        /// <summary>Money paid each time it is done, named on its button and where it is charged.</summary>
        public int price;
        /// <summary>The activity is offered only when this holds.</summary>
        public StoryCondition? onlyWhen;

        public virtual bool IsOffered => StoryCondition.Holds(onlyWhen);

        /// <summary>Times each activity name has been done since the last day change.</summary>
        public static readonly Dictionary<string, int> doneTimesMap = new Dictionary<string, int>();

        /// <summary>Back to the values at program start; a new game starts with no counts.</summary>
        public static void Reset()
        {
            doneTimesMap.Clear();
        }

        /// <summary>A new special activity for "sleep" or "go_to_next_day"; none for any other name.</summary>
        /// <summary>The kinds of activity a scene's entry (and a saved scene) may be tagged with.</summary>
        public static readonly System.Type[] TaggedKinds = { typeof(Sleep), typeof(GoToNextDay), typeof(WatchNews), typeof(DoWorkTask), typeof(ReachEnding) };

        public static Activity? GetActivity(string activityName) => activityName switch
        {
            "sleep" => new Sleep(),
            "go_to_next_day" => new GoToNextDay(),
            DoWorkTask.ActivityName => new DoWorkTask(),
            ReachEnding.ActivityName => new ReachEnding(),
            _ => null,
        };

        /// <summary>Whether doing it now would take energy below its minimum of none: it costs more than is left.</summary>
        public bool IsTooTiring => (long)State.energy.currentValue - energyRequired < State.energy.minValue;

        /// <summary>Whether the balance cannot pay its price.</summary>
        public bool IsTooExpensive => price > 0 && Money.balance < price;

        /// <summary>What the player reads when the price cannot be paid.</summary>
        public string TooExpensiveText =>
            $"钱不够了：{text}要{price.ToString(CultureInfo.InvariantCulture)}元，卡里只剩{Money.balance.ToString(CultureInfo.InvariantCulture)}元。";

        public const string HintTitle = "提示";

        /// <summary>Whether it has been done as often today as it can be.</summary>
        public bool IsUsedUpToday =>
            mostRepeatableTimes >= 1 && name != null && doneTimesMap.TryGetValue(name, out var doneTimes) && doneTimes >= mostRepeatableTimes;

        /// <summary>
        /// A check that fails opens its conversation (for the price, a hint that says what is missing) and changes
        /// nothing else; the price is paid with the energy, named by the activity.
        /// </summary>
        public virtual void Do()
        {
            var energy = State.energy;
            if (IsTooTiring)
            {
                ConversationData.OpenConversation(SystemConversations.Exhausted);
                return;
            }
            var activityName = name ?? throw new InvalidDataException($"The activity \"{text}\" has no name.");
            doneTimesMap.TryGetValue(activityName, out var doneTimes);
            doneTimesMap[activityName] = doneTimes;
            if (mostRepeatableTimes >= 1 && doneTimes >= mostRepeatableTimes)
            {
                ConversationData.OpenConversation(SystemConversations.ActivityExceedTimes);
                return;
            }
            if (IsTooExpensive)
            {
                ConversationData.OpenHint(HintTitle, TooExpensiveText);
                return;
            }
            doneTimesMap[activityName] = doneTimes + 1;
            energy.Update(-(long)energyRequired);
            if (price > 0)
            {
                Money.Update(-price, text ?? Money.BalanceName);
            }
            if (conversations != null)
            {
                WeightedChoice.OpenChosenConversation(conversations);
            }
        }
    }
}
