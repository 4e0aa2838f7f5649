/*
 * Checks the ways a scroll area moves: dragging the content or the bar, holding a drag near an
 * edge, and calls to ScrollIntoView. Most tests build a long list of button rows, optionally with
 * a DraggedRow that takes the drag and reorders the list. The offset counts units from the top of
 * the content and is kept between 0 and 800 for this list. The host turns pointer moves and steps
 * into frames, in which scrolling and layout happen.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class ScrollAreaTests : HostTests
    {
        private const float ViewBottom = 100;
        private const float ViewTop = 300;

        /// <summary>A 300 × 200 viewport over twenty rows of 50 (1000 units of content, 800 to scroll).</summary>
        private static ScrollArea Area(bool draggableRows = false)
        {
            var scroll = Widgets.ScrollArea(Canvas.Screen, "Code", new Rect(100, ViewBottom, 300, ViewTop - ViewBottom));
            for (var i = 0; i < 20; i++)
            {
                var row = Widgets.Button(scroll.Content, "Row" + i, "行" + i, new Rect(0, 0, 290, 50));
                if (draggableRows)
                {
                    row.Node.AddComponent<DraggedRow>();
                }
            }
            return scroll;
        }

        /// <summary>
        /// Names in child order, which DraggedRow changes through SiblingIndex during a drag.
        /// </summary>
        private static string[] Order(ScrollArea scroll) => scroll.Content!.Children.Select(row => row.Name).ToArray();

        [Fact]
        public void DraggingTheContentOrTheBarScrollsAndClicksNothing()
        {
            var scroll = Area();
            var clicks = 0;
            // Row1 is the row under the drag's starting point: 300 - 220 = 80 units down, between
            // 50 and 100. A drag must not count as a click on it.
            scroll.Content!.GetChild(1).GetComponent<Button>()!.Clicked.Add(() => clicks++);
            host.Step();
            host.Drag(new Vector2(200, 220), new Vector2(200, 280));
            Assert.Equal(60f, scroll.Offset);
            Assert.Equal(0, clicks);

            var bar = scroll.Node.FindChild("ScrollBar")!;
            // The bar can move by the viewport's height less its own. Half of that stands for half
            // of the 800 units, which add to the 60 already scrolled.
            var travel = 200 - bar.Height;
            host.Drag(HeadlessHost.CentreOf(bar), HeadlessHost.CentreOf(bar) - new Vector2(0, travel / 2));
            Assert.Equal(60 + 400, scroll.Offset, 0.01);
            host.Drag(HeadlessHost.CentreOf(bar), HeadlessHost.CentreOf(bar) - new Vector2(0, 500));
            // The pointer goes far beyond the track, and the offset stops at its limit.
            Assert.Equal(800f, scroll.Offset);
        }

        [Fact]
        public void AHeldDragScrollsByItselfNearAnEdgeFasterTowardItAndItsReceiverHearsAMoveEachFrame()
        {
            var scroll = Area(draggableRows: true);
            host.Step();
            var row = scroll.Content!.GetChild(0).GetComponent<DraggedRow>()!;
            host.Press(row.Node);
            // The middle of the viewport is far enough from both edges that the held row causes no
            // scrolling.
            host.MoveTo(new Vector2(250, 200));
            Assert.Equal(0f, scroll.Offset);

            host.MoveTo(new Vector2(250, ViewBottom + 40));
            var slow = scroll.Offset;
            host.MoveTo(new Vector2(250, ViewBottom + 5));
            var fast = scroll.Offset - slow;
            // Being 5 units from the edge instead of 40 must scroll at least twice as far in its
            // move; the lower bound of 1 rules out no scrolling at all.
            Assert.InRange(slow, 1, fast / 2);
            var moves = row.Moves;
            // The pointer does not move here, so the five extra OnDrag calls come from the frames
            // themselves. Without them the row would not stay at the pointer or change places
            // while the content scrolls.
            host.Step(5);
            Assert.Equal(moves + 5, row.Moves);
            Assert.Equal(row.Node.WorldPosition, new Vector2(250, ViewBottom + 5));
            // The pointer rests, so each step asks for the next frame itself; once let go, none is asked for.
            Assert.Equal(0, host.Loop.TakeSecondsUntilFrameWanted());
            host.Release();
            host.Step();
            Assert.Equal(double.PositiveInfinity, host.Loop.TakeSecondsUntilFrameWanted());
        }

        [Fact]
        public void ARowHeldAtTheEdgesReachesTheEndAndTheStartOfALongList()
        {
            var scroll = Area(draggableRows: true);
            host.Step();
            host.Press(scroll.Content!.GetChild(0));
            host.MoveTo(new Vector2(250, ViewBottom + 10));
            host.Wait(3);
            Assert.Equal(800f, scroll.Offset);
            // As the content scrolls, new rows come under the resting pointer, and OnDrag moves
            // Row0 past them until it is the last child.
            Assert.Equal("Row0", Order(scroll)[^1]);

            host.MoveTo(new Vector2(250, ViewTop - 10));
            host.Wait(3);
            host.Release();
            Assert.Equal(0f, scroll.Offset);
            Assert.Equal("Row0", Order(scroll)[0]);
            // After the release the row must be back in the layout, in the first slot at the top
            // of the viewport.
            Assert.Equal(ViewTop, scroll.Content.GetChild(0).WorldRect.Top);
        }

        [Fact]
        public void ScrollIntoViewScrollsAsLittleAsNeeded()
        {
            var scroll = Area();
            var rows = scroll.Content!.Children.ToArray();
            // No step has run since the rows were added, so the call must work with up-to-date row
            // positions by itself.
            scroll.ScrollIntoView(rows[10]);
            // Row 10 ends 550 units down, and 550 - 200 = 350 just brings its bottom edge into
            // view.
            Assert.Equal(350f, scroll.Offset);
            Assert.Equal(ViewBottom, rows[10].WorldRect.Y);
            scroll.ScrollIntoView(rows[2]);
            // Row 2 begins at 100, above the view, so it is aligned to the top. Row 3, from 150 to
            // 200, is then already visible and the offset stays.
            Assert.Equal(100f, scroll.Offset);
            scroll.ScrollIntoView(rows[3]);
            Assert.Equal(100f, scroll.Offset);
        }

        [Fact]
        public void TheViewportIsTheAreasHitBoxHoweverShortItsContent()
        {
            var viewport = new Node("Viewport", Canvas.Screen) { Size = new Vector2(300, 200), LocalPosition = new Vector2(250, 200) };
            var scroll = viewport.AddComponent<ScrollArea>();
            // Content without height leaves nothing of its own to hit, so the checks below depend
            // on the viewport alone.
            new Node("Content", viewport) { Size = new Vector2(300, 0), Pivot = new Vector2(0.5f, 1) };
            host.Step();
            Assert.Equal(new Rect(100, 100, 300, 200), scroll.ViewportWorldRect);
            Assert.True(scroll.ContainsScreenPoint(new Vector2(250, 120)));
            Assert.False(scroll.ContainsScreenPoint(new Vector2(250, 320)));
            // The point is inside the viewport but over no content, and the hit must still find
            // the viewport's node.
            Assert.Same(viewport, host.HitTest(new Vector2(250, 120)));
        }
    }
}
