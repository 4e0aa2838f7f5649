using System.Numerics;

namespace Engine.Bench
{
    /// <summary>One segment of a thick stroke, as the puzzle editor's curves build them: a quad whose corners lie on the segment's own normal.</summary>
    public static class StrokeSegment
    {
        public static void Add(MeshBuilder builder, Vector2 from, Vector2 to, float halfWidth, Color32 color)
        {
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * halfWidth;
            builder.AddQuad(
                new UiVertex(from + normal, color),
                new UiVertex(from - normal, color),
                new UiVertex(to - normal, color),
                new UiVertex(to + normal, color));
        }
    }
}
