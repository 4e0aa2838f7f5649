using System;
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// Sends a mesh's triangles to raylib as runs of quads taking their texels from the shapes' texture, so a
    /// mesh among rectangles needs no draw call of its own and a whole mesh goes out in one render batch; a
    /// mesh is cut into more runs only where a render batch has no room for more. Raylib draws a quad
    /// (a, b, c, d) as the triangles (a, b, c) and (a, c, d), so two triangles given in just that order go
    /// out as that one quad. A quad as meshes build it, (c1, c2, c3) then (c3, c4, c1), goes out as one when
    /// its corners are of one colour: raylib then draws its second triangle from another first corner, which
    /// covers the same pixels, but where colours blend it can come out a shade apart, so a quad of several
    /// colours goes out triangle by triangle. A triangle on its own goes out as a quad whose last corner
    /// repeats its third, which draws it as given.
    /// </summary>
    internal sealed class MeshBatcher
    {
        /// <summary>
        /// The most quads one run takes: two fewer than a render batch holds. Raylib draws a batch as soon as a run
        /// would fill it to the last vertex, and it looks for room for one more quad before each quad it is given,
        /// so one quad's room is kept spare for that, and a run is never cut in its middle.
        /// </summary>
        public const int MostQuadsARun = Rlgl.DEFAULT_BATCH_BUFFER_ELEMENTS - 2;

        private readonly IImmediateDraw draw;

        public MeshBatcher(IImmediateDraw draw) => this.draw = draw;

        /// <summary>Every three vertices one triangle, in canvas units, drawn with the given texture and texel.</summary>
        public void Draw(ReadOnlySpan<UiVertex> vertices, CanvasView view, uint texture, Vector2 texel)
        {
            draw.SetTexture(texture);
            for (var start = 0; start + 2 < vertices.Length;)
            {
                start = DrawRun(vertices, start, view, texel);
            }
            draw.SetTexture(0);
        }

        /// <summary>Draws the quads from the start that fit in one render batch; returns where the next run starts.</summary>
        private int DrawRun(ReadOnlySpan<UiVertex> vertices, int start, CanvasView view, Vector2 texel)
        {
            var end = RunEnd(vertices, start, out var quads);
            draw.CheckRenderBatchLimit((quads + 1) * 4);
            draw.BeginQuads();
            draw.TexCoord(texel.X, texel.Y);
            for (var i = start; i < end;)
            {
                var fourth = FourthCorner(vertices, i);
                Vertex(vertices[i], view);
                Vertex(vertices[i + 1], view);
                Vertex(vertices[i + 2], view);
                Vertex(vertices[fourth < 0 ? i + 2 : fourth], view);
                i += fourth < 0 ? 3 : 6;
            }
            draw.End();
            return end;
        }

        private static int RunEnd(ReadOnlySpan<UiVertex> vertices, int start, out int quads)
        {
            quads = 0;
            var i = start;
            while (i + 2 < vertices.Length && quads < MostQuadsARun)
            {
                i += FourthCorner(vertices, i) < 0 ? 3 : 6;
                quads++;
            }
            return i;
        }

        /// <summary>Where the fourth corner is when the triangle here and the next one go out as one quad; −1 otherwise.</summary>
        private static int FourthCorner(ReadOnlySpan<UiVertex> vertices, int i)
        {
            if (i + 5 >= vertices.Length)
            {
                return -1;
            }
            if (Same(vertices[i + 3], vertices[i]) && Same(vertices[i + 4], vertices[i + 2]))
            {
                return i + 5;
            }
            var builtQuad = Same(vertices[i + 3], vertices[i + 2]) && Same(vertices[i + 5], vertices[i]);
            var oneColour = vertices[i + 1].color == vertices[i].color && vertices[i + 2].color == vertices[i].color && vertices[i + 4].color == vertices[i].color;
            return builtQuad && oneColour ? i + 4 : -1;
        }

        private static bool Same(UiVertex a, UiVertex b) => a.position == b.position && a.color == b.color;

        private void Vertex(UiVertex vertex, CanvasView view)
        {
            var point = view.ToWindow(vertex.position);
            draw.Vertex(point.X, point.Y, vertex.color);
        }
    }
}
