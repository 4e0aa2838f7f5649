/*
 * Checks how horizontal and vertical layouts place their children, how they and content fitters
 * take their size from what they hold, and how a dragged row keeps its slot. Tests build a small
 * node tree, set properties on the layout, and let the host run a frame, since the placement
 * happens there. They then compare world edges, with y pointing up, so a column runs from high
 * tops to low ones. Lefts and Tops report children in child order, which need not be the order in
 * which they are laid out.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class LayoutGroupTests : HostTests
    {
        /// <summary>A 400 × 100 box (left 100, bottom 100) with two children of 50 × 20 and 80 × 40.</summary>
        private static LayoutGroup Line(bool vertical)
        {
            var node = Widgets.Box(Canvas.Screen, "Line", new Rect(100, 100, 400, 100));
            LayoutGroup layout = vertical ? node.AddComponent<VerticalLayout>() : node.AddComponent<HorizontalLayout>();
            // The arguments are left, right, top and bottom. Inside the padding the box runs from
            // 110 to 490 and from 105 to 195, which all expected positions start from.
            layout.Padding = new Padding(10, 10, 5, 5);
            layout.Spacing = 6;
            Widgets.Box(node, "Small", new Rect(0, 0, 50, 20));
            Widgets.Box(node, "Large", new Rect(0, 0, 80, 40));
            return layout;
        }

        /// <summary>
        /// Reads child order, so a child with its own LayoutOrder keeps its index here although it
        /// is placed elsewhere.
        /// </summary>
        private static float[] Lefts(Node node) => node.Children.Select(child => child.WorldRect.X).ToArray();

        private static float[] Tops(Node node) => node.Children.Select(child => child.WorldRect.Top).ToArray();

        [Theory]
        [InlineData(false, LayoutAlignment.Start, LayoutAlignment.Start, new[] { 110f, 166f }, new[] { 195f, 195f })]
        [InlineData(false, LayoutAlignment.Center, LayoutAlignment.Center, new[] { 232f, 288f }, new[] { 160f, 170f })]
        [InlineData(false, LayoutAlignment.End, LayoutAlignment.End, new[] { 354f, 410f }, new[] { 125f, 145f })]
        [InlineData(true, LayoutAlignment.Start, LayoutAlignment.Start, new[] { 110f, 110f }, new[] { 195f, 169f })]
        [InlineData(true, LayoutAlignment.Center, LayoutAlignment.Center, new[] { 275f, 260f }, new[] { 183f, 157f })]
        [InlineData(true, LayoutAlignment.End, LayoutAlignment.End, new[] { 440f, 410f }, new[] { 171f, 145f })]
        public void ALineIsAlignedAlongAndAcrossItsAxisInsideThePadding(bool vertical, LayoutAlignment main, LayoutAlignment cross, float[] lefts, float[] tops)
        {
            // In a centred row the children and the gap take 50 + 6 + 80 = 136 of 380 units, so
            // the first left is 110 + 244 / 2 = 232. Across the axis each child is centred on 150
            // by itself, giving tops of 160 and 170. In a centred column 66 of 90 units are used,
            // so the first top is 195 - 12 = 183.
            var layout = Line(vertical);
            layout.MainAlignment = main;
            layout.CrossAlignment = cross;
            host.Step();
            Assert.Equal(lefts, Lefts(layout.Node));
            Assert.Equal(tops, Tops(layout.Node));
        }

        [Theory]
        [InlineData(false, 10 + 50 + 6 + 80 + 10, 5 + 40 + 5)]
        [InlineData(true, 10 + 80 + 10, 5 + 20 + 6 + 40 + 5)]
        public void AFittedLineKeepsItsTopLeftCornerAndLaysOutFromIt(bool vertical, float width, float height)
        {
            var layout = Line(vertical);
            layout.FitWidth = true;
            layout.FitHeight = true;
            host.Step();
            // The top edge must stay at 200 while the height changes, so the bottom moves: the row
            // becomes 156 × 50 with its bottom at 150, the column 100 × 76 with its bottom at 124.
            Assert.Equal(new Rect(100, 200 - height, width, height), layout.Node.WorldRect);
            Assert.Equal(new Vector2(110, 195), new Vector2(Lefts(layout.Node)[0], Tops(layout.Node)[0]));
            Assert.Equal(layout.Node.Size, layout.PreferredSize);
        }

        [Fact]
        public void AStretchedRowGivesItsChildrenItsHeightLessThePadding()
        {
            var row = (HorizontalLayout)Line(vertical: false);
            row.StretchHeight = true;
            host.Step();
            // 100 less 5 above and 5 below. Only the height is stretched; the widths stay as they
            // were created.
            Assert.All(row.Node.Children, child => Assert.Equal(90f, child.Height));
            Assert.Equal([50f, 80f], row.Node.Children.Select(child => child.Width));
        }

        [Theory]
        [InlineData(true, false, "变量a", 10 + 50 + 10, 30)]
        [InlineData(false, true, "变量a", 100, 25 + 4)]
        [InlineData(true, true, "", 20, 25 + 4)] // an empty caption keeps one line's height
        public void AFitterTakesItsLabelsPreferredSizePlusPadding(bool fitWidth, bool fitHeight, string text, float width, float height)
        {
            var frame = Widgets.Box(Canvas.Screen, "Frame", new Rect(100, 100, 100, 30));
            Widgets.Label(frame, "Text", text, Widgets.Centred(100, 30), fontSize: 20);
            var fitter = frame.AddComponent<ContentSizeFitter>();
            fitter.Padding = new Padding(10, 10, 2, 2);
            fitter.FitWidth = fitWidth;
            fitter.FitHeight = fitHeight;
            // Taken before the fit, because resizing must happen about the pivot and leave the
            // frame's world position alone.
            var pivot = frame.WorldPosition;
            host.Step();
            // "变量a" measures 20 + 20 + 10 = 50, so a fitted width is 70 with the padding. An axis
            // that is not fitted keeps the frame's own 100 or 30.
            Assert.Equal(new Vector2(width, height), frame.Size);
            Assert.Equal(pivot, frame.WorldPosition);
        }

        [Fact]
        public void ARowOfTextPiecesAndSlotFramesThatFitTheirLabelsSettlesInOneFrame()
        {
            var row = Widgets.Box(Canvas.Screen, "Row", new Rect(100, 100, 10, 40));
            var layout = row.AddComponent<HorizontalLayout>();
            layout.Spacing = 4;
            layout.CrossAlignment = LayoutAlignment.Center;
            layout.FitWidth = true;
            // Pieces at odd indices are slots, so plain text and padded frames alternate.
            var pieces = new[] { "把", "a", "加上", "10" }.Select((text, i) => Piece(row, i % 2 == 1, text)).ToArray();
            // A single step has to be enough: the frames must take their labels' widths before the
            // row places them and fits itself, or the row would use the initial widths of 10.
            host.Step();
            Assert.Equal([20f, 10f + 10 + 10, 40f, 10f + 20 + 10], pieces.Select(piece => piece.Node.Parent!.Width));
            Assert.Equal([100f, 124f, 158f, 202f], Lefts(row));
            Assert.Equal(242f, row.WorldRect.Right);

            // The slot grows from 30 to 60, so the pieces after it and the row's right edge move
            // by 30, again within one step.
            pieces[1].Text = "总数";
            host.Step();
            Assert.Equal([100f, 124f, 188f, 232f], Lefts(row));
            Assert.Equal(272f, row.WorldRect.Right);
        }

        /// <summary>A text piece that fits its label, or a slot frame around a label with 10 units either side.</summary>
        private static Label Piece(Node row, bool slot, string text)
        {
            var node = Widgets.Box(row, slot ? "Slot" : "Text", new Rect(0, 0, 10, 30));
            var label = Widgets.Label(node, "Label", text, Widgets.Centred(10, 30), fontSize: 20, TextAlignment.Center);
            var fitter = node.AddComponent<ContentSizeFitter>();
            fitter.FitWidth = true;
            // The default padding is zero, so a plain piece is exactly as wide as its text.
            fitter.Padding = slot ? new Padding(10, 10, 0, 0) : default;
            return label;
        }

        [Fact]
        public void AChildLeftOutIsNotMovedAndALayoutOrderComesBeforeChildOrder()
        {
            var layout = Line(vertical: true);
            var lone = Widgets.Box(layout.Node, "Lone", new Rect(300, 20, 30, 30));
            lone.IgnoreLayout = LayoutIgnore.Entirely;
            layout.Node.GetChild(1).LayoutOrder = -1;
            host.Step();
            // The values are in child order: Small, Large, Lone. The order of -1 puts Large first
            // at 195, so Small follows at 195 - 40 - 6 = 149, while Lone stays where it was
            // created.
            Assert.Equal([195f - 40 - 6, 195f, 200f], Tops(layout.Node));
        }

        [Fact]
        public void ADraggedRowStaysAtThePointerThroughASiblingIndexChangeWhileItsSlotShowsWhereItWillLand()
        {
            var list = Widgets.VerticalList(Canvas.Screen, "List", new Rect(100, 100, 300, 500), spacing: 0);
            foreach (var name in new[] { "A", "B", "C", "D" })
            {
                Widgets.Image(list.Node, name, new Rect(0, 0, 300, 40)).Node.AddComponent<DraggedRow>();
            }
            host.Step();
            var b = list.Node.GetChild(1);
            // Taken while D is still in its first slot, 440 to 480. The offset of 30 to the side
            // shows that the dragged row follows the pointer in x as well.
            var overD = HeadlessHost.CentreOf(list.Node.GetChild(3)) + new Vector2(30, 0);
            host.Press(b);
            // Starts the drag but ends at y 530, inside B's own slot from 520 to 560, so no
            // sibling is under the pointer and the order stays.
            host.MoveTo(HeadlessHost.CentreOf(b) + new Vector2(30, -10));
            host.MoveTo(overD);
            Assert.Equal(["A", "C", "D", "B"], list.Node.Children.Select(child => child.Name));
            Assert.Equal(overD, b.WorldPosition);
            // A, C and D have already closed up, leaving the fourth slot for B. B itself is left
            // out, as it is at the pointer.
            Assert.Equal([600f, 560f, 520f], Tops(list.Node).Take(3));
            // Another layout pass must not pull the row back into its slot while it is held.
            host.Step();
            Assert.Equal(overD, b.WorldPosition);

            // Dropping sets IgnoreLayout back to None, and B then takes the free slot with its top
            // at 480.
            host.Release();
            Assert.Equal([600f, 560f, 520f, 480f], Tops(list.Node));
        }
    }
}
