/*
 * Builds the variable dialog once, hidden, and returns the EditVariablePanel that holds its
 * controls. The card is placed in canvas units, while everything on it is placed from the card's
 * centre. The local functions Field and Caption turn a row's centre height into rectangles, so a
 * field and its caption line up when they are given the same number.
 */
using Engine;
using Program;
using Program.Editing;

namespace GameTemplates
{
    /// <summary>
    /// The add/edit variable dialog: a card centred over the dimmed puzzle screen, which takes no taps while it
    /// is open, with the type, the name, a number's default value, a message line, and 取消 / 确定.
    /// </summary>
    internal static class EditVariableDialogTemplate
    {
        private const float Width = 480;
        private const float Height = 340;
        private const float CaptionWidth = 96;
        private const float FieldHeight = 40;
        private const float ButtonWidth = 120;

        private static readonly Color32 MessageInk = new(190, 40, 40, 255);

        public static EditVariablePanel Build(Node parent)
        {
            var dialog = Style.DimmedLayer(parent, "EditVariableDialog");
            var panel = dialog.AddComponent<EditVariablePanel>();
            var card = Style.Card(dialog, "Card", new Rect((Canvas.Width - Width) / 2, (Canvas.Height - Height) / 2, Width, Height), Style.CardFill).Node;
            var left = -Width / 2 + 24;
            var fieldLeft = left + CaptionWidth;
            // The field runs to 24 units from the card's right edge: fieldLeft is -216 + 96 =
            // -120, so the width is 240 - 24 + 120 = 336.
            var fieldWidth = Width / 2 - 24 - fieldLeft;
            panel.titleText = Style.Text(card, "Title", EditVariablePanel.AddTitle, new Rect(left, Height / 2 - 60, Width - 48, 40), Style.HeadingSize, Style.Ink);
            // Rows are centred at 60, 8 and -44, a step of 52, which leaves 12 units between
            // fields 40 high. A new row has to keep that step and stay above the message line,
            // whose top is at -74.
            Caption(card, "TypeCaption", "类型", 60);
            panel.typeSelector = Widgets.Dropdown(card, "TypeSelector", Field(60), "数字", "列表", "字典");
            Caption(card, "NameCaption", "名称", 8);
            panel.nameInput = Widgets.TextInput(card, "NameInput", Field(8), "最多" + VariableRules.MaxNameLength + "个字");
            // This caption is kept as well as its input, so the panel can reach both halves of the
            // row.
            panel.defaultValueLabel = Caption(card, "DefaultValueCaption", "默认值", -44);
            panel.defaultValueInput = Widgets.TextInput(card, "DefaultValueInput", Field(-44), "整数");
            panel.messageText = Style.Text(card, "Message", "", new Rect(left, -106, Width - 48, 32), Style.SmallSize, MessageInk);
            var buttonsBottom = -Height / 2 + 20;
            panel.cancelButton = Style.Button(card, "CancelButton", "取消", new Rect(Width / 2 - 24 - 2 * ButtonWidth - Style.Gap, buttonsBottom, ButtonWidth, Style.ButtonHeight), Style.Quiet);
            panel.confirmButton = Style.Button(card, "ConfirmButton", "确定", new Rect(Width / 2 - 24 - ButtonWidth, buttonsBottom, ButtonWidth, Style.ButtonHeight), Style.Primary);
            dialog.Hide();
            return panel;

            Rect Field(float centreY) => new(fieldLeft, centreY - FieldHeight / 2, fieldWidth, FieldHeight);

            Label Caption(Node node, string name, string text, float centreY) =>
                Style.Text(node, name, text, new Rect(left, centreY - FieldHeight / 2, CaptionWidth - 8, FieldHeight), Style.BodySize, Style.Ink);
        }
    }
}
