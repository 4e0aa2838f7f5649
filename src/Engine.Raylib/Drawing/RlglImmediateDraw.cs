using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// Raylib's immediate mode itself. A vertex takes the colour last given, so a colour is given only when it
    /// changes within a run: most meshes are one colour, and each call into raylib costs.
    /// </summary>
    internal sealed class RlglImmediateDraw : IImmediateDraw
    {
        private Color32? current;

        public void SetTexture(uint id) => Rlgl.SetTexture(id);

        public bool CheckRenderBatchLimit(int vertices) => Rlgl.CheckRenderBatchLimit(vertices);

        /// <summary>Forgets the colour: whatever was drawn since the last run may have given another.</summary>
        public void BeginQuads()
        {
            current = null;
            Rlgl.Begin(DrawMode.Quads);
        }

        public void End() => Rlgl.End();

        public void TexCoord(float x, float y) => Rlgl.TexCoord2f(x, y);

        public void Vertex(float x, float y, Color32 color)
        {
            if (current != color)
            {
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                current = color;
            }
            Rlgl.Vertex2f(x, y);
        }
    }
}
