using Program;

namespace Game.Tests.ProgramModel
{
    /// <summary>Runs a solution the way the program controller does: at most 1,001 steps, then a time-out.</summary>
    public static class Runs
    {
        public const int StepLimit = 1001;

        public static Result ToEnd(Solution solution)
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
