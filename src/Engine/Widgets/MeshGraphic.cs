using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A graphic drawn from triangles its subclass supplies in <see cref="PopulateMesh"/>, in local units about
    /// the node's pivot, with each vertex's own colour (shaded by <see cref="Graphic.Tint"/>). The mesh is built
    /// again only after <see cref="SetDirty"/>; moving the node only shifts it. It takes no hits unless asked.
    /// </summary>
    public abstract class MeshGraphic : Graphic
    {
        private readonly MeshBuilder mesh = new();
        private UiVertex[] placed = Array.Empty<UiVertex>();
        private bool dirty = true;
        private bool placedStale = true;
        private Vector2 placedAt;
        private Color32 placedTint;

        protected MeshGraphic() => HitTarget = false;

        /// <summary>Asks for the mesh to be built again before it is next drawn.</summary>
        public void SetDirty() => dirty = true;

        /// <summary>The number of vertices of the mesh as last built (three per triangle).</summary>
        public int VertexCount => mesh.VertexCount;

        protected abstract void PopulateMesh(MeshBuilder builder);

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            if (dirty)
            {
                Rebuild();
            }
            if (placedStale || pivot != placedAt || Tint != placedTint)
            {
                Place(pivot);
            }
            if (mesh.VertexCount > 0)
            {
                renderer.DrawTriangles(placed.AsSpan(0, mesh.VertexCount));
            }
        }

        private void Rebuild()
        {
            dirty = false;
            placedStale = true;
            mesh.Clear();
            try
            {
                PopulateMesh(mesh);
            }
            catch (Exception exception)
            {
                mesh.Clear();
                FrameLoop.Report(exception, this, "PopulateMesh");
            }
        }

        private void Place(Vector2 pivot)
        {
            placedStale = false;
            placedAt = pivot;
            placedTint = Tint;
            var source = mesh.Vertices;
            if (placed.Length < source.Length)
            {
                placed = new UiVertex[mesh.VertexCount + mesh.VertexCount / 2];
            }
            var tinted = Tint != Color32.White;
            for (var i = 0; i < source.Length; i++)
            {
                var vertex = source[i];
                placed[i] = new UiVertex(vertex.position + pivot, tinted ? Color32.Multiply(vertex.color, Tint) : vertex.color);
            }
        }
    }
}
