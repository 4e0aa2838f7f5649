using BenchmarkDotNet.Attributes;
using Program;

namespace Game.Bench
{
    /// <summary>A whole run of 1,001 steps: a loop of an add and a conditional jump, ended by the step limit.</summary>
    [MemoryDiagnoser]
    public class ProgramRunBenchmark
    {
        public Solution Solution { get; private set; } = new();

        [GlobalSetup]
        public void SetUp() => Solution = SampleSolutions.EndlessCountingLoop();

        [Benchmark]
        public Result RunThousandAndOneSteps() => ControllerRun.Run(Solution);
    }
}
