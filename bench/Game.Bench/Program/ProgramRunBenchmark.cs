using BenchmarkDotNet.Attributes;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// A whole run of 1,001 steps: a loop of an add and a conditional jump, ended by the step limit; beside it,
    /// in the same run, the same loop in the plainest interpreter, the anchor the run is compared with.
    /// </summary>
    [MemoryDiagnoser]
    public class ProgramRunBenchmark
    {
        private readonly PlainInterpreter anchor = new();

        public Solution Solution { get; private set; } = new();

        [GlobalSetup]
        public void SetUp() => Solution = SampleSolutions.EndlessCountingLoop();

        [Benchmark]
        public Result RunThousandAndOneSteps() => ControllerRun.Run(Solution);

        [Benchmark(Baseline = true)]
        public long PlainInterpreterThousandAndOneSteps() => anchor.RunThousandAndOneSteps();
    }
}
