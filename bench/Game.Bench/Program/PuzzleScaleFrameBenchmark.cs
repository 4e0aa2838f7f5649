using System.Collections.Generic;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Game.Bench
{
    /// <summary>
    /// One steady frame of the puzzle screen, the book's first page open, at 20, 300 and 1,000 rows with ten
    /// jumps, and at 1,000 rows with 500; the pointer rests over the code panel. Draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleScaleFrameBenchmark
    {
        private HeadlessHost host = null!;

        public static IEnumerable<ProgramSize> Sizes() => new[] { new ProgramSize(20, 10), new ProgramSize(300, 10), new ProgramSize(1000, 10), new ProgramSize(1000, 500) };

        [ParamsSource(nameof(Sizes))]
        public ProgramSize Size { get; set; }

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.LoopWithJumps(Size.Rows, Size.Jumps));
            host.MoveTo(new Vector2(500, 400));
            host.Step(30);
        }

        [Benchmark]
        public void SteadyFrame() => host.Step();

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
