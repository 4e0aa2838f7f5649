using System.Collections.Generic;
using Engine;

namespace Global
{
    /// <summary>
    /// What the player's story remembers: the facts that lines and choices have named ("met_roommate",
    /// "rooftop_open", "late_day_2"), so that later lines, options, activities and places can follow from them.
    /// One game's memory; a new game starts with none.
    /// </summary>
    public static class Story
    {
        private static readonly HashSet<string> facts = new HashSet<string>();

        public static IReadOnlyCollection<string> Facts => facts;

        public static void Remember(string fact)
        {
            if (facts.Add(fact))
            {
                Log.Write("Story remembers " + fact);
            }
        }

        public static bool Remembers(string fact) => facts.Contains(fact);

        /// <summary>Forgets everything: a new game, and tests.</summary>
        public static void Reset()
        {
            facts.Clear();
        }
    }
}
