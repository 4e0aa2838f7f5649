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
            (row.targetText, row.preText, row.oprand1Text, row.midText, row.oprand2Text, row.endingText) = OrderRowParts.ThreeSlots(pieces, "Target");
            return row.Node;
        }
    }
}
