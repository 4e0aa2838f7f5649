using BenchmarkDotNet.Attributes;

namespace Engine.Bench
{
    /// <summary>One steady-state frame of <see cref="BenchmarkScreen"/> on the headless host, draws counted, not recorded.</summary>
    [MemoryDiagnoser]
    public class FrameBenchmark
    {
        private HeadlessHost host = null!;

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            BenchmarkScreen.Build().SetParent(Canvas.Screen);
            host.MoveTo(new System.Numerics.Vector2(300, 400));
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

        [GlobalCleanup]
        public void CleanUp() => host.Dispose();
    }
}
