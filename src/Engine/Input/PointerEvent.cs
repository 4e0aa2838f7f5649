using System.Numerics;

namespace Engine
{
    /// <summary>What a pointer handler is told. The loop reuses one instance; keep the values, not the event.</summary>
    public sealed class PointerEvent
    {
        /// <summary>The pointer now, in screen (canvas) units.</summary>
        public Vector2 Position { get; internal set; }

        /// <summary>Where the primary button went down.</summary>
        public Vector2 PressPosition { get; internal set; }

        /// <summary>Movement since the previous frame.</summary>
        public Vector2 Delta { get; internal set; }

        /// <summary>Wheel movement, for scroll handlers.</summary>
        public float Wheel { get; internal set; }

        /// <summary>The topmost node under the pointer, or null.</summary>
        public Node? Hit { get; internal set; }

        internal Behaviour? HandedTo { get; set; }

        /// <summary>
        /// From now on this drag's moves and its end go to the receiver instead (the same frame's move
        /// included, when called while the drag starts).
        /// </summary>
        public void HandDragTo(Behaviour receiver) => HandedTo = receiver;
    }
}
