using System.Numerics;

namespace Engine
{
    /// <summary>A vertex of a custom-mesh UI graphic: position in the graphic's local units and an 8-bit colour.</summary>
    public struct UiVertex
    {
        public Vector2 position;
        public Color32 color;

        public UiVertex(Vector2 position, Color32 color)
        {
            this.position = position;
            this.color = color;
        }
    }
}
