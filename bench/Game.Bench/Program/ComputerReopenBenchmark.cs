using System.Collections.Generic;
using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The computer put away and opened again, each with its frame: the rows go with the first and are made anew from
    /// the program with the second, at 20 rows with ten jumps and at 1,000 rows with 500. Draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class ComputerReopenBenchmark
    {
        private HeadlessHost host = null!;
        private Node computer = null!;

        public static IEnumerable<ProgramSize> Sizes() => new[] { new ProgramSize(20, 10), new ProgramSize(1000, 500) };

        [ParamsSource(nameof(Sizes))]
        public ProgramSize Size { get; set; }

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.LoopWithJumps(Size.Rows, Size.Jumps));
            host.Step(2);
            computer = Screens.Current!.Find("Computer")!;
        }

        /// <summary>Leaves the computer and comes back, as 返回 and 电脑 do; returns the rows shown again.</summary>
        [Benchmark]
        public int PutAwayAndOpenAgain()
        {
            computer.Hide();
            ProgramController.instance!.PutAway();
            host.Step();
            computer.Show();
            ProgramController.instance.TakeOut();
            host.Step();
            return CodePanel.instance!.RowCount;
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
