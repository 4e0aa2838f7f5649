using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// "Program/Orders/JumpOrderLine": "如果 a [比较] b 就跳转" for a conditional jump, the condition drop-down
    /// between its operand slots; an unconditional jump shows only "跳转".
    /// </summary>
    internal static class JumpOrderLine
    {
        public const string Path = OrderLineCell.JumpTemplate;

        private const float SelectorWidth = 100;

        public static Node Build()
        {
            var (row, pieces) = OrderRowParts.Build<JumpOrderLineCell>("JumpOrderLine");
            row.jumpNameText = OrderRowParts.Text(pieces, "Name");
            row.conditionPreText = OrderRowParts.Text(pieces, "ConditionPreText", "如果");
            row.oprand1Text = OrderRowParts.Slot(pieces, "Oprand1");
            row.conditionTypeSelector = BuildSelector(row, pieces);
            row.oprand2Text = OrderRowParts.Slot(pieces, "Oprand2");
            row.conditionEndText = OrderRowParts.Text(pieces, "ConditionEndText", "就跳转");
            return row.Node;
        }

        /// <summary>The drop-down with its lit frame under the caption, so that lighting it never covers the choice.</summary>
        private static Dropdown BuildSelector(JumpOrderLineCell row, RowPieces pieces)
        {
            var dropdown = Widgets.Dropdown(pieces.Node, "ConditionType", Widgets.Centred(SelectorWidth, OrderRowParts.PieceHeight),
                JumpOrderConditionTypeSelector.EntryTexts);
            var node = dropdown.Node;
            var frame = OrderRowParts.LitFrame(node, SelectorWidth);
            frame.Node.SiblingIndex = 0;
            row.conditionTypeFrame = frame;
            var caption = dropdown.CaptionLabel!;
            caption.FontSize = OrderRowParts.TextSize;
            node.AddComponent<JumpOrderConditionTypeSelector>().dropdown = dropdown;
            pieces.AddFixed(node);
            return dropdown;
        }
    }
}
