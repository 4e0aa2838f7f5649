/*
 * Drives JumpOrderCurve on the headless host by placing its two ends, running a frame and reading
 * back the mesh in curveQuads and that frame's triangle draws. The constructor builds the panel
 * and the curve; Connect then places the ends, hands them over and steps. Mesh positions are local
 * to the curve's node, so PointOnCurve adds the Curve property back before a comparison. Sampling
 * runs from the higher end to the lower, whichever was given as the beginning, so index 0 depends
 * on the heights.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine;
using Program;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// A jump curve over a code panel on the headless host, between two plain nodes that stand for the jump
    /// row's handle and the target row's arrow. The panel is away from the origin, so local and world differ.
    /// </summary>
    public sealed class JumpOrderCurveTests : IDisposable
    {
        private static readonly Vector2 PanelCentre = new(500, 380);

        private readonly HeadlessHost host = new();
        private readonly JumpOrderCurve curve;
        private readonly Node handle;
        private readonly Node targetArrow;

        /// <summary>
        /// Field initialisers run before this body, so the host exists when nodes are put on
        /// Canvas.Screen. The two ends hang from the screen, not the panel, so moving them leaves
        /// the curve's own node in place.
        /// </summary>
        public JumpOrderCurveTests()
        {
            var panel = Widgets.Box(Canvas.Screen, "CodePanel", new Rect(100, 80, 800, 600));
            curve = Widgets.Box(panel, "Curve", Widgets.Centred(800, 600)).AddComponent<JumpOrderCurve>();
            handle = new Node("Handle", Canvas.Screen);
            targetArrow = new Node("TargetArrow", Canvas.Screen);
            host.Step();
        }

        /// <summary>
        /// The host is released before the assertion, so a recorded failure fails the test without
        /// leaving the host undisposed.
        /// </summary>
        public void Dispose()
        {
            host.Dispose();
            Assert.Empty(host.Failures);
        }

        /// <summary>
        /// controlX is the larger end x plus half the height difference, limited to 2000. For (300,
        /// 650) and (200, 450) that is 300 + 100 = 400; for a height of 7000 the half, 3500, is cut
        /// to 2000, giving 1000 + 2000 = 3000.
        /// </summary>
        [Theory]
        [InlineData(100, 300, 500, 300, 500)]
        [InlineData(100, 700, 100, 100, 400)]
        [InlineData(100, 100, 100, 700, 400)]
        [InlineData(300, 650, 200, 450, 400)]
        [InlineData(1000, 7000, 1000, 0, 3000)]
        public void TheInnerControlPointsSitRightOfTheEndsByHalfTheirHeightUpToTheCap(float bx, float by, float ex, float ey, float controlX)
        {
            Connect(new Vector2(bx, by), new Vector2(ex, ey));

            // Equal heights make the comparison false, so the end counts as upper: the first data
            // row expects index 0 at (500, 300).
            var upper = by > ey ? new Vector2(bx, by) : new Vector2(ex, ey);
            var lower = by > ey ? new Vector2(ex, ey) : new Vector2(bx, by);
            Assert.Equal(100, curve.curveQuads.Count);
            AssertNear(upper, PointOnCurve(0));
            AssertNear(lower, PointOnCurve(100));
            // Half way along, a cubic with both inner control points at controlX is (P0 + 3 P1 + 3 P2 + P3) / 8.
            AssertNear(new Vector2((upper.X + lower.X) / 8 + controlX * 0.75f, (upper.Y + lower.Y) / 2), PointOnCurve(50));
        }

        [Fact]
        public void EndsAtOneHeightGiveAStraightStrokeFromTheEndToTheBeginningAsThickAsTwiceTheHalfWidth()
        {
            Connect(new Vector2(100, 300), new Vector2(500, 300));

            AssertNear(new Vector2(500, 300), PointOnCurve(0));
            // Heights are compared exactly: 300 plus and minus a half width of 20 gives 280 and
            // 320, and no third value may appear.
            var corners = curve.curveQuads.SelectMany(quad => quad).Select(vertex => vertex.position.Y + Curve.Y).Distinct().Order();
            Assert.Equal(new[] { 280f, 320f }, corners);
            // Vertices 0 and 1 form the near edge and 2 and 3 the far edge, in order round the
            // outline, so vertex 2 lies level with vertex 1.
            var first = curve.curveQuads[0].Select(vertex => vertex.position + Curve).ToArray();
            Assert.Equal(new[] { new Vector2(500, 320), new Vector2(500, 280) }, first[..2]);
            Assert.Equal(first[2].Y, first[1].Y);
            Assert.True(first[2].X < 500, "the segment runs from the end towards the beginning");
            var drawn = Assert.Single(host.Draws.Commands, command => command.Kind == DrawKind.Triangles);
            // 100 quads and the 99 joints between them, two triangles each.
            Assert.Equal((1194, new Rect(100, 280, 400, 40)), (drawn.VertexCount, Rounded(drawn.Rect)));
        }

        [Fact]
        public void BothEndsAtOnePointCollapseEveryQuadToThatPoint()
        {
            Connect(new Vector2(200, 200), new Vector2(200, 200));

            Assert.Equal(100, curve.curveQuads.Count);
            // Coinciding ends give no direction to offset the half width along; a NaN from
            // normalising a zero vector would fail this exact comparison.
            Assert.All(curve.curveQuads.SelectMany(quad => quad), vertex => Assert.Equal(new Vector2(200, 200), vertex.position + Curve));
        }

        [Theory]
        [InlineData(0)]
        [InlineData(-3)]
        public void NoSegmentIsDrawnWithoutPoints(int pointNum)
        {
            curve.pointNum = pointNum;
            Connect(new Vector2(100, 300), new Vector2(500, 600));

            Assert.Empty(curve.curveQuads);
            Assert.DoesNotContain(host.Draws.Commands, command => command.Kind == DrawKind.Triangles);
        }

        [Fact]
        public void TheCurveFollowsItsEndsEveryFrameAndVanishesAtOnceWhenAnEndIsRemoved()
        {
            Connect(new Vector2(100, 300), new Vector2(100, 600));
            // The arrow stays above the handle, 500 against 300, so it is still found at index 0.
            targetArrow.WorldPosition = new Vector2(150, 500);
            host.Step();

            AssertNear(new Vector2(150, 500), PointOnCurve(0));

            curve.SetEnds(handle, null);
            // Read after the end is removed and before the handle moves, so the equality below
            // shows that the frame left the old mesh untouched.
            var lastMesh = curve.curveQuads[0][0];
            handle.WorldPosition = new Vector2(400, 100);
            host.Step();

            Assert.False(curve.active);
            Assert.False(curve.Enabled);
            Assert.Equal(lastMesh, curve.curveQuads[0][0]);
            Assert.DoesNotContain(host.Draws.Commands, command => command.Kind == DrawKind.Triangles);
        }

        [Fact]
        public void ACurveOutOfSightGivesItsMeshBackAndOneInSightHoldsAboutWhatItDraws()
        {
            curve.Node.Parent!.ClipsChildren = true;
            curve.SmoothEdges = true;
            Connect(new Vector2(200, 300), new Vector2(200, 600));
            // The 8,358 below comes from 1194 / 3 = 398 triangles, each with its 3 vertices and
            // three strips of 6: 398 × 21.
            var drawn = Assert.Single(host.Draws.Commands, command => command.Kind == DrawKind.Triangles).VertexCount;
            // The mesh and its placed copy with the fringe, in buffers of the pool's next sizes; not the room for
            // the most a fringe could take, three strips a triangle (8,358 vertices beside the mesh's 1,194).
            Assert.InRange(curve.HeldVertices, 1194 + drawn, 2 * (1194 + drawn));

            // Both ends go below the panel's lower edge at y = 80, far enough that the half width
            // of 20 does not reach back into it.
            handle.WorldPosition = new Vector2(200, -300);
            targetArrow.WorldPosition = new Vector2(200, -100);
            host.Step();
            Assert.Equal((0, 0), (curve.VertexCount, curve.HeldVertices));
            Assert.DoesNotContain(host.Draws.Commands, command => command.Kind == DrawKind.Triangles);

            // Only the arrow returns while the handle stays at y = -300, so a curve partly in
            // sight must get its whole mesh back.
            targetArrow.WorldPosition = new Vector2(200, 600);
            host.Step();
            Assert.Equal(1194, curve.VertexCount);
            AssertNear(new Vector2(200, 600), PointOnCurve(0));
        }

        /// <summary>As when the panel scrolls: the curve is moved, step after step, and ends where a repaint there puts it.</summary>
        [Fact]
        public void ACurveWhoseEndsMoveAlikeUpOrDownEndsWhereARepaintThereDrawsIt()
        {
            curve.SmoothEdges = true;
            Connect(new Vector2(200, 300), new Vector2(200, 600));
            // Forty steps of -3.3 lower both ends by 132, the upper one from 600 to 468. Their
            // height difference stays 300, so the shape is unchanged, and rounding that gathers on
            // the way must stay within AssertNear's 0.01.
            for (var step = 0; step < 40; step++)
            {
                handle.WorldPosition += new Vector2(0, -3.3f);
                targetArrow.WorldPosition += new Vector2(0, -3.3f);
                host.Step();
            }
            var moved = (Corners(), Assert.Single(host.Draws.Commands, command => command.Kind == DrawKind.Triangles));

            // The ends have not moved since the last step, so Paint is called outright to get a
            // fresh mesh to compare with.
            curve.Paint();
            host.Step();
            var repainted = (Corners(), Assert.Single(host.Draws.Commands, command => command.Kind == DrawKind.Triangles));

            Assert.All(moved.Item1.Zip(repainted.Item1), pair => AssertNear(pair.Second, pair.First));
            Assert.Equal(repainted.Item2.VertexCount, moved.Item2.VertexCount);
            Assert.Equal(Rounded(repainted.Item2.Rect), Rounded(moved.Item2.Rect));
            AssertNear(new Vector2(200, 600 - 132), PointOnCurve(0));
        }

        [Fact]
        public void AColourChangeShowsAtTheNextRepaint()
        {
            Connect(new Vector2(100, 300), new Vector2(100, 600));

            Assert.Equal(curve.normalColor, DrawnColor());

            // Highlight does not touch the built mesh: its vertices keep the old colour until the
            // next Step.
            curve.Highlight();

            Assert.Equal(curve.normalColor, curve.curveQuads[0][0].color);

            host.Step();

            Assert.Equal(curve.highlightedColor, DrawnColor());

            curve.ExitHighlight();
            host.Step();

            Assert.Equal(curve.normalColor, DrawnColor());
        }

        [Fact]
        public void TheBezierCurveStartsAtTheFirstControlPointEndsAtTheLastAndStaysOnCoincidingPoints()
        {
            var p0 = new Vector3(1, 2, 0);
            var p3 = new Vector3(9, -4, 0);

            // These comparisons have no tolerance, so a change to the arithmetic that brings in
            // even a small rounding error at these inputs fails here.
            Assert.Equal(p0, JumpOrderCurve.BezierCurve(p0, Vector3.One, Vector3.UnitX, p3, 0));
            Assert.Equal(p3, JumpOrderCurve.BezierCurve(p0, Vector3.One, Vector3.UnitX, p3, 1));
            Assert.Equal(p0, JumpOrderCurve.BezierCurve(p0, p0, p0, p0, 0.37f));
        }

        private Vector2 Curve => curve.Node.WorldPosition;

        private Vector2[] Corners() => curve.curveQuads.SelectMany(quad => quad).Select(vertex => vertex.position).ToArray();

        private void Connect(Vector2 begin, Vector2 end)
        {
            handle.WorldPosition = begin;
            targetArrow.WorldPosition = end;
            curve.SetEnds(handle, targetArrow);
            host.Step();
        }

        /// <summary>The k-th sampled point in world units: the middle of the first edge of quad k (of the last quad's far edge for the last point).</summary>
        private Vector2 PointOnCurve(int k)
        {
            // There is one more point than there are quads: with 100 quads, k = 100 falls back to
            // quad 99. An empty mesh has no edge to read, so at least one quad is needed.
            var quads = curve.curveQuads;
            var edge = k < quads.Count ? (quads[k][0], quads[k][1]) : (quads[k - 1][3], quads[k - 1][2]);
            return (edge.Item1.position + edge.Item2.position) / 2 + Curve;
        }

        /// <summary>
        /// Single throws unless exactly one triangle command was drawn, so reading the colour also
        /// proves that the curve is visible.
        /// </summary>
        private Color32 DrawnColor() => host.Draws.Commands.Single(command => command.Kind == DrawKind.Triangles).Color;

        private static Rect Rounded(Rect rect) =>
            new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

        private static void AssertNear(Vector2 expected, Vector2 actual)
        {
            Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
        }
    }
}
