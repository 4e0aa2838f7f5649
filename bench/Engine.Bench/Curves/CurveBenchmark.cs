using BenchmarkDotNet.Attributes;

namespace Engine.Bench
{
    /// <summary>One frame of <see cref="CurveScreen"/> on the headless host: what building ten curves and their fringes costs.</summary>
    [MemoryDiagnoser]
    public class CurveBenchmark
    {
        private HeadlessHost host = null!;

        [Params(false, true)]
        public bool SmoothEdges { get; set; }

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            CurveScreen.Build(SmoothEdges).SetParent(Canvas.Screen);
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

        [GlobalCleanup]
        public void CleanUp() => host.Dispose();
    }
}
