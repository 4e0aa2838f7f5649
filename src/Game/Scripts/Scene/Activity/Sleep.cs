using System.Collections.Generic;
using Timeline;

namespace Scene
{
    /// <summary>Sleeping: once a day, always plays the sleep conversation.</summary>
    public sealed class Sleep : Activity
    {
        public Sleep()
        {
            name = "sleep";
            mostRepeatableTimes = 1;
        }

        public static string GetSleepConversationName() => Date.Today.totalDays == 1 ? "conv_sleep_day_1" : "conv_sleep_default";

        public override void Do()
        {
            conversations = new OrderedDictionary<string, int> { [GetSleepConversationName()] = 100 };
            base.Do();
        }
    }
}
