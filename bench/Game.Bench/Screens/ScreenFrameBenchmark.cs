using System;
using System.IO;
using System.Linq;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Global;
using GameTemplates;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The game's own screens on the headless host as a player meets them, one frame each, side by side: the main
    /// screen of a new game (the opening on screen, the bedroom's picture behind it), and the computer opened over
    /// it on the book's first page with twenty rows and ten jump curves, steady and with a row held and moved a
    /// point each frame. Draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class ScreenFrameBenchmark
    {
        /// <summary>Where the pointer rests on the steady frames: over the code panel, or the conversation.</summary>
        private static readonly Vector2 Resting = new(500, 400);

        private readonly string folder = Directory.CreateTempSubdirectory("coderdays-screen-bench").FullName;
        private HeadlessHost host = null!;
        private Vector2 held;
        private float nudge = 1;

        [GlobalSetup(Target = nameof(MainScreenFrame))]
        public void SetUpMainScreen() => StartANewGame();

        [GlobalSetup(Target = nameof(PuzzleScreenFrame))]
        public void SetUpPuzzleScreen()
        {
            StartANewGame();
            OpenTheComputer();
        }

        [GlobalSetup(Target = nameof(PuzzleScreenDraggingFrame))]
        public void SetUpDragging()
        {
            StartANewGame();
            OpenTheComputer();
            var row = CodePanel.instance!.Node.Children[3];
            held = Canvas.WorldToScreenPoint(new Vector2(row.WorldRect.X + 30, row.WorldRect.Center.Y));
            host.Press(held);
            host.Step(30);
        }

        [Benchmark(Baseline = true)]
        public void MainScreenFrame() => host.Step();

        [Benchmark]
        public void PuzzleScreenFrame() => host.Step();

        /// <summary>The held row moved a point down and back on alternate frames, so every frame draws it anew.</summary>
        [Benchmark]
        public void PuzzleScreenDraggingFrame()
        {
            nudge = -nudge;
            host.MoveTo(held + new Vector2(0, 10 + nudge));
            host.Step();
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
            DataDirectory.UseFolder(null);
            Directory.Delete(folder, recursive: true);
        }

        /// <summary>From the cover's 开始游戏 to the main screen, its day card gone.</summary>
        private void StartANewGame()
        {
            DataDirectory.UseFolder(folder);
            Assets.UseRoot(null);
            host = new HeadlessHost(GameMain.Options, recordDraws: false);
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            Screens.Load(CoverScreen.Path);
            host.Step();
            host.Click(Screens.Current!.GetComponentsInChildren<Button>().Single(button => button.Text == CoverScreen.StartCaption));
            if (Screens.CurrentName != MainScreen.Path)
            {
                throw new InvalidOperationException("开始游戏 did not open the main screen");
            }
            host.MoveTo(Resting);
            host.Wait(View.DayCard.Seconds + 5);
        }

        private void OpenTheComputer()
        {
            GameController.instance!.computer!.Show();
            PuzzleBenchScreen.ShowOnTheFirstPage(PuzzleBenchScreen.TwentyRowsTenJumps());
            host.Step(30);
        }
    }
}
