using System;
using System.Buffers;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A graphic drawn from triangles its subclass supplies in <see cref="PopulateMesh"/>, in local units about
    /// the node's pivot, with each vertex's own colour (shaded by <see cref="Graphic.Tint"/>). The mesh is built
    /// again only after <see cref="SetDirty"/>; moving the node only shifts it. It takes no hits unless asked.
    /// <para>
    /// Every mesh is built, and its fringe found, in buffers shared by all of them; each keeps only what it draws,
    /// in buffers taken from a pool shared by all of them and given back when it goes out of view (hidden, or out
    /// of sight for a subclass that knows, <see cref="LetGoOfMesh"/>), so that a screen holds the meshes it shows
    /// rather than every mesh it ever showed; one seen again is built again from its subclass's data.
    /// </para>
    /// </summary>
    public abstract class MeshGraphic : Graphic
    {
        /// <summary>The runtime's shared pool, which hands out a buffer of the size asked for rounded up to a power of two, and lets go of those long unused.</summary>
        private static ArrayPool<UiVertex> Buffers => ArrayPool<UiVertex>.Shared;

        /// <summary>Where the meshes are built, one at a time on the frame's thread.</summary>
        [ThreadStatic]
        private static MeshBuilder? building;

        /// <summary>Where a mesh is placed with its fringe, which takes far fewer vertices than the most it could.</summary>
        [ThreadStatic]
        private static UiVertex[]? placing;

        private UiVertex[] mesh = Array.Empty<UiVertex>();
        private int meshCount;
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

        /// <summary>The number of vertices of the mesh the graphic holds (three per triangle): none before it is first drawn or once it was let go.</summary>
        public int VertexCount => meshCount;

        /// <summary>The vertices the graphic holds in its buffers, placed ones and fringe included, with the buffers' spare room.</summary>
        public int HeldVertices => mesh.Length + placed.Length;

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

        /// <summary>
        /// Moves the mesh by that much in local units without building or placing it again, fringe included: for a
        /// subclass whose shape only moved, and which moved the data <see cref="PopulateMesh"/> reads alike, so that
        /// a later build gives the same. A mesh not yet built, or let go, is built from that data when drawn.
        /// </summary>
        protected void Translate(Vector2 delta)
        {
            if (dirty)
            {
                return;
            }
            Shift(mesh.AsSpan(0, meshCount), delta);
            if (!placedStale)
            {
                Shift(placed.AsSpan(0, placedCount), delta);
            }
        }

        /// <summary>Moves every vertex by that much.</summary>
        protected static void Shift(Span<UiVertex> vertices, Vector2 delta)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i].position += delta;
            }
        }

        /// <summary>Out of view, the mesh's buffers go back to the pool; it is built again before it is next drawn.</summary>
        protected override void OnHidden() => LetGoOfMesh();

        /// <summary>
        /// Gives the mesh's buffers back, for a subclass that knows it is out of sight; it is built again, from
        /// what <see cref="PopulateMesh"/> reads, before it is next drawn.
        /// </summary>
        protected void LetGoOfMesh()
        {
            GiveBack(ref mesh);
            GiveBack(ref placed);
            meshCount = 0;
            placedCount = 0;
            dirty = true;
            placedStale = true;
        }

        private void Rebuild()
        {
            dirty = false;
            placedStale = true;
            var builder = building ??= new MeshBuilder();
            builder.Clear();
            try
            {
                PopulateMesh(builder);
            }
            catch (Exception exception)
            {
                builder.Clear();
                FrameLoop.Report(exception, this, "PopulateMesh");
            }
            meshCount = builder.VertexCount;
            Reserve(ref mesh, meshCount);
            builder.Vertices.CopyTo(mesh);
        }

        /// <summary>Places the mesh about the pivot in the tint; a pixel size above 0 adds the fringe of that width.</summary>
        private void Place(Vector2 pivot, float pixel)
        {
            placedStale = false;
            placedAt = pivot;
            placedTint = Tint;
            placedPixel = pixel;
            var source = mesh.AsSpan(0, meshCount);
            var work = Placing(source.Length + (pixel > 0 ? EdgeFringe.MostVertices(source.Length) : 0));
            var tinted = Tint != Color32.White;
            for (var i = 0; i < source.Length; i++)
            {
                var vertex = source[i];
                work[i] = new UiVertex(vertex.position + pivot, tinted ? Color32.Multiply(vertex.color, Tint) : vertex.color);
            }
            placedCount = source.Length;
            if (pixel > 0)
            {
                placedCount += EdgeFringe.Build(work.AsSpan(0, source.Length), pixel, work.AsSpan(source.Length));
            }
            Reserve(ref placed, placedCount);
            work.AsSpan(0, placedCount).CopyTo(placed);
        }

        private static UiVertex[] Placing(int needed)
        {
            if (placing == null || placing.Length < needed)
            {
                placing = new UiVertex[Math.Max(needed, (placing?.Length ?? 0) * 2)];
            }
            return placing;
        }

        /// <summary>A buffer of at least that many vertices in place of the one held, which goes back to the pool when it is too small.</summary>
        private static void Reserve(ref UiVertex[] buffer, int needed)
        {
            if (buffer.Length < needed)
            {
                GiveBack(ref buffer);
                buffer = Buffers.Rent(needed);
            }
        }

        private static void GiveBack(ref UiVertex[] buffer)
        {
            if (buffer.Length > 0)
            {
                Buffers.Return(buffer);
            }
            buffer = Array.Empty<UiVertex>();
        }
    }
}
