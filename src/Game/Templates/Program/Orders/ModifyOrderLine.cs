using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>"Program/Orders/ModifyOrderLine": a modifying order, read as target, pre text, operand, mid text, operand, ending text.</summary>
    internal static class ModifyOrderLine
    {
        public const string Path = OrderLineCell.ModifyTemplate;

        public static Node Build()
        {
            var (row, pieces) = OrderRowParts.Build<ModifyOrderLineCell>("ModifyOrderLine");
            row.targetText = OrderRowParts.Slot(pieces, "Target");
            row.preText = OrderRowParts.Text(pieces, "PreText");
            row.oprand1Text = OrderRowParts.Slot(pieces, "Oprand1");
            row.midText = OrderRowParts.Text(pieces, "MidText");
            row.oprand2Text = OrderRowParts.Slot(pieces, "Oprand2");
            row.endingText = OrderRowParts.Text(pieces, "EndingText");
            return row.Node;
        }
    }
}
