using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// The drawn part of the timeline: a track across the node, filled up to where the debugger stands, a
    /// tick over it at each breakpoint hit, the end marked green for an output or red for an error, and the
    /// knob at the position. It takes the pointer, for the timeline to read.
    /// </summary>
    public sealed class TimelineTrack : MeshGraphic
    {
        public static readonly Color32 TrackColor = new(214, 220, 232, 255);
        public static readonly Color32 PassedColor = new(120, 164, 246, 255);
        public static readonly Color32 KnobColor = new(230, 120, 20, 255);
        public static readonly Color32 BreakpointColor = new(214, 48, 40, 255);
        public static readonly Color32 OutputColor = new(22, 150, 80, 255);
        public static readonly Color32 ErrorColor = new(214, 48, 40, 255);

        private const float TrackHalf = 3;
        private const float TickHalfWidth = 1;
        private const float TickHeight = 9;
        private const float EndHalf = 7;
        private const float KnobHalfWidth = 6;
        private const float KnobHalfHeight = 11;

        /// <summary>How far in from the node's ends the track begins and ends, so the knob and the end marks fit.</summary>
        public const float EndInset = 12;

        public int position;
        public int steps = 1;
        public readonly List<int> breakpointHits = new();
        /// <summary>Whether the run ended in an output (green end), an error (red end), or neither.</summary>
        public bool endsInOutput;
        public bool endsInError;

        public TimelineTrack() => HitTarget = true;

        /// <summary>The position on the track nearest the point (screen units).</summary>
        public int PositionAt(Vector2 screenPoint)
        {
            var world = Canvas.ScreenToWorldPoint(screenPoint);
            var rect = Node.WorldRect;
            var share = (world.X - rect.X - EndInset) / (rect.Width - 2 * EndInset);
            return (int)System.MathF.Round(System.Math.Clamp(share, 0, 1) * steps);
        }

        /// <summary>Where a position stands across the node, in its local units.</summary>
        private float XOf(int at) => Left + (Right - Left) * at / System.Math.Max(1, steps);

        private float Left => Node.Rect.X + EndInset;

        private float Right => Node.Rect.Right - EndInset;

        private float Middle => Node.Rect.Y + Node.Rect.Height / 2;

        protected override void PopulateMesh(MeshBuilder builder)
        {
            Box(builder, Left, Right, Middle - TrackHalf, Middle + TrackHalf, TrackColor);
            Box(builder, Left, XOf(position), Middle - TrackHalf, Middle + TrackHalf, PassedColor);
            foreach (var hit in breakpointHits)
            {
                var x = XOf(hit);
                Box(builder, x - TickHalfWidth, x + TickHalfWidth, Middle + TrackHalf, Middle + TrackHalf + TickHeight, BreakpointColor);
            }
            if (endsInOutput || endsInError)
            {
                Diamond(builder, new Vector2(Right, Middle), endsInError ? ErrorColor : OutputColor);
            }
            var knob = XOf(position);
            Box(builder, knob - KnobHalfWidth, knob + KnobHalfWidth, Middle - KnobHalfHeight, Middle + KnobHalfHeight, KnobColor);
        }

        private static void Box(MeshBuilder builder, float left, float right, float bottom, float top, Color32 color) =>
            builder.AddQuad(
                new UiVertex(new Vector2(left, bottom), color),
                new UiVertex(new Vector2(right, bottom), color),
                new UiVertex(new Vector2(right, top), color),
                new UiVertex(new Vector2(left, top), color));

        private static void Diamond(MeshBuilder builder, Vector2 centre, Color32 color) =>
            builder.AddQuad(
                new UiVertex(centre + new Vector2(0, -EndHalf), color),
                new UiVertex(centre + new Vector2(EndHalf, 0), color),
                new UiVertex(centre + new Vector2(0, EndHalf), color),
                new UiVertex(centre + new Vector2(-EndHalf, 0), color));
    }
}
