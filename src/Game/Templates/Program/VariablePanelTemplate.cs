using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>The variable panel: its tiles and the add button, inside the rectangle the puzzle screen gives it.</summary>
    internal static class VariablePanelTemplate
    {
        public static VariableListPanel Build(Node parent, Rect rect)
        {
            var card = Style.Card(parent, "VariablePanel", rect, Style.CardFill).Node;
            var panel = card.AddComponent<VariableListPanel>();
            panel.addVariableButton = Style.Button(card, "AddVariableButton", "+ 变量", Widgets.Centred(120, 40), Style.Quiet);
            return panel;
        }
    }
}
