using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Timeline;

namespace Global
{
    /// <summary>
    /// The mentor's tasks at 星火科技, read once from "Work/tasks": which page of the book each workday's task
    /// is. The story remembers what became of each: solved that day, late, or missed when the day ended.
    /// </summary>
    public static class WorkTasks
    {
        public const string TablePath = "Work/tasks";

        // The table holds only plain records: no type tag is ever accepted in it.
        private static readonly TypedJson json = new(Array.Empty<Type>());

        private static List<WorkTask>? tasks;

        public static IReadOnlyList<WorkTask> All => tasks ??= Read();

        /// <summary>Forgets the table, so the next use reads it again (tests).</summary>
        public static void Unload() => tasks = null;

        /// <summary>Today's task, or none on a day without one.</summary>
        public static WorkTask? Today => All.FirstOrDefault(task => task.day == Date.Today.totalDays);

        /// <summary>How many tasks were solved on their own day.</summary>
        public static int DoneCount => All.Count(task => Story.Current.Remembers(task.DoneFact));

        /// <summary>A passing program for the page: today's task is done, an earlier one is late.</summary>
        public static void RecordSolved(string puzzle)
        {
            var today = Date.Today.totalDays;
            foreach (var task in All.Where(task => task.puzzle == puzzle && task.day <= today))
            {
                if (Story.Current.Remembers(task.DoneFact) || Story.Current.Remembers(task.LateFact))
                {
                    continue;
                }
                Story.Current.Remember(task.day == today ? task.DoneFact : task.LateFact);
            }
        }

        /// <summary>The day change: the task of the day that ended is missed if it was not solved on it.</summary>
        public static void OnNewDay()
        {
            var ended = Date.Today.totalDays - 1;
            foreach (var task in All.Where(task => task.day == ended && !Story.Current.Remembers(task.DoneFact)))
            {
                Story.Current.Remember(task.MissedFact);
            }
        }

        private static List<WorkTask> Read()
        {
            try
            {
                return json.Read<List<WorkTask>>(Assets.LoadText(TablePath));
            }
            catch (TypedJsonException error)
            {
                throw new InvalidDataException($"{TablePath}: {error.Message}", error);
            }
        }
    }
}
