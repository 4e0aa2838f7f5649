/*
 * Plays pointer input through the headless host and compares the exact order of the events that
 * nodes receive. Target places an image and adds a Probe to its node; each Probe writes the node's
 * name and the event to the one list of the running test, so the order between different nodes
 * shows too. The tests cover clicks, releases elsewhere, overlapping nodes, bubbling to an
 * ancestor and handing a drag over.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class PointerTests : HostTests
    {
        private readonly List<string> events = new();

        private sealed class Probe : Behaviour, IPressHandler, IReleaseHandler, IExitHandler, IClickHandler, IDragStartHandler, IDragHandler, IDragEndHandler
        {
            public List<string> Events = null!;
            /// <summary>
            /// When set, this behaviour is given the drag as soon as it starts, so later drag
            /// events and the end go there and not to this probe.
            /// </summary>
            public Behaviour? HandTo;

            public void OnPress(PointerEvent pointer) => Events.Add(Node.Name + " press");

            public void OnRelease(PointerEvent pointer) => Events.Add(Node.Name + " release");

            public void OnExit(PointerEvent pointer) => Events.Add(Node.Name + " exit");

            public void OnClick(PointerEvent pointer) => Events.Add(Node.Name + " click");

            public void OnDragStart(PointerEvent pointer)
            {
                Events.Add(Node.Name + " start");
                if (HandTo != null)
                {
                    pointer.HandDragTo(HandTo);
                }
            }

            public void OnDrag(PointerEvent pointer) => Events.Add(Node.Name + " drag");

            public void OnDragEnd(PointerEvent pointer) => Events.Add(Node.Name + $" end {pointer.Position.X}");
        }

        private Probe Target(string name, Rect rect, Node? parent = null)
        {
            var image = Widgets.Image(parent ?? Canvas.Screen, name, rect);
            // Events is set before the probe joins the node, so no handler can run while the list
            // is still null.
            return image.Node.Add(new Probe { Events = events });
        }

        [Fact]
        public void PressAndReleaseOverANodeClickItOnce()
        {
            var probe = Target("A", new Rect(100, 100, 100, 100));
            host.Click(probe.Node);
            Assert.Equal(["A press", "A release", "A click"], events);
        }

        [Fact]
        public void ReleasingElsewhereEndsTheDragAndDoesNotClick()
        {
            Target("A", new Rect(100, 100, 100, 100));
            host.MoveTo(new Vector2(150, 150));
            host.Press(new Vector2(150, 150));
            host.MoveTo(new Vector2(153, 400));
            host.Release();
            // The single move to (153, 400) leaves the node and passes the threshold, so it yields
            // exit, start and drag together. The release comes before the drag's end, which
            // reports the pointer's last x, 153.
            Assert.Equal(["A press", "A exit", "A start", "A drag", "A release", "A end 153"], events);
        }

        [Fact]
        public void TheTopmostNodeTakesTheHitAndADisabledImageIsNotHit()
        {
            var below = Target("Below", new Rect(100, 100, 100, 100));
            var above = Target("Above", new Rect(100, 100, 100, 100));
            Assert.Same(above.Node, host.HitTest(new Vector2(150, 150)));
            above.Node.GetComponent<Image>()!.Enabled = false;
            Assert.Same(below.Node, host.HitTest(new Vector2(150, 150)));
            host.Click(new Vector2(150, 150));
            Assert.Equal(["Below press", "Below release", "Below click"], events);
        }

        [Fact]
        public void EventsBubbleToTheNearestAncestorThatHandlesThem()
        {
            var parent = Target("Parent", new Rect(100, 100, 200, 200));
            // The child lies in the middle of the parent, around (200, 200), and has an image but
            // no handlers, so the click on it must climb to the parent.
            Widgets.Image(parent.Node, "Child", Widgets.Centred(50, 50));
            host.Click(new Vector2(200, 200));
            Assert.Equal(["Parent press", "Parent release", "Parent click"], events);
        }

        [Fact]
        public void ADragStartsPastTheThresholdAndCanBeHandedToAnotherBehaviour()
        {
            var palette = Target("Palette", new Rect(100, 100, 100, 100));
            var row = Target("Row", new Rect(600, 100, 100, 100));
            palette.HandTo = row;
            host.Press(new Vector2(150, 150));
            // A move of (2, 2) is about 2.8 long, still under the default threshold, so only the
            // press is seen.
            host.MoveTo(new Vector2(152, 152));
            Assert.Equal(["Palette press"], events);
            host.MoveTo(new Vector2(300, 150));
            host.MoveTo(new Vector2(400, 150));
            host.Release();
            // Palette was pressed and still gets the release, while Row gets both drags, the first
            // from the same move that started the drag.
            Assert.Equal(["Palette press", "Palette exit", "Palette start", "Row drag", "Row drag", "Palette release", "Row end 400"], events);
        }
    }
}
