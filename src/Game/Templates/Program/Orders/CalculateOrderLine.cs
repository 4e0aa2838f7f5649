using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>"Program/Orders/CalculateOrderLine": the map read, read as result holder, pre text, operand, mid text, operand, ending text.</summary>
    internal static class CalculateOrderLine
    {
        public const string Path = OrderLineCell.CalculateTemplate;

        public static Node Build()
        {
            var (row, pieces) = OrderRowParts.Build<CalculateOrderLineCell>("CalculateOrderLine");
            (row.resultHolderText, row.preText, row.oprand1Text, row.midText, row.oprand2Text, row.endingText) = OrderRowParts.ThreeSlots(pieces, "ResultHolder");
            return row.Node;
        }
    }
}
