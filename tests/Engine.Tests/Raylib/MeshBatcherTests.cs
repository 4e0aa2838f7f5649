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

            Assert.Equal(new[] { 2000 * 4 }, draw.Runs);
            Assert.Equal(0, draw.BatchesDrawn);
            Assert.Equal(new[] { ShapesTexture, 0u }, draw.Textures);
        }

        [Fact]
        public void AMeshIsCutOnlyWhereTheRenderBatchIsFull()
        {
            draw.Queued = RecordingImmediateDraw.BatchVertices - 100;
            Batcher().Draw(Strip(1000), View, ShapesTexture, Vector2.Zero);
            Assert.Equal(new[] { 2000 * 4 }, draw.Runs);
            Assert.Equal(1, draw.BatchesDrawn);

            var large = new RecordingImmediateDraw();
            new MeshBatcher(large).Draw(Strip(10_000), View, ShapesTexture, Vector2.Zero);
            var full = MeshBatcher.MostQuadsARun * 4;
            Assert.Equal(new[] { full, full, 20_000 * 4 - 2 * full }, large.Runs);
            Assert.Equal(2, large.BatchesDrawn);
        }

        /// <summary>
        /// A quad as meshes build it, (c1, c2, c3) and (c3, c4, c1), goes out triangle by triangle, each drawn from
        /// its own first corner; two triangles in the order raylib splits a quad, (a, b, c) and (a, c, d), as one.
        /// </summary>
        [Fact]
        public void OnlyTrianglesInTheOrderRaylibSplitsAQuadGoOutAsOneQuad()
        {
            var mesh = new MeshBuilder();
            mesh.AddQuad(Corner(0, 0), Corner(10, 0), Corner(10, 10), Corner(0, 10));
            mesh.AddTriangle(Corner(20, 0), Corner(30, 0), Corner(30, 10));
            mesh.AddTriangle(Corner(20, 0), Corner(30, 10), Corner(20, 10));

            Batcher().Draw(mesh.Vertices, View, ShapesTexture, Vector2.Zero);

            Assert.Equal(
                new[]
                {
                    (0, 720), (10, 720), (10, 710), (10, 710), (10, 710), (0, 710), (0, 720), (0, 720),
                    (20, 720), (30, 720), (30, 710), (20, 710),
                },
                draw.Vertices.Select(point => ((int)point.X, (int)point.Y)));
        }

        private MeshBatcher Batcher() => new(draw);

        private static UiVertex Corner(float x, float y) => new(new Vector2(x, y), Color32.White);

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
