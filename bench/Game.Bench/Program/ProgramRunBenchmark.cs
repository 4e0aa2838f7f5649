using BenchmarkDotNet.Attributes;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// A whole run of 1,001 steps, a loop of an add and a conditional jump ended by the step limit, beside the
    /// plainest fast interpreter of the same loop: as the verdict runs each case (with the row notice), and as
    /// 运行 runs it, recorded for the debugger.
    /// </summary>
    [MemoryDiagnoser]
    public class ProgramRunBenchmark
    {
        private readonly PlainInterpreter plain = PlainInterpreter.CountingLoop(int.MaxValue);
        private readonly RowNotice notice = new();
        public Solution Solution { get; private set; } = new();

        [GlobalSetup]
        public void SetUp() => Solution = SampleSolutions.CountingLoop(int.MaxValue);

        [Benchmark(Baseline = true)]
        public bool PlainInterpreterRun() => plain.Run(SolutionRun.StepLimit, out _);

        [Benchmark]
        public Result RunThousandAndOneSteps()
        {
            Solution.InitWhenBeginRunning();
            return SolutionRun.RunToEnd(Solution, out _, notice);
        }

        [Benchmark]
        public RunRecording RecordThousandAndOneSteps()
        {
            Solution.InitWhenBeginRunning();
            return RunRecording.Record(Solution, notice);
        }
    }
}
