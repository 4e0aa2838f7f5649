using System.Collections.Generic;
using Engine;

namespace Global
{
    /// <summary>
    /// What the player's story remembers: the facts that lines and choices have named ("met_roommate",
    /// "rooftop_open", "late_day_2"), so that later lines, options, activities and places can follow from them.
    /// One game's memory, made with the game: a new game starts with none.
    /// </summary>
    public sealed class Story
    {
        private readonly HashSet<string> facts = new HashSet<string>();

        /// <summary>The memory of the game being played.</summary>
        public static Story Current => GameSession.Current.story;

        public IReadOnlyCollection<string> Facts => facts;

        public void Remember(string fact)
        {
            if (facts.Add(fact))
            {
                Log.Write("Story remembers " + fact);
            }
        }

        public bool Remembers(string fact) => facts.Contains(fact);

        /// <summary>Lets a fact of one day go, such as having overslept, so that tomorrow starts without it.</summary>
        public void Forget(string fact)
        {
            if (facts.Remove(fact))
            {
                Log.Write("Story forgets " + fact);
            }
        }
    }
}
