using System.Collections.Generic;
using Engine;
using ConversationData = Conversation.Conversation;

namespace Scene
{
    /// <summary>
    /// Picks a conversation from a table of weights in percentage points, visited in table order
    /// against one draw in [0, 100). Weights summing to less than 100 leave the rest to no conversation.
    /// </summary>
    public static class WeightedChoice
    {
        public static void OpenChosenConversation(OrderedDictionary<string, int> table)
        {
            var chosen = Choose(table, GameRandom.Range(0, 100));
            if (chosen != null)
            {
                ConversationData.OpenConversation(chosen);
            }
        }

        /// <summary>The first entry after whose weight the draw falls below zero, or none.</summary>
        public static string? Choose(OrderedDictionary<string, int> table, int draw)
        {
            long rest = draw;
            foreach (var entry in table)
            {
                rest -= entry.Value;
                if (rest < 0)
                {
                    return entry.Key;
                }
            }
            return null;
        }
    }
}
