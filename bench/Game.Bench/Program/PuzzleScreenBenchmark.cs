using System.IO;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Global;
using GameTemplates;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// One steady frame on the headless host of the puzzle screen as the computer shows it, holding a program
    /// of 20 rows of which 10 are jumps with targets: every jump's curve repainted from its ends (100 quads
    /// each) as it is on every frame; draws counted, not recorded. The data folder is a temporary one.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleScreenBenchmark
    {
        private HeadlessHost host = null!;
        private string dataFolder = "";

        [GlobalSetup]
        public void SetUp()
        {
            dataFolder = Directory.CreateTempSubdirectory("coderdays-bench").FullName;
            DataDirectory.UseFolder(dataFolder);
            host = new HeadlessHost(recordDraws: false);
            GameState.Reset();
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            ComputerOverlay.Build(Canvas.Screen).Show();
            host.Step();
            SolutionWindow.instance!.OpenSolution(SampleSolutions.TwentyRowsTenJumps());
            host.MoveTo(new Vector2(640, 360));
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
            GameState.Reset();
            DataDirectory.UseFolder(null);
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
