using System.Collections.Generic;
using System.Linq;
using Attribute;
using Timeline;

namespace Global
{
    /// <summary>
    /// When a line plays, or an option, an activity or a place is offered: each part that is given must hold.
    /// A part that is absent always holds, so an empty condition always does.
    /// </summary>
    public sealed class StoryCondition
    {
        /// <summary>A fact the story must remember.</summary>
        public string? remembered;
        /// <summary>A fact the story must not remember.</summary>
        public string? notRemembered;
        /// <summary>The day of the game (1 on the first day) it is limited to; 0 for any day.</summary>
        public int day;
        /// <summary>Only from Monday to Friday, when the company is open.</summary>
        public bool onWorkday;
        /// <summary>Only on Saturday and Sunday.</summary>
        public bool onWeekend;
        /// <summary>How many of the mentor's tasks must have been solved on their own day, at least; 0 for any.</summary>
        public int workTasksDone;
        /// <summary>Programming or fixed skills and the experience each must have reached, at least.</summary>
        public OrderedDictionary<string, int>? skillAtLeast;

        /// <summary>Whether the condition holds now; no condition at all always holds.</summary>
        public static bool Holds(StoryCondition? condition) => condition == null || condition.Holds();

        public bool Holds() =>
            (remembered == null || Story.Current.Remembers(remembered))
            && (notRemembered == null || !Story.Current.Remembers(notRemembered))
            && (day == 0 || day == Date.Today.totalDays)
            && (!onWorkday || WorkDay.IsWorkday(Date.Today))
            && (!onWeekend || !WorkDay.IsWorkday(Date.Today))
            && (workTasksDone == 0 || WorkTasks.DoneCount >= workTasksDone)
            && (skillAtLeast == null || skillAtLeast.All(need => Skill.Get(need.Key).exp >= need.Value));
    }
}
