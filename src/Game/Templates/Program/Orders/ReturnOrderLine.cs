/*
 * Builds the row for a return order from the shared row parts, a fixed text and then one slot,
 * whose label the row component keeps.
 */
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>"Program/Orders/ReturnOrderLine": "输出结果" and the slot of the variable it outputs.</summary>
    internal static class ReturnOrderLine
    {
        public const string Path = OrderLineCell.ReturnTemplate;

        public static Node Build()
        {
            var (row, pieces) = OrderRowParts.Build<ReturnOrderLineCell>("ReturnOrderLine");
            // The wording comes from a throwaway order, so the row follows GetDisplayName.
            OrderRowParts.Text(pieces, "Name", new ReturnOrder().GetDisplayName());
            row.returnedVariableText = OrderRowParts.Slot(pieces, "Target");
            return row.Node;
        }
    }
}
