using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Game.Bench
{
    /// <summary>
    /// The collector's pauses during the puzzle screen's edits, which BenchmarkDotNet counts by generation but does
    /// not time: each edit, alone as <see cref="PuzzleScaleActionBenchmark"/> times it and in the pairs of
    /// <see cref="PuzzleScaleBenchmark"/>, runs 200 times at each program size, after two seconds of it not counted, and the
    /// pause time and the gen-2 collections of each invocation are read from the runtime; a single edit's set-up
    /// runs outside what is read. An invocation whose pauses add up to more than 2 ms counts as a pause over 2 ms
    /// (a conservative count: two short collections in one invocation count as one long).
    /// </summary>
    public static class CollectorPauses
    {
        public const string Argument = "--collector-pauses";
        private const int Invocations = 200;
        private static readonly TimeSpan Long = TimeSpan.FromMilliseconds(2);

        public static void Print()
        {
            Console.WriteLine("rows | edit | gen-2 collections | invocations pausing over 2 ms | longest pause in an invocation | mean time");
            foreach (var rows in new[] { 20, 300, 1000 })
            {
                var screen = new PuzzleScaleEdits(rows);
                try
                {
                    screen.Tap();
                    foreach (var (name, setUp, edit) in Edits(screen))
                    {
                        Measure(rows, name, setUp, edit);
                    }
                }
                finally
                {
                    screen.Close();
                }
            }
        }

        /// <summary>Each edit with what puts the program in the state before it; a pair leaves the program as it was, so needs nothing.</summary>
        private static IEnumerable<(string, Action, Action)> Edits(PuzzleScaleEdits screen)
        {
            static void Nothing()
            {
            }
            return new (string, Action, Action)[]
            {
                ("tap", screen.Undo, screen.Tap),
                ("undo", screen.Redo, screen.Undo),
                ("redo", screen.Undo, screen.Redo),
                ("paste", () => screen.Paste(screen.Program), () => screen.Paste(screen.ProgramWithOneRowChanged)),
                ("读取", screen.Tap, screen.Restore),
                ("tap and undo", Nothing, () => { screen.Tap(); screen.Undo(); }),
                ("undo and redo", Nothing, () => { screen.Redo(); screen.Undo(); }),
                ("paste and paste back", Nothing, () => { screen.Paste(screen.ProgramWithOneRowChanged); screen.Paste(screen.Program); }),
                ("tap and 读取", Nothing, () => { screen.Tap(); screen.Restore(); }),
            };
        }

        private static void Measure(int rows, string name, Action setUp, Action edit)
        {
            PuzzleScaleEdits.WarmUp(setUp, edit);
            var gen2 = 0;
            var longPauses = 0;
            var longest = TimeSpan.Zero;
            var timed = TimeSpan.Zero;
            for (var i = 0; i < Invocations; i++)
            {
                setUp();
                var collections = GC.CollectionCount(2);
                var before = GC.GetTotalPauseDuration();
                var clock = Stopwatch.StartNew();
                edit();
                timed += clock.Elapsed;
                var paused = GC.GetTotalPauseDuration() - before;
                gen2 += GC.CollectionCount(2) - collections;
                longest = paused > longest ? paused : longest;
                longPauses += paused > Long ? 1 : 0;
            }
            Console.WriteLine($"{rows} | {name} | {gen2} | {longPauses} | {longest.TotalMilliseconds:0.00} ms | {timed.TotalMilliseconds / Invocations:0.00} ms");
        }
    }
}
