using System.Collections.Generic;
using System.Linq;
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

        /// <summary>What the float of a change names when nothing more is said.</summary>
        public const string BalanceName = "金钱";
        public const string LivingCostName = "生活费";
        public const string RentName = "房租";
        public const string SecurityName = "物业费";

        /// <summary>
        /// Applies the change if the balance covers it: a cost larger than the balance is refused whole,
        /// so the balance never goes negative. A gain that would pass the largest integer stops there.
        /// </summary>
        public static bool Update(int delta) => Update(delta, BalanceName);

        /// <summary>A change that says what it is for where it floats ("吃碗牛肉面 -22").</summary>
        public static bool Update(int delta, string what) => Update(new[] { (what, delta) });

        /// <summary>
        /// Charges the parts together, refused whole when the balance cannot cover their sum, and floats each
        /// part by its name, so a charge of 5100 reads as the rent and the day's living cost it is made of.
        /// </summary>
        public static bool Update(IReadOnlyList<(string What, int Delta)> parts)
        {
            var total = parts.Sum(part => (long)part.Delta);
            if (balance < -total)
            {
                return false;
            }
            var before = balance;
            balance = (int)System.Math.Min(int.MaxValue, balance + total);
            MoneyPanel.instance?.Refresh();
            if (balance == before)
            {
                return true;
            }
            foreach (var (what, delta) in parts)
            {
                // A lone gain that stopped at the largest integer floats what was added.
                var shown = parts.Count == 1 ? balance - before : delta;
                if (shown != 0)
                {
                    MoneyPanel.instance?.ShowChange(shown, what);
                }
            }
            return true;
        }

        /// <summary>
        /// The day's living cost, with rent and security fee on their days, each named where it floats;
        /// nothing is charged when the balance falls short of them all.
        /// </summary>
        public static void UpdateForTheDay()
        {
            var charges = new List<(string What, int Delta)> { (LivingCostName, -costPerDay) };
            var today = Date.Today;
            if (today.day == Date.RENT_DAY)
            {
                ConversationData.EnqueueWakeUpConversation(SystemConversations.PayRent);
                charges.Add((RentName, -rent));
            }
            if (today.day == Date.SECURITY_DAY)
            {
                ConversationData.EnqueueWakeUpConversation(SystemConversations.PaySecurity);
                charges.Add((SecurityName, -security));
            }
            Update(charges);
        }
    }
}
