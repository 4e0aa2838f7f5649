using System.Collections.Generic;
using System.Numerics;
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    /// <summary>
    /// Raylib's immediate mode as far as batches go: it keeps the vertices of one render batch and draws them
    /// (counted) when a limit check finds no room, and records each run from begin to end and every vertex.
    /// </summary>
    internal sealed class RecordingImmediateDraw : IImmediateDraw
    {
        /// <summary>Raylib's render batch on the desktop: 8,192 quads.</summary>
        public const int BatchVertices = 8192 * 4;

        private int run = -1;

        /// <summary>Vertices queued in the render batch, as if drawn before the mesh.</summary>
        public int Queued { get; set; }

        public int BatchesDrawn { get; private set; }

        /// <summary>Vertices in each run from begin to end.</summary>
        public List<int> Runs { get; } = new();

        public List<Vector2> Vertices { get; } = new();

        public List<uint> Textures { get; } = new();

        public void SetTexture(uint id) => Textures.Add(id);

        public bool CheckRenderBatchLimit(int vertices)
        {
            if (Queued + vertices < BatchVertices)
            {
                return false;
            }
            BatchesDrawn++;
            Queued = 0;
            return true;
        }

        public void BeginQuads()
        {
            Runs.Add(0);
            run = Runs.Count - 1;
        }

        public void End() => run = -1;

        public void TexCoord(float x, float y)
        {
        }

        public void Vertex(float x, float y, Color32 color)
        {
            Assert.True(run >= 0, "a vertex outside a run");
            Assert.True(++Queued < BatchVertices, "the render batch overflows");
            Runs[run]++;
            Vertices.Add(new Vector2(x, y));
        }
    }
}
