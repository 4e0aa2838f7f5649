using System.Linq;
using System.Numerics;
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    public sealed class MeshBatcherTests
    {
        private const uint ShapesTexture = 7;

        /// <summary>Window and canvas alike, y flipped: a canvas point (x, y) is drawn at (x, 720 − y).</summary>
        private static readonly CanvasView View = new(1, Vector2.Zero);

        private readonly RecordingImmediateDraw draw = new();

        [Fact]
        public void AThousandQuadsGoOutAsOneRunInOneRenderBatch()
        {
            Batcher().Draw(Strip(1000), View, ShapesTexture, Vector2.Zero);

            Assert.Equal(new[] { 1000 * 4 }, draw.Runs);
            Assert.Equal(0, draw.BatchesDrawn);
            Assert.Equal(new[] { ShapesTexture, 0u }, draw.Textures);
        }

        [Fact]
        public void AMeshIsCutOnlyWhereTheRenderBatchIsFull()
        {
            draw.Queued = RecordingImmediateDraw.BatchVertices - 100;
            Batcher().Draw(Strip(1000), View, ShapesTexture, Vector2.Zero);
            Assert.Equal(new[] { 1000 * 4 }, draw.Runs);
            Assert.Equal(1, draw.BatchesDrawn);

            var large = new RecordingImmediateDraw();
            new MeshBatcher(large).Draw(Strip(10_000), View, ShapesTexture, Vector2.Zero);
            var full = MeshBatcher.MostQuadsARun * 4;
            Assert.Equal(new[] { full, 10_000 * 4 - full }, large.Runs);
            Assert.Equal(1, large.BatchesDrawn);
        }

        /// <summary>
        /// Two triangles in the order raylib splits a quad, (a, b, c) and (a, c, d), go out as that quad; a quad as
        /// meshes build it, (c1, c2, c3) and (c3, c4, c1), as one only when it is of one colour, and otherwise
        /// triangle by triangle, each drawn from its own first corner, as a lone triangle is.
        /// </summary>
        [Fact]
        public void TrianglesGoOutAsOneQuadOnlyWhereRaylibDrawsThemExactlyAlike()
        {
            var mesh = new MeshBuilder();
            mesh.AddTriangle(Corner(20, 0), Corner(30, 0), Corner(30, 10));
            mesh.AddTriangle(Corner(20, 0), Corner(30, 10), Corner(20, 10));
            mesh.AddQuad(Corner(0, 0), Corner(10, 0), Corner(10, 10), Corner(0, 10));
            mesh.AddQuad(Corner(0, 0), Corner(10, 0), Corner(10, 10, Color32.Black), Corner(0, 10));
            mesh.AddTriangle(Corner(40, 0), Corner(50, 0), Corner(40, 10));

            Batcher().Draw(mesh.Vertices, View, ShapesTexture, Vector2.Zero);

            Assert.Equal(
                new[]
                {
                    (20, 720), (30, 720), (30, 710), (20, 710),
                    (0, 720), (10, 720), (10, 710), (0, 710),
                    (0, 720), (10, 720), (10, 710), (10, 710), (10, 710), (0, 710), (0, 720), (0, 720),
                    (40, 720), (50, 720), (40, 710), (40, 710),
                },
                draw.Vertices.Select(point => ((int)point.X, (int)point.Y)));
        }

        private MeshBatcher Batcher() => new(draw);

        private static UiVertex Corner(float x, float y, Color32? color = null) => new(new Vector2(x, y), color ?? Color32.White);

        /// <summary>A straight stroke of quads, each built as the two triangles of a quad.</summary>
        private static UiVertex[] Strip(int quads)
        {
            var mesh = new MeshBuilder();
            for (var i = 0; i < quads; i++)
            {
                mesh.AddQuad(Corner(i, 0), Corner(i, 6), Corner(i + 1, 6), Corner(i + 1, 0));
            }
            return mesh.Vertices.ToArray();
        }
    }
}
