using System;
using System.Numerics;

namespace Engine.Bench
{
    /// <summary>
    /// A thick arrow-like curve of 100 quads, as the puzzle editor draws a jump: it leaves its upper end to the
    /// right, bulges out and comes back into its lower end, each segment's corners on its own normal. It is
    /// built again every frame, its ends swaying a little, the way a jump curve follows moving rows.
    /// </summary>
    public sealed class BezierStroke : MeshGraphic
    {
        public const int QuadCount = 100;
        private const float HalfWidth = 4;

        private static readonly Color32 Ink = new(255, 235, 4, 255);

        /// <summary>The ends in local units; the curve bulges to the right of the further one.</summary>
        public Vector2 Upper { get; set; }

        public Vector2 Lower { get; set; }

        protected override void OnFrame() => SetDirty();

        protected override void PopulateMesh(MeshBuilder builder)
        {
            var sway = new Vector2(MathF.Sin((float)Engine.Time.Seconds * 2) * 6, 0);
            var upper = Upper + sway;
            var lower = Lower - sway;
            var controlX = MathF.Max(upper.X, lower.X) + (upper.Y - lower.Y) / 2;
            var previous = upper;
            for (var i = 1; i <= QuadCount; i++)
            {
                var next = Bezier(upper, new Vector2(controlX, upper.Y), new Vector2(controlX, lower.Y), lower, (float)i / QuadCount);
                StrokeSegment.Add(builder, previous, next, HalfWidth, Ink);
                previous = next;
            }
        }

        private static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
        {
            var u = 1 - t;
            return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
        }
    }
}
