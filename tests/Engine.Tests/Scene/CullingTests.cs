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
