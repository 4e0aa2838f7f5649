using BenchmarkDotNet.Attributes;
using Engine;

namespace Game.Bench
{
    /// <summary>One steady frame of the puzzle screen with twenty rows and ten variables, draws counted, not recorded.</summary>
    [MemoryDiagnoser]
    public class PuzzleScreenFrameBenchmark
    {
        private HeadlessHost host = null!;

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open();
            host.MoveTo(new System.Numerics.Vector2(500, 400));
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
