namespace Global
{
    /// <summary>
    /// The mentor's task of one workday: a page of the book. Solving it that day, later, or not at all is
    /// remembered as a fact of its own, which the next days' lines follow.
    /// </summary>
    public sealed class WorkTask
    {
        /// <summary>The day of the game (1 on the first day) the task is given on.</summary>
        public int day;
        /// <summary>The page of the book the task is.</summary>
        public string? puzzle;

        public string DoneFact => DoneFactOf(day);
        public string LateFact => LateFactOf(day);
        public string MissedFact => MissedFactOf(day);

        /// <summary>Solved on the day it was given.</summary>
        public static string DoneFactOf(int day) => "task_" + day + "_done";

        /// <summary>Solved on a later day.</summary>
        public static string LateFactOf(int day) => "task_" + day + "_late";

        /// <summary>The day ended without it solved (solving it later adds the late fact).</summary>
        public static string MissedFactOf(int day) => "task_" + day + "_missed";
    }
}
