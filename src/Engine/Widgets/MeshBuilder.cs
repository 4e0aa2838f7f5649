using System;

namespace Engine
{
    /// <summary>
    /// The triangles a mesh graphic fills, in its node's local units (relative to the pivot). A quad c1..c4
    /// becomes the triangles (c1, c2, c3) and (c3, c4, c1). The buffer is kept between rebuilds.
    /// </summary>
    public sealed class MeshBuilder
    {
        private UiVertex[] vertices = new UiVertex[64];

        public int VertexCount { get; private set; }

        internal ReadOnlySpan<UiVertex> Vertices => vertices.AsSpan(0, VertexCount);

        public void Clear() => VertexCount = 0;

        public void AddTriangle(UiVertex a, UiVertex b, UiVertex c)
        {
            Reserve(3);
            vertices[VertexCount++] = a;
            vertices[VertexCount++] = b;
            vertices[VertexCount++] = c;
        }

        public void AddQuad(UiVertex c1, UiVertex c2, UiVertex c3, UiVertex c4)
        {
            AddTriangle(c1, c2, c3);
            AddTriangle(c3, c4, c1);
        }

        /// <summary>Adds a quad given as its four corners in order.</summary>
        public void AddQuad(ReadOnlySpan<UiVertex> corners)
        {
            if (corners.Length != 4)
            {
                throw new ArgumentException("A quad has exactly four corners.", nameof(corners));
            }
            AddQuad(corners[0], corners[1], corners[2], corners[3]);
        }

        private void Reserve(int more)
        {
            if (VertexCount + more > vertices.Length)
            {
                Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + more));
            }
        }
    }
}
