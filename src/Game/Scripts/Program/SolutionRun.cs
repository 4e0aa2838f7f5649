using System.Runtime.InteropServices;

namespace Program
{
    /// <summary>The step rule of a run: steps until the program ends, with a time-out once the step limit is reached.</summary>
    public static class SolutionRun
    {
        /// <summary>A run gets this many steps to end; one more step is executed before the time-out is reported.</summary>
        public const int StepLimit = 1001;

        /// <summary>Hears of each step of a run; a struct, so a run that nobody watches pays nothing for it.</summary>
        public interface IStepObserver
        {
            /// <summary>The step is about to execute the line.</summary>
            void BeforeStep(int line);

            /// <summary>The step has been made; the program counter is where it left it.</summary>
            void AfterStep(int programCounter);
        }

        /// <summary>
        /// Steps the program, already started, until a step returns a result; the 1,001st call ends the run with a
        /// time-out whatever it returned. <paramref name="steps"/> counts the calls made; the notice, if any, hears
        /// of each step before it runs.
        /// </summary>
        public static Result RunToEnd(Solution solution, out int steps, RowNotice? notice = null)
        {
            var observer = new NoticeObserver(solution, notice);
            return RunToEnd(solution, ref observer, out steps);
        }

        /// <summary>The same run, the observer told of each step.</summary>
        public static Result RunToEnd<TObserver>(Solution solution, ref TObserver observer, out int steps)
            where TObserver : struct, IStepObserver
        {
            // Nothing changes the order list during a run, so its items are read from its array directly; and the
            // program counter is kept in a local, handed back to the solution where the run ends.
            var orders = CollectionsMarshal.AsSpan(solution.orderList);
            var line = solution.programCounter;
            for (steps = 1; ; steps++)
            {
                observer.BeforeStep(line);
                var result = Solution.Step(orders, ref line);
                observer.AfterStep(line);
                if (steps == StepLimit || result != null)
                {
                    solution.programCounter = line;
                    return steps == StepLimit ? new TimeoutException() : result!;
                }
            }
        }

        /// <summary>Passes each step on to the notice, if there is one.</summary>
        public readonly struct NoticeObserver : IStepObserver
        {
            private readonly Solution solution;
            private readonly RowNotice? notice;

            /// <summary>A program without a jump that lacks a target gives the notice nothing to note, so its steps are not shown to it.</summary>
            public NoticeObserver(Solution solution, RowNotice? notice)
            {
                this.solution = solution;
                this.notice = notice != null && RowNotice.HasUntargetedJump(solution) ? notice : null;
            }

            public void BeforeStep(int line) => notice?.BeforeStep(solution, line);

            public void AfterStep(int programCounter)
            {
            }
        }
    }
}
