using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class EdgeFringeTests
    {
        private static readonly Color32 Ink = new(10, 20, 30, 200);

        /// <summary>
        /// Two quads one after the other meeting at their middle edge, as a free-hand stroke builds them, or a
        /// little apart there, as a curve whose quads each have their own normal: the six edges around the strip
        /// fade out over the width, the joint and the quads' diagonals get nothing.
        /// </summary>
        [Theory]
        [InlineData(false, 0)]
        [InlineData(true, 0)]
        [InlineData(false, 0.3f)]
        public void AStripFadesOutAcrossItsOuterEdgesOnlyWhicheverWayItWinds(bool clockwise, float gap)
        {
            var strip = Mesh(clockwise, Quad(0, 0, 10, 10), Quad(10 + gap, 0, 20, 10));

            var fringe = Fringe(strip, 0.5f);

            Assert.Equal(6 * 6, fringe.Length);
            for (var i = 0; i < fringe.Length; i += 6)
            {
                Assert.Equal(0f, OutsideOfStrip(fringe[i].position), 4);
                Assert.Equal(Ink, fringe[i].color);
                Assert.Equal(0.5f, OutsideOfStrip(fringe[i + 2].position), 4);
                Assert.Equal(Ink.WithAlpha(0), fringe[i + 2].color);
                Assert.Equal(0.5f, OutsideOfStrip(fringe[i + 5].position), 4);
            }
        }

        [Fact]
        public void ATriangleWithoutAreaHasNoFringe()
        {
            var collapsed = Mesh(false, Quad(5, 5, 5, 5), Quad(0, 0, 10, 0), Quad(float.NaN, 0, 10, 10));

            Assert.Empty(Fringe(collapsed, 1));
        }

        private static UiVertex[] Fringe(UiVertex[] mesh, float width)
        {
            var fringe = new UiVertex[EdgeFringe.MostVertices(mesh.Length)];
            return fringe.AsSpan(0, EdgeFringe.Build(mesh, width, fringe)).ToArray();
        }

        /// <summary>How far a point lies outside the strip's rectangle, 0 to 20 by 0 to 10.</summary>
        private static float OutsideOfStrip(Vector2 point)
        {
            var dx = MathF.Max(0, MathF.Max(-point.X, point.X - 20));
            var dy = MathF.Max(0, MathF.Max(-point.Y, point.Y - 10));
            return MathF.Sqrt(dx * dx + dy * dy);
        }

        private static Vector2[] Quad(float left, float bottom, float right, float top) =>
            new[] { new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(right, top), new Vector2(left, top) };

        private static UiVertex[] Mesh(bool clockwise, params Vector2[][] quads)
        {
            var builder = new MeshBuilder();
            foreach (var corners in quads)
            {
                var vertices = new List<UiVertex>();
                foreach (var corner in corners)
                {
                    vertices.Add(new UiVertex(corner, Ink));
                }
                if (clockwise)
                {
                    vertices.Reverse();
                }
                builder.AddQuad(vertices.ToArray());
            }
            return builder.Vertices.ToArray();
        }
    }
}
