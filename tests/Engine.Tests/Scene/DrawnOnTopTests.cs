/*
 * Checks the order and clip of recorded draws while a clipped child is lifted on top, and again
 * after it is lowered.
 */
using System.Linq;
using Engine;

namespace Engine.Tests
{
    /// <summary>A subtree drawn on top comes after everything else, outside its ancestors' clip, and goes back in order when it stops.</summary>
    public sealed class DrawnOnTopTests : HostTests
    {
        [Fact]
        public void ALiftedChildIsDrawnLastAndUnclippedWhereItStands()
        {
            var screen = Widgets.Screen("Screen");
            screen.SetParent(Canvas.Screen);
            var list = Widgets.Box(screen, "List", new Rect(0, 0, 400, 200));
            list.ClipsChildren = true;
            // Reaches past the list's rectangle, and is added before its sibling so that lifting
            // it visibly changes the order.
            var lifted = Widgets.Image(list, "Lifted", new Rect(350, 150, 100, 100));
            var below = Widgets.Image(list, "Below", new Rect(0, 0, 100, 100));
            var cover = Widgets.Image(screen, "Cover", new Rect(500, 500, 100, 100));
            // Reads the latest frame's commands at each call; the checks take the last three,
            // whatever was drawn before them.
            Rect[] Order() => host.Draws.Commands.Select(command => command.Rect).ToArray();

            lifted.Node.DrawnOnTop = true;
            host.Step();
            Assert.Equal(new[] { below.Node.WorldRect, cover.Node.WorldRect, lifted.Node.WorldRect }, Order()[^3..]);
            Assert.Null(host.Draws.Commands[^1].Clip);

            lifted.Node.DrawnOnTop = false;
            // Asks for a redraw outright, so the second check does not rest on the flag alone
            // causing one.
            host.Loop.RequestRedraw();
            host.Step();
            Assert.Equal(new[] { lifted.Node.WorldRect, below.Node.WorldRect, cover.Node.WorldRect }, Order()[^3..]);
            Assert.NotNull(host.Draws.Commands[^3].Clip);
        }
    }
}
