/*
 * Drives widgets through a headless host and checks the tint they end up with in each pointer
 * state. Tests build buttons on the screen canvas, move, press or release the pointer through the
 * inherited host, then read either the widget's tint or the colour of the rectangle drawn for it.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class SelectableLookTests : HostTests
    {
        private static readonly Color32 Grey = new(128, 128, 128, 255);

        private sealed class Draggable : Behaviour, IDragHandler
        {
            public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position;
        }

        private Color32 DrawnColorOf(Node node)
        {
            // A step comes first so the draw list reflects the latest changes. Single makes the
            // test fail when no filled rectangle, or more than one, has exactly the node's bounds.
            host.Step();
            return host.Draws.Commands.Single(command => command.Kind == DrawKind.FillRect && command.Rect == node.WorldRect).Color;
        }

        [Fact]
        public void AGreyedTileWithItsDisabledLookOffDrawsInExactlyTheGreyItWasGiven()
        {
            var tile = Widgets.Button(Canvas.Screen, "Tile", "a(2)", new Rect(100, 100, 120, 40));
            var image = tile.Node.GetComponent<Image>()!;
            image.Color = Grey;
            tile.Interactable = false;
            Assert.Equal(Color32.Multiply(Grey, Theme.DisabledTint), DrawnColorOf(tile.Node));

            // White multiplies each channel by 255/255, so 128 stays 128 and the drawn grey must
            // equal the given one.
            tile.DisabledTint = Color32.White;
            tile.DisabledCaptionTint = Color32.White;
            Assert.Equal(Grey, DrawnColorOf(tile.Node));
            Assert.Equal(Color32.White, tile.Label!.Tint);
        }

        [Fact]
        public void HoverAndPressLooksAreTheWidgetsOwn()
        {
            var button = Widgets.Button(Canvas.Screen, "Ok", "确定", new Rect(100, 100, 160, 44));
            var hover = new Color32(250, 240, 200, 255);
            button.HoverTint = hover;
            button.PressedTint = Color32.White;
            host.MoveTo(HeadlessHost.CentreOf(button.Node));
            Assert.Equal(hover, button.TargetGraphic!.Tint);
            host.Press(HeadlessHost.CentreOf(button.Node));
            Assert.Equal(Color32.White, button.TargetGraphic.Tint);
        }

        [Fact]
        public void NoControlShowsItsHoverLookWhileADragGoesOn()
        {
            var row = Widgets.Button(Canvas.Screen, "Row", "行", new Rect(100, 100, 160, 44));
            row.Node.AddComponent<Draggable>();
            var other = Widgets.Button(Canvas.Screen, "Other", "别的", new Rect(400, 100, 160, 44));
            host.Press(row.Node);
            // Moving 20 units while pressed is what starts the drag. OnDrag then puts the row at
            // the pointer, so it stays untinted even though the pointer is over it.
            host.MoveTo(HeadlessHost.CentreOf(row.Node) + new Vector2(20, 0));
            Assert.True(Input.Dragging);
            Assert.Equal(Color32.White, row.TargetGraphic!.Tint);
            host.MoveTo(HeadlessHost.CentreOf(other.Node));
            Assert.Equal(Color32.White, other.TargetGraphic!.Tint);

            host.Release();
            Assert.False(Input.Dragging);
            // The pointer has not moved since the drag, so the release alone must bring the hover
            // look back.
            Assert.Equal(Theme.HoverTint, other.TargetGraphic.Tint);
        }
    }
}
