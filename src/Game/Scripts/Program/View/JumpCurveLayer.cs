using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// The layer over the code panel's rows that the jump rows' curves are drawn on, clipped with the rows by
    /// the panel's viewport. Each jump row's curve takes a colour of its own by the row's rank among the jump
    /// rows, top to bottom, so that curves that meet at one row, or run side by side, are told apart.
    /// </summary>
    public sealed class JumpCurveLayer : Behaviour
    {
        /// <summary>The colours of the jump curves in rank order, repeating: cool hues, clear of the highlight's orange.</summary>
        public static readonly Color32[] RankColors =
        {
            JumpOrderCurve.DefaultNormalColor,
            new(0, 140, 150, 255),
            new(125, 70, 205, 255),
            new(200, 50, 135, 255),
        };

        public static JumpCurveLayer? instance;

        /// <summary>The cap for the curves' inner control points (world x), so that even a long jump's curve turns inside the layer.</summary>
        public int curveMaxX = 3000;

        /// <summary>Moves a jump row's curve onto the layer, its rectangle covering the layer's, and caps its bulge.</summary>
        public void Adopt(JumpOrderCurve curve)
        {
            curve.maxX = curveMaxX;
            curve.Node.SetParent(Node);
            curve.Node.Pivot = Node.Pivot;
            curve.Node.Size = Node.Size;
            curve.Node.LocalPosition = Vector2.Zero;
        }

        protected override void OnSetUp() => instance = this;

        // Runs before the curves on the layer repaint, so a new rank's colour shows in the same frame.
        protected override void OnFrame()
        {
            var panel = CodePanel.instance;
            if (!Exists(panel))
            {
                return;
            }
            var rank = 0;
            for (var i = 0; i < panel.RowCount; i++)
            {
                if (panel.GetRow(i) is JumpOrderLineCell jump)
                {
                    jump.jumpOrderCurve.SetNormalColor(RankColors[rank % RankColors.Length]);
                    rank++;
                }
            }
        }
    }
}
