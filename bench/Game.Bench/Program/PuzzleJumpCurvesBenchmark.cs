using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Game.Bench
{
    /// <summary>
    /// One steady frame on the headless host of the puzzle screen holding twenty rows of which ten are jumps
    /// with targets: every jump's curve repainted from its ends (100 quads each) as it is on every frame;
    /// draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleJumpCurvesBenchmark
    {
        private HeadlessHost host = null!;

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.TwentyRowsTenJumps());
            host.MoveTo(new Vector2(640, 360));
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
