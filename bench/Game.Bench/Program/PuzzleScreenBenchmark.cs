using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The puzzle screen with twenty rows and ten variables on the headless host, draws counted, not
    /// recorded: one steady frame while coding, one while debugging with the arrow on a row and the counter
    /// watched, and the run button (the order list rebuilt from the rows, then 1,001 steps to the time-out).
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleScreenBenchmark
    {
        private HeadlessHost host = null!;

        [GlobalSetup(Targets = new[] { nameof(OneFrame), nameof(RunSolution) })]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open();
            host.MoveTo(new Vector2(500, 400));
            host.Step(30);
        }

        /// <summary>Debug mode entered and stepped to the fifth row, the counter's tile tapped to watch it.</summary>
        [GlobalSetup(Target = nameof(OneFrameWhileDebugging))]
        public void SetUpDebugging()
        {
            SetUp();
            var controller = ProgramController.instance!;
            controller.EnterDebugMode();
            for (var step = 0; step < 4; step++)
            {
                controller.DebugSolutionByStep();
            }
            VariableListPanel.instance!.TileAt(0).VariableCellClick();
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

        [Benchmark]
        public void OneFrameWhileDebugging() => host.Step();

        [Benchmark]
        public string? RunSolution()
        {
            ProgramController.instance!.RunSolution();
            return SolutionWindow.instance!.hintPanel.hintInfo;
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
