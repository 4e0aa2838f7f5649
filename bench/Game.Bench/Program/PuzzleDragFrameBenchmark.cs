using System.Collections.Generic;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// The frames of a row dragged in the puzzle screen, the book's first page open, at 20 rows with ten jumps and
    /// at 1,000 rows with ten and with 500: the pointer moved over a row boundary and back (two frames, the row
    /// moving a place each), and the row held at the code panel's lower edge for 30 frames and at its upper edge
    /// for 30, so that the panel scrolls by itself down and back. Draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleDragFrameBenchmark
    {
        /// <summary>How many frames the row is held at each edge in one invocation.</summary>
        public const int FramesAtEachEdge = 30;

        private HeadlessHost host = null!;
        private Vector2 overRow;
        private Vector2 pastBoundary;
        private Vector2 atBottom;
        private Vector2 atTop;

        public static IEnumerable<ProgramSize> Sizes() => new[] { new ProgramSize(20, 10), new ProgramSize(1000, 10), new ProgramSize(1000, 500) };

        [ParamsSource(nameof(Sizes))]
        public ProgramSize Size { get; set; } = new(20, 10);

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.LoopWithJumps(Size.Rows, Size.Jumps));
            host.Step(10);
            var row = CodePanel.instance!.GetRow(2).Node.WorldRect;
            var view = CodePanel.instance.viewport.ViewportWorldRect;
            overRow = Canvas.WorldToScreenPoint(new Vector2(row.X + 300, row.Center.Y));
            pastBoundary = Canvas.WorldToScreenPoint(new Vector2(row.X + 300, row.Y - 8));
            atBottom = Canvas.WorldToScreenPoint(new Vector2(row.X + 300, view.Y + 6));
            atTop = Canvas.WorldToScreenPoint(new Vector2(row.X + 300, view.Top - 6));
            host.Press(overRow);
            host.MoveTo(overRow + new Vector2(0, 12));
            host.MoveTo(overRow);
            host.Step(5);
        }

        /// <summary>The dragged row moves a place down and back.</summary>
        [Benchmark]
        public void DragOverARow()
        {
            MoveOverTheBoundary();
            host.MoveTo(overRow);
        }

        /// <summary>Thirty frames scrolling down under the held row, thirty back up.</summary>
        [Benchmark]
        public void HeldAtTheEdges()
        {
            HoldAtTheBottom();
            HoldAtTheTop();
        }

        public void MoveOverTheBoundary() => host.MoveTo(pastBoundary);

        public void HoldAtTheBottom() => Hold(atBottom);

        public void HoldAtTheTop() => Hold(atTop);

        private void Hold(Vector2 point)
        {
            host.MoveTo(point);
            host.Step(FramesAtEachEdge - 1);
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Release();
            host.Dispose();
            Templates.Clear();
        }
    }
}
