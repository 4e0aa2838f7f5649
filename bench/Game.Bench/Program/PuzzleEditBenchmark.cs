using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// One edit of a 1,000-row program on the puzzle screen: a variable's default value changed and told to the
    /// workspace, which rebuilds the order list from the rows, writes the program's text for the history step
    /// and raises the change signal that the autosave listens to. No file is written in it.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleEditBenchmark
    {
        public const int RowCount = 1000;

        private HeadlessHost host = null!;
        private NumberVariable edited = null!;

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.Loop(RowCount));
            host.Step(2);
            edited = (NumberVariable)ProgramController.currentSolution.variableList[^1];
        }

        /// <summary>The default value goes back and forth, so every edit is a change and a step of the history.</summary>
        [Benchmark]
        public void OneEdit()
        {
            edited.defaultValue ^= 1;
            ProgramController.ProgramEdited();
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
