using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Game.Bench
{
    /// <summary>
    /// The collector's pauses during the puzzle screen's edits, which BenchmarkDotNet counts by generation but does
    /// not time: each edit pair runs 200 times at each program size, after 100 not counted, and the pause time each
    /// invocation took is read from the runtime. An invocation whose pauses add up to more than 2 ms counts as a
    /// pause over 2 ms (a conservative count: two short collections in one invocation count as one long).
    /// </summary>
    public static class CollectorPauses
    {
        public const string Argument = "--collector-pauses";
        private const int Invocations = 200;
        private static readonly TimeSpan Long = TimeSpan.FromMilliseconds(2);

        public static void Print()
        {
            Console.WriteLine("rows | edit pair | gen-2 collections | invocations pausing over 2 ms | longest pause in an invocation | mean time");
            foreach (var rows in new[] { 20, 300, 1000 })
            {
                var benchmark = new PuzzleScaleBenchmark { Rows = rows };
                benchmark.SetUp();
                try
                {
                    foreach (var (name, pair) in Pairs(benchmark))
                    {
                        Measure(rows, name, pair);
                    }
                }
                finally
                {
                    benchmark.CleanUp();
                }
            }
        }

        private static IEnumerable<(string, Func<int>)> Pairs(PuzzleScaleBenchmark benchmark) => new (string, Func<int>)[]
        {
            (nameof(benchmark.TapAndUndo), benchmark.TapAndUndo),
            (nameof(benchmark.UndoAndRedo), benchmark.UndoAndRedo),
            (nameof(benchmark.PasteAndPasteBack), benchmark.PasteAndPasteBack),
            (nameof(benchmark.TapAndRestore), benchmark.TapAndRestore),
        };

        private static void Measure(int rows, string name, Func<int> pair)
        {
            for (var i = 0; i < 100; i++)
            {
                pair();
            }
            var gen2 = GC.CollectionCount(2);
            var longPauses = 0;
            var longest = TimeSpan.Zero;
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < Invocations; i++)
            {
                var before = GC.GetTotalPauseDuration();
                pair();
                var paused = GC.GetTotalPauseDuration() - before;
                longest = paused > longest ? paused : longest;
                longPauses += paused > Long ? 1 : 0;
            }
            var mean = clock.Elapsed.TotalMilliseconds / Invocations;
            Console.WriteLine($"{rows} | {name} | {GC.CollectionCount(2) - gen2} | {longPauses} | {longest.TotalMilliseconds:0.00} ms | {mean:0.00} ms");
        }
    }
}
