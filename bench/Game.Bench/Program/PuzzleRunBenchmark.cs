using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>The run button on the twenty-row loop: the order list rebuilt from the rows, then 1,001 steps to the time-out.</summary>
    [MemoryDiagnoser]
    public class PuzzleRunBenchmark
    {
        private HeadlessHost host = null!;

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open();
            host.Step();
        }

        [Benchmark]
        public string? RunSolution()
        {
            ProgramController.instance!.RunSolution();
            return SolutionWindow.instance!.hintPanel.hintInfo;
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
