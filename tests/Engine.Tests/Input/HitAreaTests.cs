/*
 * Checks that a HitArea lets a node be hit where no enabled graphic would take the hit, both by
 * asking the host for the node at a point and by clicking.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class HitAreaTests : HostTests
    {
        [Fact]
        public void ANodeWithoutAGraphicTakesHitsThroughItsHitArea()
        {
            var box = Widgets.Box(Canvas.Screen, "Box", new Rect(100, 100, 100, 50));
            Assert.Null(host.HitTest(new Vector2(150, 125)));
            var area = box.AddComponent<HitArea>();
            Assert.Same(box, host.HitTest(new Vector2(150, 125)));

            // The new area leaves out x 150 but reaches 1500, far past the box's right edge at
            // 200, so hits follow the area and not the node's rectangle.
            area.Area = new Rect(60, -25, 2000, 50);
            Assert.Null(host.HitTest(new Vector2(150, 125)));
            Assert.Same(box, host.HitTest(new Vector2(1500, 101)));
            area.Enabled = false;
            Assert.Null(host.HitTest(new Vector2(1500, 101)));
        }

        [Fact]
        public void ADropdownWhoseImageIsUnlitStillOpensThroughItsHitArea()
        {
            var dropdown = Widgets.Dropdown(Canvas.Screen, "Condition", new Rect(100, 500, 200, 40), ">", "<");
            dropdown.Node.GetComponent<Image>()!.Enabled = false;
            dropdown.Node.AddComponent<HitArea>();
            host.Click(dropdown);
            Assert.True(dropdown.IsOpen);
        }
    }
}
