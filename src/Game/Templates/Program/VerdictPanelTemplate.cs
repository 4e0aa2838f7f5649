/*
 * Builds the result panel once, hidden and with empty texts, and hands its labels and buttons to a
 * VerdictPanel component on the dimmed layer. The card is placed in canvas units and its contents
 * from its centre. Since the component's node is the layer, showing or hiding that one node takes
 * the card with it.
 */
using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>The result panel of 提交: a dimmed layer over the puzzle screen with a card of a line a test case.</summary>
    public static class VerdictPanelTemplate
    {
        /// <summary>
        /// Eight lines of 48 reach from 216 down to -168, above the summary, whose top is at -208.
        /// A ninth would end at -216 and run into it.
        /// </summary>
        public const int CaseSlots = 8;

        private const float Width = 1040;
        private const float Height = 560;
        private const float CaseHeight = 48;
        private const float DebugWidth = 110;

        public static VerdictPanel Build(Node parent)
        {
            var layer = Style.DimmedLayer(parent, "VerdictPanel");
            var card = Style.Card(layer, "Card", new Rect((Style.CanvasWidth - Width) / 2, (Style.CanvasHeight - Height) / 2, Width, Height), Style.CardFill).Node;
            var panel = layer.AddComponent<VerdictPanel>();
            var half = new Vector2(Width / 2, Height / 2);
            var left = -half.X + Style.Padding;
            panel.titleText = Style.Text(card, "Title", "", new Rect(left, half.Y - 50, 400, 36), Style.HeadingSize, Style.Ink);
            panel.closeButton = Style.Button(card, "CloseButton", "关闭", new Rect(half.X - Style.Padding - 100, half.Y - 54, 100, Style.ButtonHeight), Style.Quiet, Style.SmallSize);
            KeyCaption.Add(panel.closeButton, PuzzleKeys.Close);
            var top = half.Y - 64;
            // Three paddings: one at each side and one between text and button. The text is 1040 -
            // 48 - 110 = 882 wide, from -504 to 378, and the button starts at 394.
            var textWidth = Width - 3 * Style.Padding - DebugWidth;
            for (var i = 0; i < CaseSlots; i++)
            {
                var bottom = top - (i + 1) * CaseHeight;
                // Text and button of a case share an index in their two lists, so both must be
                // added in each pass.
                panel.caseTexts.Add(Style.Text(card, "Case" + i, "", new Rect(left, bottom, textWidth, CaseHeight - 4), 16, Style.Ink, wrap: true));
                panel.debugButtons.Add(Style.Button(card, "DebugCase" + i, "调试此例", new Rect(half.X - Style.Padding - DebugWidth, bottom + 4, DebugWidth, CaseHeight - 10), Style.Quiet, 16));
            }
            panel.summaryText = Style.Text(card, "Summary", "", new Rect(left, -half.Y + Style.Padding, Width - 2 * Style.Padding, 56), 17, Style.Ink, wrap: true);
            layer.Hide();
            return panel;
        }
    }
}
