using System.Numerics;
using Engine;
using Program;
using Program.Listing;

namespace GameTemplates
{
    /// <summary>
    /// "Program/Orders/JumpOrderLine": "如果 a [比较] b 就跳转" for a conditional jump, the condition drop-down
    /// between its operand slots; an unconditional jump shows only "跳转". Past the row's right edge, above its
    /// target arrow, the handle from which the jump's curve begins; the curve itself moves onto the code
    /// panel's curve layer when the row comes up.
    /// </summary>
    public static class JumpOrderLine
    {
        public const string Path = OrderLineCell.JumpTemplate;

        /// <summary>Half the curve's stroke: 12 units thick reads clearly over the rows without notches on tight bends.</summary>
        public const float CurveHalfWidth = 6;

        private const float SelectorWidth = 100;

        /// <summary>The jump's handle, a right-pointing arrow whose left end is where the curve begins.</summary>
        public static readonly Vector2 HandleSize = new(22, 18);

        public static Node Build()
        {
            var (row, pieces) = OrderRowParts.Build<JumpOrderLineCell>("JumpOrderLine");
            row.jumpNameText = OrderRowParts.Text(pieces, "Name");
            row.conditionPreText = OrderRowParts.Text(pieces, "ConditionPreText", "如果");
            row.oprand1Text = OrderRowParts.Slot(pieces, "Oprand1");
            row.conditionTypeSelector = BuildSelector(row, pieces);
            row.oprand2Text = OrderRowParts.Slot(pieces, "Oprand2");
            row.conditionEndText = OrderRowParts.Text(pieces, "ConditionEndText", "就跳转");
            row.jumpOrderCurve = BuildCurve(row.Node);
            row.defaultArrow = BuildHandle(row.Node);
            return row.Node;
        }

        private static JumpOrderCurve BuildCurve(Node row)
        {
            var curve = new Node("JumpOrderCurve", row).AddComponent<JumpOrderCurve>();
            curve.halfWidth = CurveHalfWidth;
            // A curve is all slanted edges: without the fringe its sides step from pixel to pixel.
            curve.SmoothEdges = true;
            curve.normalColor = JumpOrderCurve.DefaultNormalColor;
            curve.highlightedColor = JumpOrderCurve.DefaultHighlightedColor;
            return curve;
        }

        /// <summary>A right-pointing arrow in the curve's colour; its position, at its left end, is where the curve begins.</summary>
        private static JumpOrderLineCellDefaultArrow BuildHandle(Node row)
        {
            var node = new Node("DefaultArrow", row) { Size = HandleSize, Pivot = new Vector2(0, 0.5f) };
            node.LocalPosition = new Vector2(OrderRowParts.ArrowsLeft, OrderRowParts.ArrowOffset);
            var handle = node.AddComponent<JumpOrderLineCellDefaultArrow>();
            var shape = node.AddComponent<ArrowShape>();
            shape.Color = JumpOrderCurve.DefaultNormalColor;
            shape.HitTarget = true;
            handle.image = shape;
            return handle;
        }

        /// <summary>The drop-down with its lit frame under the caption, so that lighting it never covers the choice.</summary>
        private static Dropdown BuildSelector(JumpOrderLineCell row, RowPieces pieces)
        {
            var dropdown = Widgets.Dropdown(pieces.Node, "ConditionType", Widgets.Centred(SelectorWidth, OrderRowParts.PieceHeight),
                ConditionWords.Texts);
            var node = dropdown.Node;
            var frame = OrderRowParts.LitFrame(node, SelectorWidth);
            frame.Node.SiblingIndex = 0;
            row.conditionTypeFrame = frame;
            var caption = dropdown.CaptionLabel!;
            caption.FontSize = OrderRowParts.TextSize;
            // While debugging the comparison cannot be changed, but it reads as clearly as the rest of the row.
            dropdown.DisabledTint = Color32.White;
            dropdown.DisabledCaptionTint = Color32.White;
            node.AddComponent<JumpOrderConditionTypeSelector>().dropdown = dropdown;
            pieces.AddFixed(node);
            return dropdown;
        }
    }
}
