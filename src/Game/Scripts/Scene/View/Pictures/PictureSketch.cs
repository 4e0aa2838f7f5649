using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace View
{
    /// <summary>
    /// The shapes of one scene picture, in the order they are painted: rectangles and discs (drawn as rounded
    /// rectangles, so their edges are smooth), and triangles for gradients, roofs and slanted lines. A scenery
    /// lays them out once in a design frame of its own; the sketch maps that frame onto the picture's size, and
    /// drawing it only offsets what was laid.
    /// </summary>
    public sealed class PictureSketch
    {
        private const int ClipCount = -1;
        private const int UnclipCount = -2;

        private readonly List<Mark> marks = new();
        private readonly List<UiVertex> vertices = new();
        private UiVertex[] placed = Array.Empty<UiVertex>();
        private float scaleX = 1;
        private float scaleY = 1;

        public PictureSketch(float width, float height)
        {
            Width = width;
            Height = height;
        }

        /// <summary>The picture's size in units.</summary>
        public float Width { get; }
        public float Height { get; }

        /// <summary>The frame the following shapes are given in: it is stretched over the whole picture.</summary>
        public void Frame(float width, float height)
        {
            scaleX = Width / width;
            scaleY = Height / height;
        }

        public void Box(float x, float y, float width, float height, Color32 color, float radius = 0) =>
            marks.Add(new Mark(Whole(x * scaleX, y * scaleY, width * scaleX, height * scaleY), color, radius * MathF.Min(scaleX, scaleY), 0, 0));

        public void Disc(float centreX, float centreY, float radius, Color32 color)
        {
            var r = MathF.Max(1, MathF.Round(radius * MathF.Min(scaleX, scaleY)));
            marks.Add(new Mark(Whole(centreX * scaleX - r, centreY * scaleY - r, 2 * r, 2 * r), color, r, 0, 0));
        }

        /// <summary>
        /// A rectangle on whole units: a rounded shape that lands on whole pixels is drawn in one piece, so a
        /// translucent disc (a lamp's glow) shows no seams where its pieces would overlap.
        /// </summary>
        private static Rect Whole(float x, float y, float width, float height)
        {
            var left = MathF.Round(x);
            var bottom = MathF.Round(y);
            return new Rect(left, bottom, MathF.Max(1, MathF.Round(x + width) - left), MathF.Max(1, MathF.Round(y + height) - bottom));
        }

        /// <summary>Keeps what follows inside the rectangle until <see cref="Unclip"/>: the sky seen through a window.</summary>
        public void Clip(float x, float y, float width, float height) =>
            marks.Add(new Mark(new Rect(x * scaleX, y * scaleY, width * scaleX, height * scaleY), default, 0, 0, ClipCount));

        public void Unclip() => marks.Add(new Mark(default, default, 0, 0, UnclipCount));

        /// <summary>A rectangle whose colour runs from the top edge's to the bottom edge's.</summary>
        public void Gradient(float x, float y, float width, float height, Color32 top, Color32 bottom)
        {
            var start = Begin();
            Quad(new Vector2(x, y), new Vector2(x, y + height), new Vector2(x + width, y + height), new Vector2(x + width, y), bottom, top, top, bottom);
            End(start);
        }

        public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color32 color)
        {
            var start = Begin();
            Vertex(a, color);
            Vertex(b, color);
            Vertex(c, color);
            End(start);
        }

        /// <summary>A straight stroke of the given thickness, in design units across the line.</summary>
        public void Line(Vector2 from, Vector2 to, float thickness, Color32 color)
        {
            var along = to - from;
            if (along.LengthSquared() < 1e-6f)
            {
                return;
            }
            var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness / 2);
            var start = Begin();
            Quad(from - across, from + across, to + across, to - across, color, color, color, color);
            End(start);
        }

        /// <summary>Paints the sketch with its frame's bottom-left corner at the point.</summary>
        public void Draw(IRenderer renderer, Vector2 origin, Color32 tint)
        {
            origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
            if (placed.Length != vertices.Count)
            {
                placed = new UiVertex[vertices.Count];
            }
            foreach (var mark in marks)
            {
                if (mark.Count == ClipCount)
                {
                    renderer.PushClip(mark.Rect with { X = mark.Rect.X + origin.X, Y = mark.Rect.Y + origin.Y });
                    continue;
                }
                if (mark.Count == UnclipCount)
                {
                    renderer.PopClip();
                    continue;
                }
                if (mark.Count == 0)
                {
                    var rect = mark.Rect with { X = mark.Rect.X + origin.X, Y = mark.Rect.Y + origin.Y };
                    renderer.FillRect(rect, Color32.Multiply(mark.Color, tint), mark.Radius);
                    continue;
                }
                for (var i = mark.Start; i < mark.Start + mark.Count; i++)
                {
                    placed[i] = new UiVertex(vertices[i].position + origin, Color32.Multiply(vertices[i].color, tint));
                }
                renderer.DrawTriangles(placed.AsSpan(mark.Start, mark.Count));
            }
        }

        private int Begin() => vertices.Count;

        private void End(int start) => marks.Add(new Mark(default, default, 0, start, vertices.Count - start));

        private void Quad(Vector2 c1, Vector2 c2, Vector2 c3, Vector2 c4, Color32 k1, Color32 k2, Color32 k3, Color32 k4)
        {
            Vertex(c1, k1);
            Vertex(c2, k2);
            Vertex(c3, k3);
            Vertex(c3, k3);
            Vertex(c4, k4);
            Vertex(c1, k1);
        }

        private void Vertex(Vector2 point, Color32 color) =>
            vertices.Add(new UiVertex(new Vector2(point.X * scaleX, point.Y * scaleY), color));

        private readonly record struct Mark(Rect Rect, Color32 Color, float Radius, int Start, int Count);
    }
}
