using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// The feathered edge of a mesh: along every outer edge of its triangles a strip of the given width (one
    /// output pixel), from the edge's own colours to the same colours fully transparent, so that an edge that
    /// does not run along the pixels shades off instead of showing steps. An edge that one of the few triangles
    /// built just before or after it also has, to within the width, lies inside the mesh and gets none: the
    /// diagonal of a quad, the joint of two quads of a strip built one after the other (also where each quad of
    /// a curve has its corners on its own normal), the spokes of a fan. Only these neighbours are looked at, so
    /// the cost grows with the mesh and no more. A triangle without area (or with a corner that is not a
    /// number) gets no fringe either. Each strip is a quad (a, b, c, d) given as the triangles (a, b, c) and
    /// (a, c, d), the order in which a window backend draws a quad whole.
    /// </summary>
    internal ref struct EdgeFringe
    {
        /// <summary>Twice the area below which a triangle counts as flat, in square canvas units.</summary>
        private const float Flat = 1e-6f;

        /// <summary>How many triangles before and after one are looked at: enough to cover the quad before and the quad after.</summary>
        private const int Neighbours = 3;

        private readonly ReadOnlySpan<UiVertex> triangles;
        private readonly float width;
        private readonly Span<UiVertex> fringe;
        private int written;

        private EdgeFringe(ReadOnlySpan<UiVertex> triangles, float width, Span<UiVertex> fringe)
        {
            this.triangles = triangles;
            this.width = width;
            this.fringe = fringe;
            written = 0;
        }

        /// <summary>The most vertices the fringe of this many mesh vertices can take: a quad for each edge of every triangle.</summary>
        public static int MostVertices(int meshVertices) => meshVertices / 3 * 3 * 6;

        /// <summary>Writes the fringe of the triangles into the span, which holds at least <see cref="MostVertices"/>; returns how many it wrote.</summary>
        public static int Build(ReadOnlySpan<UiVertex> triangles, float width, Span<UiVertex> fringe)
        {
            var edges = new EdgeFringe(triangles, width, fringe);
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                edges.AddTriangle(t);
            }
            return edges.written;
        }

        private void AddTriangle(int t)
        {
            var a = triangles[t];
            var b = triangles[t + 1];
            var c = triangles[t + 2];
            var doubleArea = Cross(b.position - a.position, c.position - a.position);
            // Written so that a corner that is not a number (a stroke of zero length normalised) counts as flat too.
            if (!(MathF.Abs(doubleArea) > Flat))
            {
                return;
            }
            // Turning an edge's direction a quarter clockwise points out of an anticlockwise triangle.
            var outward = MathF.Sign(doubleArea) * width;
            AddEdge(t, a, b, outward);
            AddEdge(t, b, c, outward);
            AddEdge(t, c, a, outward);
        }

        private void AddEdge(int t, UiVertex from, UiVertex to, float outward)
        {
            if (IsInner(t, from.position, to.position))
            {
                return;
            }
            var direction = Vector2.Normalize(to.position - from.position);
            var offset = new Vector2(direction.Y, -direction.X) * outward;
            var fromOut = new UiVertex(from.position + offset, from.color.WithAlpha(0));
            var toOut = new UiVertex(to.position + offset, to.color.WithAlpha(0));
            fringe[written++] = from;
            fringe[written++] = to;
            fringe[written++] = toOut;
            fringe[written++] = from;
            fringe[written++] = toOut;
            fringe[written++] = fromOut;
        }

        private readonly bool IsInner(int t, Vector2 from, Vector2 to)
        {
            for (var distance = 3; distance <= 3 * Neighbours; distance += 3)
            {
                if (HasEdge(t - distance, from, to) || HasEdge(t + distance, from, to))
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>Whether the triangle starting at the index has corners at both ends of the edge, to within the width.</summary>
        private readonly bool HasEdge(int t, Vector2 from, Vector2 to) =>
            t >= 0 && t + 2 < triangles.Length && HasCorner(t, from) && HasCorner(t, to);

        private readonly bool HasCorner(int t, Vector2 point) =>
            Near(triangles[t].position, point) || Near(triangles[t + 1].position, point) || Near(triangles[t + 2].position, point);

        private readonly bool Near(Vector2 corner, Vector2 point) => Vector2.DistanceSquared(corner, point) <= width * width;

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
