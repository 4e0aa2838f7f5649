/*
 * Builds the node tree of the messaging interface and wires its components to each other by
 * reference. The root comes first, then the contact list, then the chat window, so the window is
 * the later sibling and lies over the list. BuildChatWindow calls BuildMessages and BuildSendBar,
 * and the one ChatHistoryRegion made there goes both to the window and to the component on the
 * root. Message rows are made up front and hidden, while contact cards are given only as a prefab
 * path.
 */
using System.Numerics;
using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The messaging interface: the contact list under the title and, over it, the chat window with its
    /// header, its five message slots (scrolled so the newest shows) and the send bar.
    /// </summary>
    internal static class ChatScreen
    {
        public const string Path = "Phone/IM/IMUserInterface";
        /// <summary>
        /// BuildMessages makes one row for each message the history can hold, so a change to that
        /// limit changes the number of rows with it.
        /// </summary>
        public const int MessageSlots = ChatHistory.maxMessageNum;

        private const float SendBarHeight = 64;
        /// <summary>
        /// Measured from the bottom edge: 552 - 56 - 4 = 492, which leaves 4 units between the
        /// message area and the header.
        /// </summary>
        private const float MessagesTop = PhoneStyle.ScreenHeight - PhoneStyle.HeaderHeight - 4;
        private const float RowPadding = 12;
        private const float BubbleTextSize = Style.SmallSize;

        public static Node Build()
        {
            var root = PhoneStyle.Interface("IMUserInterface");
            var userInterface = root.AddComponent<IMUserInterface>();
            PhoneStyle.Title(root, "微信");
            BuildContactList(root);
            // The root's component shares the window's region instead of having its own, so both
            // work on the same rows.
            userInterface.chatHistoryRegion = BuildChatWindow(root).chatHistoryRegion;
            return root;
        }

        private static void BuildContactList(Node root)
        {
            var rect = new Rect(0, 0, PhoneStyle.ScreenWidth, PhoneStyle.ScreenHeight - PhoneStyle.HeaderHeight - 4);
            var scroll = Widgets.ScrollArea(root, "Contacts", rect, spacing: 8);
            var content = scroll.Content!;
            content.GetComponent<VerticalLayout>()!.Padding = new Padding(PhoneStyle.Inset, PhoneStyle.Inset, 4, PhoneStyle.Inset);
            var list = content.AddComponent<ContactList>();
            // A card is 304 wide, the 336 of the screen less an inset of 16 on either side, so the
            // padding above and the card's width must change together.
            list.contactCardPrefab = ContactCardTemplate.Path;
            list.emptyHint = PhoneStyle.Hint(root, "EmptyHint", "还没有联系人。\n在海城认识的人，会出现在这里。", new Rect(PhoneStyle.Inset, 260, rect.Width - 2 * PhoneStyle.Inset, 70)).Node;
        }

        private static ChatWindow BuildChatWindow(Node root)
        {
            var node = PhoneStyle.Page(root, "ChatWindow", PhoneStyle.ChatFill);
            var window = node.AddComponent<ChatWindow>();
            var header = Widgets.Image(node, "Header", new Rect(0, PhoneStyle.ScreenHeight - PhoneStyle.HeaderHeight, PhoneStyle.ScreenWidth, PhoneStyle.HeaderHeight));
            header.Color = Style.CardFill;
            var back = Style.Button(node, "BackButton", "返回", new Rect(10, PhoneStyle.ScreenHeight - 48, 68, 40), Style.Quiet, Style.SmallSize - 1);
            back.Clicked.Add(window.close);
            // Starts at 88 and is 336 - 176 = 160 wide, leaving 88 on both sides. The name is
            // therefore centred on the screen and clear of the back button, which ends at 10 + 68
            // = 78.
            window.contactNameText = Style.Text(node, "ContactName", "", new Rect(88, PhoneStyle.ScreenHeight - PhoneStyle.HeaderHeight, PhoneStyle.ScreenWidth - 176, PhoneStyle.HeaderHeight),
                Style.BodySize - 1, Style.Ink, TextAlignment.Center);
            window.chatHistoryRegion = BuildMessages(node);
            BuildSendBar(node);
            return window;
        }

        /// <summary>Each slot a row as wide as the region, holding its bubble, which holds its text.</summary>
        private static ChatHistoryRegion BuildMessages(Node window)
        {
            var scroll = Widgets.ScrollArea(window, "Messages", new Rect(0, SendBarHeight, PhoneStyle.ScreenWidth, MessagesTop - SendBarHeight), spacing: 10);
            var content = scroll.Content!;
            content.GetComponent<VerticalLayout>()!.Padding = Padding.All(RowPadding);
            var region = content.AddComponent<ChatHistoryRegion>();
            var rowWidth = PhoneStyle.ScreenWidth - 2 * RowPadding;
            // A row is 336 - 24 = 312 wide, so the text limit is 224, which keeps 88 units of the
            // row for what surrounds the text.
            region.maxTextWidth = rowWidth - 88;
            for (var i = 0; i < MessageSlots; i++)
            {
                var row = Widgets.Box(content, "Slot" + i, Widgets.Centred(rowWidth, 40));
                var bubble = Widgets.Image(row, "Bubble", Widgets.Centred(120, 40));
                bubble.CornerRadius = 10;
                // A text of 96 by 24 centred in a bubble of 120 by 40 leaves 12 units at the sides
                // and 8 above and below.
                var text = PhoneStyle.TypedText(bubble.Node, "Text", Widgets.Centred(96, 24), BubbleTextSize, Style.Ink, TextAlignment.TopLeft);
                text.Wrap = true;
                row.Hide();
            }
            return region;
        }

        /// <summary>The send field and button; the send control reads the field below it.</summary>
        private static void BuildSendBar(Node window)
        {
            var bar = Widgets.Image(window, "SendBar", new Rect(0, 0, PhoneStyle.ScreenWidth, SendBarHeight));
            bar.Color = Style.CardFill;
            var send = bar.Node.AddComponent<ChatScript>();
            // Children of the bar are placed from its centre, so x runs from -168 to 168. The
            // field covers -156 to 76 and the button 88 to 156, which gives margins and a gap of
            // 12.
            Widgets.TextInput(bar.Node, "SendInput", new Rect(-PhoneStyle.ScreenWidth / 2 + 12, -22, PhoneStyle.ScreenWidth - 104, 44), "说点什么…");
            var button = Style.Button(bar.Node, "SendButton", "发送", new Rect(PhoneStyle.ScreenWidth / 2 - 12 - 68, -22, 68, 44), Style.Primary, Style.SmallSize);
            button.Clicked.Add(DataErrorGuard.Guarded("Send message", send.sendMessage));
        }
    }
}
