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
        private int placedCount;
        private bool dirty = true;
        private bool placedStale = true;
        private Vector2 placedAt;
        private Color32 placedTint;
        private float placedPixel;

        protected MeshGraphic() => HitTarget = false;

        /// <summary>
        /// Whether the mesh's outer edges shade off over one pixel of the output, as the rounded corners of shapes
        /// do, instead of showing steps where they do not run along the pixels (a curve, a slanted stroke). The
        /// engine adds the fringe as it places the mesh, sized for the window's scale as it is drawn; the mesh
        /// grows by a quad for each outer edge, and its shape by half a pixel on each side.
        /// </summary>
        public bool SmoothEdges { get; set; }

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
            var pixel = SmoothEdges ? renderer.PixelSize : 0;
            if (placedStale || pivot != placedAt || Tint != placedTint || pixel != placedPixel)
            {
                Place(pivot, pixel);
            }
            if (placedCount > 0)
            {
                renderer.DrawTriangles(placed.AsSpan(0, placedCount));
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

        /// <summary>Places the mesh about the pivot in the tint; a pixel size above 0 adds the fringe of that width.</summary>
        private void Place(Vector2 pivot, float pixel)
        {
            placedStale = false;
            placedAt = pivot;
            placedTint = Tint;
            placedPixel = pixel;
            var source = mesh.Vertices;
            var needed = source.Length + (pixel > 0 ? EdgeFringe.MostVertices(source.Length) : 0);
            if (placed.Length < needed)
            {
                placed = new UiVertex[needed + needed / 2];
            }
            var tinted = Tint != Color32.White;
            for (var i = 0; i < source.Length; i++)
            {
                var vertex = source[i];
                placed[i] = new UiVertex(vertex.position + pivot, tinted ? Color32.Multiply(vertex.color, Tint) : vertex.color);
            }
            placedCount = source.Length;
            if (pixel > 0)
            {
                placedCount += EdgeFringe.Build(placed.AsSpan(0, source.Length), pixel, placed.AsSpan(source.Length));
            }
        }
    }
}
