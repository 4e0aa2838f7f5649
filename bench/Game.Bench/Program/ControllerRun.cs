using Program;

namespace Game.Bench
{
    /// <summary>
    /// A run driven as the program controller drives it: start the run, then step until a result comes back;
    /// once the 1,001st step has been made the run has timed out, whatever that step returned.
    /// </summary>
    public static class ControllerRun
    {
        public const int StepLimit = 1001;

        public static Result Run(Solution solution)
        {
            solution.InitWhenBeginRunning();
            for (var calls = 1; ; calls++)
            {
                var result = solution.RunAStep();
                if (calls == StepLimit)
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
