using System.Collections.Generic;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Program;

namespace Game.Bench
{
    /// <summary>
    /// One steady frame on the headless host of a clipped code panel of 20 rows with 10 jump curves between
    /// them, every curve repainted from its ends (100 quads each) as it is on every frame; draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class JumpCurveBenchmark
    {
        public const int RowCount = 20;
        public const int CurveCount = 10;

        private HeadlessHost host = null!;

        public List<JumpOrderCurve> Curves { get; } = new();

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            var panel = Widgets.Panel(Canvas.Screen, "CodePanel", new Rect(300, 40, 700, 640)).Node;
            panel.ClipsChildren = true;
            var rows = new List<Node>();
            for (var i = 0; i < RowCount; i++)
            {
                var row = Widgets.Image(panel, "Row" + i, new Rect(-340, 280 - i * 31, 420, 28)).Node;
                rows.Add(Widgets.Box(row, "TargetArrow", new Rect(200, -8, 16, 16)));
            }
            for (var i = 0; i < CurveCount; i++)
            {
                var curve = Widgets.Box(panel, "Curve" + i, Widgets.Centred(700, 640)).AddComponent<JumpOrderCurve>();
                curve.SetEnds(rows[2 * i + 1], rows[(7 * i + 3) % RowCount]);
                Curves.Add(curve);
            }
            host.MoveTo(new Vector2(640, 360));
            host.Step(30);
        }

        [Benchmark]
        public void OneFrame() => host.Step();

        [GlobalCleanup]
        public void CleanUp() => host.Dispose();
    }
}
