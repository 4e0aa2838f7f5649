using Timeline;
using View;
using Conversation;
using ConversationData = Conversation.Conversation;

namespace Attribute
{
    /// <summary>The player's money and the recurring costs charged at the day change.</summary>
    public static class Money
    {
        public static int balance = 30000;
        public static int costPerDay = 100;
        public static int rent = 5000;
        public static int security = 3000;

        /// <summary>Start values of a new game.</summary>
        public static void Init()
        {
            balance = 30000;
            costPerDay = 100;
            rent = 5000;
            security = 3000;
        }

        /// <summary>
        /// Applies the change if the balance covers it: a cost larger than the balance is refused whole,
        /// so the balance never goes negative. A gain that would pass the largest integer stops there.
        /// </summary>
        public static bool Update(int delta)
        {
            if ((long)balance < -(long)delta)
            {
                return false;
            }
            var before = balance;
            balance = (int)System.Math.Min(int.MaxValue, (long)balance + delta);
            MoneyPanel.instance?.Refresh();
            if (balance != before)
            {
                MoneyPanel.instance?.ShowChange(balance - before);
            }
            return true;
        }

        /// <summary>The day's living cost, with rent and security fee on their days; nothing is charged when the balance falls short.</summary>
        public static void UpdateForTheDay()
        {
            var total = costPerDay;
            var today = Date.Today;
            if (today.day == Date.RENT_DAY)
            {
                ConversationData.EnqueueWakeUpConversation(SystemConversations.PayRent);
                total += rent;
            }
            if (today.day == Date.SECURITY_DAY)
            {
                ConversationData.EnqueueWakeUpConversation(SystemConversations.PaySecurity);
                total += security;
            }
            Update(-total);
        }
    }
}
