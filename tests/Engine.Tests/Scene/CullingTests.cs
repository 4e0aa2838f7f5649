using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    /// <summary>
    /// A subtree that promises to draw within a margin of its rectangle is skipped while its clipping ancestors
    /// hide all of it, and drawn again as it comes back; a graphic that knows its bounds is skipped the same way.
    /// </summary>
    public sealed class CullingTests : HostTests
    {
        private readonly Node list;

        public CullingTests()
        {
            var screen = Widgets.Screen("Screen");
            screen.SetParent(Canvas.Screen);
            var outer = Widgets.Box(screen, "Outer", new Rect(-300, -300, 600, 600));
            outer.ClipsChildren = true;
            list = Widgets.Box(outer, "List", new Rect(-200, -50, 400, 100));
            list.ClipsChildren = true;
        }

        private Rect[] Drawn() => host.Draws.Commands.Select(command => command.Rect).ToArray();

        /// <summary>A row 40 high whose bottom edge stands that far above the list's middle; the list shows 50 above and below it.</summary>
        private Image Row(string name, float bottom, float? margin)
        {
            var row = Widgets.Image(list, name, new Rect(-200, bottom, 400, 40));
            row.Node.CullMargin = margin;
            return row;
        }

        /// <summary>Rows below, above and at the edge of the inner clip, which is the narrower of the two.</summary>
        [Fact]
        public void ARowWhollyOutsideItsClipByMoreThanItsMarginIsNotDrawnAndOneOnTheEdgeIs()
        {
            var inside = Row("Inside", -20, 10);
            var below = Row("Below", -150, 10);
            var above = Row("Above", 65, 10);
            var withinMargin = Row("WithinMargin", 55, 10);
            var promisesNothing = Row("PromisesNothing", 100, null);
            host.Step();

            var drawn = Drawn();
            Assert.Contains(inside.Node.WorldRect, drawn);
            Assert.DoesNotContain(below.Node.WorldRect, drawn);
            Assert.DoesNotContain(above.Node.WorldRect, drawn);
            Assert.Contains(withinMargin.Node.WorldRect, drawn);
            Assert.Contains(promisesNothing.Node.WorldRect, drawn);
        }

        [Fact]
        public void ARowScrolledBackIntoViewIsDrawnAgainAndOneDrawnOnTopIsNeverSkipped()
        {
            var row = Row("Row", -150, 0);
            var lifted = Row("Lifted", -300, 0);
            lifted.Node.DrawnOnTop = true;
            host.Step();
            Assert.DoesNotContain(row.Node.WorldRect, Drawn());
            Assert.Contains(lifted.Node.WorldRect, Drawn());

            row.Node.LocalPosition += new Vector2(0, 130);
            host.Step();
            Assert.Contains(row.Node.WorldRect, Drawn());
        }

        [Fact]
        public void AGraphicWhoseBoundsTheClipHidesIsNotRunAndRunsAgainWhenTheyShow()
        {
            var node = new Node("Marks", list) { Size = list.Size, Pivot = Vector2.Zero };
            var mark = node.AddComponent<BoundedMark>();
            var shown = list.WorldRect;
            mark.Bounds = new Rect(shown.X + 10, shown.Top + 20, 20, 20);
            host.Step();
            Assert.Equal(0, mark.Runs);

            mark.Bounds = new Rect(shown.X + 10, shown.Y + 10, 20, 20);
            host.Step();
            Assert.Equal(1, mark.Runs);
            Assert.Contains(mark.Bounds, Drawn());
        }

        /// <summary>
        /// Quads 10 high every 40 up a column from 105 below the bottom of the list's visible part to 95 above its
        /// top: under the clip only those that reach into it are sent, one across an edge too, and scrolling changes which.
        /// </summary>
        [Fact]
        public void AMeshUnderAClipSendsOnlyTheTrianglesThatReachIntoWhatTheClipShows()
        {
            var shown = list.WorldRect;
            var column = new Node("Column", list) { Pivot = Vector2.Zero, Size = new Vector2(10, 10) };
            column.LocalPosition = new Vector2(shown.X + 10, shown.Y) - list.WorldPosition;
            column.AddComponent<QuadColumn>();
            var unclipped = Widgets.Box(Canvas.Screen, "Unclipped", new Rect(0, 0, 10, 10));
            unclipped.AddComponent<QuadColumn>();
            host.Step();

            var meshes = host.Draws.Commands.Where(command => command.Kind == DrawKind.Triangles).ToArray();
            Assert.Equal(2, meshes.Length);
            Assert.Equal((18, new Rect(shown.X + 10, shown.Y + 15, 10, 90)), (meshes[0].VertexCount, meshes[0].Rect));
            Assert.Equal(6 * QuadColumn.Quads, meshes[1].VertexCount);

            column.LocalPosition += new Vector2(0, 20);
            host.Step();
            var scrolled = host.Draws.Commands.First(command => command.Kind == DrawKind.Triangles);
            Assert.Equal((18, new Rect(shown.X + 10, shown.Y - 5, 10, 90)), (scrolled.VertexCount, scrolled.Rect));
        }

        /// <summary>
        /// The pointer is looked for in a row only within its reach: a part within the margin takes it, and one set
        /// beyond the margin, against the row's promise, is passed by there, while a row that promises nothing is
        /// looked into wherever its parts are.
        /// </summary>
        [Fact]
        public void ThePointerIsLookedForInARowOnlyWithinTheMarginItPromises()
        {
            var row = Widgets.Image(list, "Row", new Rect(-200, -20, 300, 40));
            row.Node.CullMargin = 10;
            var near = Widgets.Image(row.Node, "Near", new Rect(155, -5, 4, 10));
            var far = Widgets.Image(row.Node, "Far", new Rect(180, -5, 4, 10));
            var plain = Widgets.Image(list, "Plain", new Rect(-200, 25, 300, 20));
            var plainFar = Widgets.Image(plain.Node, "Far", new Rect(180, -5, 4, 10));
            host.Step();

            Assert.Same(near.Node, host.HitTest(HeadlessHost.CentreOf(near.Node)));
            Assert.Same(row.Node, host.HitTest(HeadlessHost.CentreOf(row.Node)));
            Assert.NotSame(far.Node, host.HitTest(HeadlessHost.CentreOf(far.Node)));
            Assert.Same(plainFar.Node, host.HitTest(HeadlessHost.CentreOf(plainFar.Node)));
        }

        /// <summary>Nine quads 10 units square, one every 40 units up from 120 below the pivot, drawn 15 above it.</summary>
        private sealed class QuadColumn : MeshGraphic
        {
            public const int Quads = 9;

            protected override void PopulateMesh(MeshBuilder builder)
            {
                for (var k = -3; k < Quads - 3; k++)
                {
                    var (bottom, top) = (40 * k + 15, 40 * k + 25);
                    builder.AddQuad(Corner(0, bottom), Corner(10, bottom), Corner(10, top), Corner(0, top));
                }
            }

            private static UiVertex Corner(float x, float y) => new(new Vector2(x, y), new Color32(1, 2, 3, 255));
        }

        /// <summary>A graphic that draws one rectangle where it says its bounds are, counting its runs.</summary>
        private sealed class BoundedMark : Graphic
        {
            public Rect Bounds;
            public int Runs;

            public override Rect? DrawnBounds => Bounds;

            protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
            {
                Runs++;
                renderer.FillRect(Bounds, Color, 0);
            }
        }
    }
}
