using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The puzzle screen with twenty rows and ten variables on the headless host, draws counted, not
    /// recorded: one steady frame, and the run button (the order list rebuilt from the rows, then 1,001
    /// steps to the time-out).
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleScreenBenchmark
    {
        private HeadlessHost host = null!;

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open();
            host.MoveTo(new Vector2(500, 400));
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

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
