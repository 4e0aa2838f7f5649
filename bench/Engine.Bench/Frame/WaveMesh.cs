/*
 * Marks its mesh dirty on every frame and builds the wave from the engine's clock, joining 101
 * sampled points into quads through StrokeSegment.Add.
 */
using System;
using System.Numerics;

namespace Engine.Bench
{
    /// <summary>A stroke of 100 quads along a moving wave, rebuilt every frame the way a jump curve repaints.</summary>
    public sealed class WaveMesh : MeshGraphic
    {
        public const int QuadCount = 100;

        protected override void OnFrame() => SetDirty();

        protected override void PopulateMesh(MeshBuilder builder)
        {
            var width = Node.Width;
            var phase = (float)Engine.Time.Seconds * 3;
            var color = new Color32(52, 120, 246, 255);
            var previous = Point(0, width, phase);
            for (var i = 1; i <= QuadCount; i++)
            {
                var next = Point(i, width, phase);
                StrokeSegment.Add(builder, previous, next, 3, color);
                previous = next;
            }
        }

        private static Vector2 Point(int index, float width, float phase)
        {
            // The cast keeps the fraction: index 0 gives x = -width / 2, 50 gives 0 and 100 gives
            // width / 2, centring the stroke on the origin.
            var t = (float)index / QuadCount;
            return new Vector2((t - 0.5f) * width, MathF.Sin(t * 12 + phase) * 20);
        }
    }
}
