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
            row.resultHolderText = OrderRowParts.Slot(pieces, "ResultHolder");
            row.preText = OrderRowParts.Text(pieces, "PreText");
            row.oprand1Text = OrderRowParts.Slot(pieces, "Oprand1");
            row.midText = OrderRowParts.Text(pieces, "MidText");
            row.oprand2Text = OrderRowParts.Slot(pieces, "Oprand2");
            row.endingText = OrderRowParts.Text(pieces, "EndingText");
            return row.Node;
        }
    }
}
