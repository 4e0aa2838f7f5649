/*
 * Builds the arrow's mesh from a quad and a triangle in proportion to the node's rectangle, so it
 * stretches with the node.
 */
using System.Numerics;
using Engine;

namespace GameTemplates
{
    /// <summary>A right-pointing arrow filling its node's rectangle: a shaft on the left, a head on the right.</summary>
    public sealed class ArrowShape : MeshGraphic
    {
        protected override void PopulateMesh(MeshBuilder builder)
        {
            var rect = Node.Rect;
            var color = Color;
            // In a rectangle 100 × 50 the head starts at 45 and the shaft reaches 9 above and
            // below the middle, 18 thick in all. The head uses the full height and the remaining
            // 55.
            var headLeft = rect.X + rect.Width * 0.45f;
            var shaftHalf = rect.Height * 0.18f;
            var middle = rect.Y + rect.Height / 2;
            builder.AddQuad(
                new UiVertex(new Vector2(rect.X, middle - shaftHalf), color),
                new UiVertex(new Vector2(headLeft, middle - shaftHalf), color),
                new UiVertex(new Vector2(headLeft, middle + shaftHalf), color),
                new UiVertex(new Vector2(rect.X, middle + shaftHalf), color));
            // Shares the edge at headLeft with the shaft, so the two join without a gap.
            builder.AddTriangle(
                new UiVertex(new Vector2(headLeft, rect.Y), color),
                new UiVertex(new Vector2(rect.Right, middle), color),
                new UiVertex(new Vector2(headLeft, rect.Top), color));
        }
    }
}
