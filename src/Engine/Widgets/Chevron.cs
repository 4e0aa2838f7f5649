/*
 * Fills its node with one triangle in the graphic's colour, spanning the node's full width and
 * height.
 */
using System.Numerics;

namespace Engine
{
    /// <summary>The small downward triangle at the right of a drop-down.</summary>
    internal sealed class Chevron : MeshGraphic
    {
        protected override void PopulateMesh(MeshBuilder builder)
        {
            var half = Node.Size / 2;
            var color = Color;
            // Corners lie around (0, 0): a 12 by 8 node gives (-6, 4), (6, 4) and the tip (0, -4).
            builder.AddTriangle(
                new UiVertex(new Vector2(-half.X, half.Y), color),
                new UiVertex(new Vector2(half.X, half.Y), color),
                new UiVertex(new Vector2(0, -half.Y), color));
        }
    }
}
