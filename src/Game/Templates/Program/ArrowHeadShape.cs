using System.Numerics;
using Engine;

namespace GameTemplates
{
    /// <summary>
    /// A triangular arrow head filling its node's rectangle, its tip at the left or the right edge. Its mesh is
    /// built again when its colour changes, so a highlight shows in the frame it is set.
    /// </summary>
    public sealed class ArrowHeadShape : MeshGraphic
    {
        private Color32 builtColor;

        /// <summary>Whether the tip is at the rectangle's left edge; otherwise it is at the right.</summary>
        public bool PointsLeft { get; set; }

        /// <summary>Puts an arrow head of the colour on the node; it takes the pointer, so it can be grabbed.</summary>
        public static ArrowHeadShape On(Node node, bool pointsLeft, Color32 color)
        {
            var shape = node.AddComponent<ArrowHeadShape>();
            shape.PointsLeft = pointsLeft;
            shape.Color = color;
            shape.HitTarget = true;
            shape.SmoothEdges = true;
            return shape;
        }

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            if (Color != builtColor)
            {
                SetDirty();
            }
            base.Draw(renderer, rect, pivot);
        }

        protected override void PopulateMesh(MeshBuilder builder)
        {
            builtColor = Color;
            var rect = Node.Rect;
            var tip = PointsLeft ? rect.X : rect.Right;
            var back = PointsLeft ? rect.Right : rect.X;
            builder.AddTriangle(
                new UiVertex(new Vector2(back, rect.Y), builtColor),
                new UiVertex(new Vector2(tip, rect.Y + rect.Height / 2), builtColor),
                new UiVertex(new Vector2(back, rect.Top), builtColor));
        }
    }
}
