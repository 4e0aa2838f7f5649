using BenchmarkDotNet.Attributes;

namespace Game.Bench
{
    /// <summary>
    /// The puzzle screen's edits at 20, 300 and 1,000 rows, each followed by the frame that shows it, in pairs
    /// that leave the program as it was so every invocation meets the same program: a palette tap and its undo;
    /// an undo and a redo; a paste of the program with one row changed and a paste back; a tap and 读取 of the
    /// saved program. <see cref="PuzzleScaleActionBenchmark"/> times each edit alone.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleScaleBenchmark
    {
        private PuzzleScaleEdits screen = null!;

        [Params(20, 300, 1000)]
        public int Rows { get; set; }

        [GlobalSetup]
        public void SetUp()
        {
            screen = new PuzzleScaleEdits(Rows);
            TapAndUndo();
        }

        [Benchmark]
        public int TapAndUndo()
        {
            screen.Tap();
            screen.Undo();
            return screen.RowCount;
        }

        [Benchmark]
        public int UndoAndRedo()
        {
            screen.Redo();
            screen.Undo();
            return screen.RowCount;
        }

        [Benchmark]
        public int PasteAndPasteBack()
        {
            screen.Paste(screen.ProgramWithOneRowChanged);
            screen.Paste(screen.Program);
            return screen.RowCount;
        }

        [Benchmark]
        public int TapAndRestore()
        {
            screen.Tap();
            screen.Restore();
            return screen.RowCount;
        }

        [GlobalCleanup]
        public void CleanUp() => screen.Close();
    }
}
