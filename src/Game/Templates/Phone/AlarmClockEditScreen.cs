/*
 * Lays out the alarm editing page and hands its title, fields, error line and buttons to an
 * AlarmClockEditPage component on the same node. Build only places things and attaches no click
 * handlers itself; the component receives the controls through its fields. Heights are counted up
 * from the page's bottom edge, so the rows must be moved together to keep clear of each other.
 */
using Engine;

namespace GameTemplates
{
    /// <summary>
    /// The page that edits one alarm, over the alarm list: the hour and minute in two large fields, the
    /// message below, the error line, and delete (for an alarm of the list), cancel and confirm at the bottom.
    /// </summary>
    internal static class AlarmClockEditScreen
    {
        private const float FieldWidth = 100;
        private const float FieldHeight = 72;
        private const float FieldBottom = 380;
        private const float TimeSize = 34;
        private const float Wide = PhoneStyle.ScreenWidth - 2 * PhoneStyle.Inset;

        public static void Build(Node root)
        {
            var node = PhoneStyle.Page(root, "AlarmClockEditPage", PhoneStyle.ScreenFill);
            var page = node.AddComponent<AlarmClockEditPage>();
            page.titleText = PhoneStyle.Title(node, AlarmClockEditPage.EditTitle);
            // Centres two fields with 40 between them for the colon: 100 + 40 + 100 = 240, so on a
            // screen 336 wide the hour starts at 48.
            var hourLeft = (PhoneStyle.ScreenWidth - 2 * FieldWidth - 40) / 2;
            page.hourInputField = TimeField(node, "HourInput", "时", hourLeft);
            Style.Text(node, "Colon", ":", new Rect(hourLeft + FieldWidth, FieldBottom, 40, FieldHeight), TimeSize + 6, Style.Ink, TextAlignment.Center);
            page.minuteInputField = TimeField(node, "MinuteInput", "分", hourLeft + FieldWidth + 40);
            Style.Text(node, "MessageCaption", "提醒内容", new Rect(PhoneStyle.Inset, 312, Wide, 28), Style.SmallSize - 2, Style.MutedInk);
            page.messageInputField = Widgets.TextInput(node, "MessageInput", new Rect(PhoneStyle.Inset, 260, Wide, 48), "比如：起床上班");
            page.errorText = Style.Text(node, "ErrorText", "", new Rect(PhoneStyle.Inset, 214, Wide, 32), Style.SmallSize - 1, PhoneStyle.Error, TextAlignment.Center);
            // Three equal buttons and two gaps fill the width. Their places are fixed, so cancel
            // and confirm stay put whether or not delete is shown.
            var third = (Wide - 2 * Style.Gap) / 3;
            page.deleteButton = Style.Button(node, "DeleteButton", "删除", new Rect(PhoneStyle.Inset, 40, third, 48), PhoneStyle.Danger);
            page.cancelButton = Style.Button(node, "CancelButton", "取消", new Rect(PhoneStyle.Inset + third + Style.Gap, 40, third, 48), Style.Quiet);
            page.confirmButton = Style.Button(node, "ConfirmButton", "确定", new Rect(PhoneStyle.Inset + 2 * (third + Style.Gap), 40, third, 48), Style.Primary);
        }

        /// <summary>A large field for a number, with what it holds written under it.</summary>
        private static TextInput TimeField(Node page, string name, string caption, float left)
        {
            var field = Widgets.TextInput(page, name, new Rect(left, FieldBottom, FieldWidth, FieldHeight));
            // Hidden labels are included because they would otherwise keep their old size and look
            // too small once shown.
            foreach (var label in field.Node.GetComponentsInChildren<Label>(includeHidden: true))
            {
                label.FontSize = TimeSize;
            }
            // Spans 350 to 376, between the field's lower edge at 380 and the message caption's
            // top at 340.
            Style.Text(page, name + "Caption", caption, new Rect(left, FieldBottom - 30, FieldWidth, 26), Style.SmallSize - 2, Style.MutedInk, TextAlignment.Center);
            return field;
        }
    }
}
