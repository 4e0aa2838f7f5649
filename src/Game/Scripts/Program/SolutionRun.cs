namespace Program
{
    /// <summary>The step rule of a run: steps until the program ends, with a time-out once the step limit is reached.</summary>
    public static class SolutionRun
    {
        /// <summary>A run gets this many steps to end; one more step is executed before the time-out is reported.</summary>
        public const int StepLimit = 1001;

        /// <summary>
        /// Steps the program, already started, until a step returns a result; the 1,001st call ends the run with a
        /// time-out whatever it returned. <paramref name="steps"/> counts the calls made; the notice, if any, hears
        /// of each step before it runs.
        /// </summary>
        public static Result RunToEnd(Solution solution, out int steps, RowNotice? notice = null)
        {
            for (steps = 1; ; steps++)
            {
                notice?.BeforeStep(solution);
                var result = solution.RunAStep();
                if (steps == StepLimit)
                {
                    return new TimeoutException();
                }
                if (result != null)
                {
                    return result;
                }
            }
        }
    }
}
