using BenchmarkDotNet.Attributes;

namespace Game.Bench
{
    /// <summary>
    /// Each of the puzzle screen's edits alone at 20, 300 and 1,000 rows, with the frame that shows it: an
    /// iteration's set-up, which is not timed, puts the program in the state before the edit (with a frame of its
    /// own), and the iteration is that one edit. A tap after an undo of the last tap; an undo of a tap after its
    /// redo; a redo of it after its undo; a paste of the program with one row changed after a paste of the
    /// program; 读取 of the saved program after a tap. Each iteration is one invocation, so the set-up stays out
    /// of the time; the collector is not forced between iterations, so its pauses fall where the edits' garbage
    /// brings them. <see cref="PuzzleScaleBenchmark"/> times the same edits in pairs.
    /// </summary>
    [MemoryDiagnoser]
    [SimpleJob(warmupCount: 20, iterationCount: 60, invocationCount: 1)]
    [GcForce(false)]
    public class PuzzleScaleActionBenchmark
    {
        private PuzzleScaleEdits screen = null!;

        [Params(20, 300, 1000)]
        public int Rows { get; set; }

        [GlobalSetup(Target = nameof(Tap))]
        public void SetUpTap() => SetUp(BeforeTap, () => Tap());

        [IterationSetup(Target = nameof(Tap))]
        public void BeforeTap() => screen.Undo();

        [Benchmark]
        public int Tap()
        {
            screen.Tap();
            return screen.RowCount;
        }

        [GlobalSetup(Target = nameof(Undo))]
        public void SetUpUndo() => SetUp(BeforeUndo, () => Undo());

        [IterationSetup(Target = nameof(Undo))]
        public void BeforeUndo() => screen.Redo();

        [Benchmark]
        public int Undo()
        {
            screen.Undo();
            return screen.RowCount;
        }

        [GlobalSetup(Target = nameof(Redo))]
        public void SetUpRedo() => SetUp(BeforeRedo, () => Redo());

        [IterationSetup(Target = nameof(Redo))]
        public void BeforeRedo() => screen.Undo();

        [Benchmark]
        public int Redo()
        {
            screen.Redo();
            return screen.RowCount;
        }

        [GlobalSetup(Target = nameof(Paste))]
        public void SetUpPaste() => SetUp(BeforePaste, () => Paste());

        [IterationSetup(Target = nameof(Paste))]
        public void BeforePaste() => screen.Paste(screen.Program);

        [Benchmark]
        public int Paste()
        {
            screen.Paste(screen.ProgramWithOneRowChanged);
            return screen.RowCount;
        }

        [GlobalSetup(Target = nameof(Restore))]
        public void SetUpRestore() => SetUp(BeforeRestore, () => Restore());

        [IterationSetup(Target = nameof(Restore))]
        public void BeforeRestore() => screen.Tap();

        [Benchmark]
        public int Restore()
        {
            screen.Restore();
            return screen.RowCount;
        }

        [GlobalCleanup]
        public void CleanUp() => screen.Close();

        /// <summary>The screen with one tap made, so that an undo and a redo have a step to take, and the edit warmed up.</summary>
        private void SetUp(System.Action before, System.Action edit)
        {
            screen = new PuzzleScaleEdits(Rows);
            screen.Tap();
            PuzzleScaleEdits.WarmUp(before, edit);
        }
    }
}
