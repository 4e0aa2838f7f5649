/*
 * Times SolutionFile.Write and SolutionFile.Read separately on one solution, with Read given the
 * text that Write made of it.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Global;
using Program;

namespace Game.Bench
{
    /// <summary>Writing and reading the solution file of a 20-order solution.</summary>
    [MemoryDiagnoser]
    public class SolutionFileBenchmark
    {
        public Solution Solution { get; private set; } = new();

        public string Text { get; private set; } = "";

        [GlobalSetup]
        public void SetUp()
        {
            GameOptions.Use(GameMain.Options);
            Solution = SampleSolutions.TwentyOrders();
            // Written once during setup, after the solution is built, so the read benchmark's time
            // includes no writing.
            Text = SolutionFile.Write(Solution);
        }

        [Benchmark]
        public string WriteTwentyOrders() => SolutionFile.Write(Solution);

        [Benchmark]
        public Solution ReadTwentyOrders() => SolutionFile.Read(Text);
    }
}
