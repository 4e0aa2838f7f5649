namespace Engine.Raylib
{
    /// <summary>
    /// The few calls of raylib's immediate mode that a mesh goes out through, so that how a mesh is cut into
    /// batches can be watched without a window. <see cref="RlglImmediateDraw"/> passes them to raylib.
    /// </summary>
    internal interface IImmediateDraw
    {
        void SetTexture(uint id);

        /// <summary>Draws what is queued first when the render batch has no room for this many more vertices; true when it did.</summary>
        bool CheckRenderBatchLimit(int vertices);

        /// <summary>Starts a run of quads, four vertices each, in the current render batch.</summary>
        void BeginQuads();

        void End();

        void TexCoord(float x, float y);

        void Vertex(float x, float y, Color32 color);
    }
}
