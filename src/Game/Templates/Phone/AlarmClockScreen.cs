using Engine;

namespace GameTemplates
{
    /// <summary>
    /// The alarm clock's interface: the title and the add control, up to five alarm cards, and the edit page
    /// over them. The list comes before the page, as the page's first close refreshes the list.
    /// </summary>
    internal static class AlarmClockScreen
    {
        public const string Path = "Prefabs/AlarmClockUserInterface";
        public const int CardSlots = AlarmClockApplication.maxAlarmClockNum;

        private const float CardHeight = 80;
        private const float CardGap = 8;
        private const float CardWidth = PhoneStyle.ScreenWidth - 2 * PhoneStyle.Inset;
        private const float ListTop = PhoneStyle.ScreenHeight - PhoneStyle.HeaderHeight - 4;

        public static Node Build()
        {
            var root = PhoneStyle.Interface("AlarmClockUserInterface");
            root.AddComponent<AlarmClockUserInterface>();
            PhoneStyle.Title(root, "闹钟");
            var list = BuildList(root);
            var add = Style.Button(root, "AddButton", "添加", new Rect(PhoneStyle.ScreenWidth - PhoneStyle.Inset - 84, PhoneStyle.ScreenHeight - 48, 84, 38),
                Style.Primary, Style.SmallSize);
            add.Clicked.Add(list.addAlarmClock);
            PhoneStyle.Hint(root, "LimitHint", "最多可以设五个闹钟", new Rect(PhoneStyle.Inset, 18, CardWidth, 28), Style.SmallSize - 3);
            list.fullText = Style.Text(root, "FullText", "", new Rect(PhoneStyle.Inset, 46, CardWidth, 28), Style.SmallSize - 1, PhoneStyle.Error, TextAlignment.Center);
            list.fullText.Node.Hide();
            AlarmClockEditScreen.Build(root);
            return root;
        }

        private static AlarmClockList BuildList(Node root)
        {
            var list = Style.Layer(root, "AlarmClockList").AddComponent<AlarmClockList>();
            list.Node.Size = root.Size;
            for (var i = 0; i < CardSlots; i++)
            {
                BuildCard(list.Node, i, new Rect(PhoneStyle.Inset, ListTop - (i + 1) * CardHeight - i * CardGap, CardWidth, CardHeight));
            }
            list.emptyHint = PhoneStyle.Hint(root, "EmptyHint", "还没有闹钟。\n点右上角的“添加”设一个吧。", new Rect(PhoneStyle.Inset, 260, CardWidth, 70)).Node;
            return list;
        }

        /// <summary>The time and message on the left, which edit the alarm when pressed; the switch on the right.</summary>
        private static void BuildCard(Node list, int index, Rect rect)
        {
            var node = Style.Card(list, "Slot" + index, rect, Style.CardFill).Node;
            var card = node.AddComponent<AlarmClockCard>();
            const float switchArea = 84;
            var timeWidth = rect.Width - switchArea;
            // Inside the card's outline, so the outline stays whole when the time area shades under the pointer.
            card.timeLabel = Style.Button(node, "TimeLabel", "", new Rect(-rect.Width / 2 + 1, -rect.Height / 2 + 1, timeWidth, rect.Height - 2),
                new ButtonLook(Style.CardFill, Style.Ink, Color32.Transparent));
            card.timeLabel.GetComponent<Image>()!.CornerRadius = 11;
            var textLeft = -timeWidth / 2 + 16;
            card.timeText = Style.Text(card.timeLabel.Node, "TimeText", "", new Rect(textLeft, AlarmClockCard.TimeAboveMessage - 20, timeWidth - 24, 40), 32, Style.Ink);
            card.messageText = PhoneStyle.TypedText(card.timeLabel.Node, "MessageText", new Rect(textLeft, -34, timeWidth - 24, 26), Style.SmallSize - 2, Style.MutedInk);
            card.validToggle = PhoneStyle.Switch(node, "ValidToggle", new Rect(rect.Width / 2 - 16 - 52, -16, 52, 32));
            node.Hide();
        }
    }
}
