using System.Linq;
using BenchmarkDotNet.Attributes;
using Global;

namespace Game.Bench
{
    /// <summary>Filling the placeholders of a 1 MB line: one of repeated "${" with no closing brace, and one of real placeholders.</summary>
    [MemoryDiagnoser]
    public class PlaceholderBenchmark
    {
        private const int Length = 1_000_000;

        public string Filled { get; private set; } = "";

        public string Opened { get; private set; } = "";

        [GlobalSetup]
        public void SetUp()
        {
            Opened = string.Concat(Enumerable.Repeat("${", Length / 2));
            Filled = string.Concat(Enumerable.Repeat("房租${rent}元，", Length / 12));
        }

        [Benchmark]
        public string MegabyteOfOpenedPlaceholders() => TextUtils.ParseText(Opened);

        [Benchmark]
        public string MegabyteOfFilledPlaceholders() => TextUtils.ParseText(Filled);
    }
}
