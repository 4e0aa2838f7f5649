/*
 * Checks when a vertical list lays out its rows and how a scroll area clips and scrolls its
 * content. Changes to a list, such as hiding, moving or adding a row, take effect in the host's
 * next frame, while Layout.Rebuild applies them at once. The tests read the rows' world edges, the
 * draw commands and the hit tests to see the result. World y points up, so rows further down a
 * list have smaller tops.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class LayoutTests : HostTests
    {
        private static VerticalLayout List(params float[] heights)
        {
            var list = Widgets.VerticalList(Canvas.Screen, "List", new Rect(100, 100, 300, 500), spacing: 10);
            // The list's top is at 600, so the top padding of 20 puts the first row at 580; the
            // left padding of 5 puts it at 105.
            list.Padding = new Padding(5, 5, 20, 0);
            for (var i = 0; i < heights.Length; i++)
            {
                Widgets.Box(list.Node, "Row" + i, new Rect(0, 0, 100, heights[i]));
            }
            return list;
        }

        /// <summary>
        /// Hidden rows remain among the children but take no slot, so they are filtered out here.
        /// </summary>
        private static float[] Tops(VerticalLayout list) =>
            list.Node.Children.Where(child => child.ActiveSelf).Select(child => child.WorldRect.Top).ToArray();

        [Fact]
        public void ShownChildrenStackFromTheTopInChildOrderWithPaddingAndSpacing()
        {
            var list = List(40, 60, 40);
            host.Step();
            // Each top is the one before less that row's height and the spacing: 580 - 40 - 10 =
            // 530, then 530 - 60 - 10 = 460.
            Assert.Equal([580f, 530f, 460f], Tops(list));
            Assert.All(list.Node.Children, child => Assert.Equal(105f, child.WorldRect.X));
        }

        [Fact]
        public void HidingMovingOrAddingAChildLaysTheListOutAgainInTheNextFrame()
        {
            var list = List(40, 60, 40);
            host.Step();
            list.Node.GetChild(0).Hide();
            host.Step();
            Assert.Equal([580f, 510f], Tops(list));
            // Sibling indices count the hidden Row0 too, so index 1 makes Row2 the first row
            // shown.
            list.Node.GetChild(2).SiblingIndex = 1;
            Widgets.Box(list.Node, "New", new Rect(0, 0, 100, 30));
            host.Step();
            Assert.Equal(["Row0", "Row2", "Row1", "New"], list.Node.Children.Select(child => child.Name));
            Assert.Equal([580f, 530f, 460f], Tops(list));
        }

        [Fact]
        public void RebuildLaysOutAtOnceAndAFittedListKeepsItsTop()
        {
            var list = List(40, 60);
            list.FitHeight = true;
            list.StretchWidth = true;
            var top = list.Node.WorldRect.Top;
            // No frame is run in this test, so the sizes below can only come from this call.
            Layout.Rebuild(list.Node);
            Assert.Equal(20 + 40 + 10 + 60, list.Node.Height);
            Assert.Equal(top, list.Node.WorldRect.Top);
            Assert.Equal(290f, list.Node.GetChild(1).Width);
        }

        [Fact]
        public void AScrollAreaClipsItsContentAndScrollsWithTheWheelWithinBounds()
        {
            var scroll = Widgets.ScrollArea(Canvas.Screen, "Scroll", new Rect(100, 100, 300, 200));
            for (var i = 0; i < 10; i++)
            {
                Widgets.Button(scroll.Content, "Row" + i, "行" + i, new Rect(0, 0, 300, 50));
            }
            host.Step();
            Assert.Equal(300f, scroll.Content!.GetChild(0).WorldRect.Top);
            var drawn = host.Draws.Commands.Where(command => command.Text != null && command.Text.StartsWith('行')).ToList();
            // Rows outside the viewport are drawn as well; the clip rectangle on their commands is
            // what cuts them off.
            Assert.Equal(10, drawn.Count);
            Assert.All(drawn, command => Assert.Equal(new Rect(100, 100, 300, 200), command.Clip));

            // 190 units below the content's top falls in the fourth row. The next point lies over
            // Row4, but below the viewport's bottom at 100, so clipping must hide it from hits
            // too.
            Assert.Equal("Row3", host.HitTest(new Vector2(150, 110))!.Name);
            Assert.Null(host.HitTest(new Vector2(150, 75)));
            host.Scroll(new Vector2(250, 200), -2);
            // Two notches down move 96 units, 48 each, and the content rises by the same amount.
            Assert.Equal(96f, scroll.Offset);
            Assert.Equal(396f, scroll.Content.GetChild(0).WorldRect.Top);
            host.Scroll(new Vector2(250, 200), -100);
            // Ten rows of 50 less the 200 in view leave 300 to scroll, where the offset stops.
            Assert.Equal(300f, scroll.Offset);
            host.Scroll(new Vector2(250, 200), 100);
            Assert.Equal(0f, scroll.Offset);
        }
    }
}
