using System.Collections.Generic;
using Conversation;
using ConversationData = Conversation.Conversation;

namespace Scene
{
    /// <summary>
    /// Watching the news: once a day, with the activity's energy and limit checks, it plays the news of the
    /// day ("conv_news_day_" and the day's number) when the game has one for that day, and the everyday news
    /// otherwise. Its own conversation table is not used, so every television in the game shows the same news.
    /// </summary>
    public sealed class WatchNews : Activity
    {
        public WatchNews()
        {
            name = "watch_news";
            mostRepeatableTimes = 1;
        }

        public static string GetNewsConversationName() => ConversationData.OfTheDay(SystemConversations.DayNewsPrefix, SystemConversations.EverydayNews);

        public override void Do()
        {
            conversations = new OrderedDictionary<string, int> { [GetNewsConversationName()] = 100 };
            base.Do();
        }
    }
}
