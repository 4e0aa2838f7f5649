/*
 * Presses at x 150, moves right by a given distance, and checks through a handler's count and
 * through Input.Dragging whether a drag began.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class DragThresholdTests : HostTests
    {
        private sealed class Counter : Behaviour, IDragStartHandler
        {
            public int Starts;

            public void OnDragStart(PointerEvent pointer) => Starts++;
        }

        [Theory]
        [InlineData(Input.DefaultDragThreshold, 5, 0)]
        [InlineData(Input.DefaultDragThreshold, 6, 1)]
        [InlineData(20, 19, 0)]
        [InlineData(20, 20, 1)]
        public void APressBecomesADragOnceItMovesTheThreshold(float threshold, float moved, int starts)
        {
            // The threshold itself counts as reached: with 20, a move of 19 starts nothing and a
            // move of 20 starts one drag.
            Input.DragThreshold = threshold;
            var counter = Widgets.Image(Canvas.Screen, "Cell", new Rect(100, 100, 100, 100)).Node.AddComponent<Counter>();
            host.Press(new Vector2(150, 150));
            host.MoveTo(new Vector2(150 + moved, 150));
            Assert.Equal(starts, counter.Starts);
            Assert.Equal(starts == 1, Input.Dragging);
        }
    }
}
