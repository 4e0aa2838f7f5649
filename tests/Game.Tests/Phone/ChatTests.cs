/*
 * Follows a chat message from its sources, the player's send field, a story line or a direct
 * receive, to the places that show it: the history, the bubbles, the preview on the contact's card
 * and the unread badges. The base class's opening line has already made the landlady a contact, so
 * her history starts with one greeting. Tests open the messaging application and click a card to
 * open a chat, since sending needs a current contact. Unread counts belong to the account, and
 * opening its chat clears them.
 */
using System.Linq;
using Engine;
using Global;
using View;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Phone
{
    /// <summary>The messaging application played through its interface: contacts the story adds, chats, sending.</summary>
    public sealed class ChatTests : PhoneTest
    {
        private static IMApplication Messaging => IMApplication.instance!;

        /// <summary>
        /// Single throws unless exactly one contact bears the name, so this lookup also checks that
        /// the landlady was not added twice.
        /// </summary>
        private static IMAccount LandladyContact => Messaging.contacts.Single(contact => contact.name == Landlady);

        private static ChatWindow Window => ChatWindow.instance!;

        private static ChatHistoryRegion Region => Window.chatHistoryRegion;

        private static TextInput SendField => Window.Node.Find("SendBar/SendInput")!.GetComponent<TextInput>()!;

        /// <summary>
        /// Reads the list's children afresh at each use, in the order in which the contacts were
        /// added; a card added later appears at the next access.
        /// </summary>
        private static ContactCard[] Cards => ContactList.instance!.Node.Children.Select(card => card.GetComponent<ContactCard>()!).ToArray();

        private static Node MessageSlot(int index) => Region.Node.GetChild(index);

        private static Image Bubble(int index) => MessageSlot(index).GetComponentInChildren<Image>()!;

        private static Label BubbleText(int index) => Bubble(index).Node.GetComponentInChildren<Label>()!;

        /// <summary>
        /// Needs an open chat, as the text goes to the window's current contact.
        /// </summary>
        private void Send(string text)
        {
            TypeInto(SendField, text);
            Press("发送");
        }

        [Fact]
        public void TheLandladyMetInTheOpeningIsAContactWhoseCardPreviewsHerGreeting()
        {
            OpenApplication("微信");

            var card = Assert.Single(Cards);
            // The preview is not 欢迎, the line the landlady speaks in the opening: adding a contact
            // writes this greeting into the history as a message from the contact.
            Assert.Equal((Landlady, "我们已经是好友啦。"), (card.nameLabel.Text, card.messagePreviewLabel.Text));
            Assert.Same(card, LandladyContact.contactCard);
            var greeting = Assert.Single(ChatHistory.get(LandladyContact).messages);
            Assert.Equal(ChatMessage.MessageSourceType.Npc, greeting.sourceType);
            Assert.False(Shown("PhonePanel/ApplicationRegion/IMUserInterface/EmptyHint"));
        }

        [Fact]
        public void AChatShowsTheContactsMessagesWhiteOnTheLeftAndThePlayersGreenOnTheRight()
        {
            OpenApplication("微信");
            host.Click(Cards[0]);

            Assert.True(Window.Node.ActiveInTree);
            Assert.Equal(Landlady, Window.contactNameText.Text);

            Send("阿姨好，我到啦");
            Send("楼道的灯坏了");

            // The slots exist beforehand and are switched on as messages come. The greeting and
            // two sent messages fill three of them, and the next two stay inactive.
            Assert.Equal(new[] { true, true, true, false, false }, Enumerable.Range(0, 5).Select(i => MessageSlot(i).ActiveSelf));
            Assert.Equal(new[] { "我们已经是好友啦。", "阿姨好，我到啦", "楼道的灯坏了" }, Enumerable.Range(0, 3).Select(i => BubbleText(i).Text));
            Assert.Equal(new[] { Color32.White, new Color32(0, 255, 0, 255), new Color32(0, 255, 0, 255) }, Enumerable.Range(0, 3).Select(i => Bubble(i).Color));
            // Both checks use the bubble's left edge. For the player's bubble this means that it
            // lies wholly in the right half, which holds for texts as short as these.
            Assert.True(Bubble(0).Node.WorldRect.X < MessageSlot(0).WorldRect.Center.X, "the contact's bubble stands on the left");
            Assert.True(Bubble(1).Node.WorldRect.X > MessageSlot(1).WorldRect.Center.X, "the player's bubble stands on the right");
            Assert.Equal("", SendField.Text);

            Press("返回");

            Assert.False(Window.Node.ActiveInTree);
            // Going back hides the window but leaves its current contact set, so a set contact
            // does not mean that a chat is on the screen.
            Assert.Same(LandladyContact, Window.currentContact);
            Assert.Equal("楼道的灯坏了", Cards[0].messagePreviewLabel.Text);
        }

        [Fact]
        public void EnterSendsAndTheEmptiedFieldKeepsTheKeyboardSoASecondPressSendsNothingTwice()
        {
            OpenApplication("微信");
            host.Click(Cards[0]);
            host.Click(SendField);

            host.Type("阿姨好");
            host.PressKey(Key.Enter);
            // The first Enter has emptied the field, so this second one and the press of the send
            // button after it find nothing to send. The text typed last is never sent and has to
            // stay in the field.
            host.PressKey(Key.Enter);
            Press("发送");
            host.Click(SendField);
            host.Type("楼道的灯");

            Assert.Equal(new[] { "我们已经是好友啦。", "阿姨好" }, ChatHistory.get(LandladyContact).messages.Select(message => message.text));
            Assert.Equal(("楼道的灯", true), (SendField.Text, SendField.IsFocused));
        }

        [Fact]
        public void AfterFiveMoreMessagesTheGreetingIsGoneAndTheCardPreviewsTheNewest()
        {
            OpenApplication("微信");
            host.Click(Cards[0]);

            // A history keeps five messages. The greeting and these five make six, so the oldest,
            // the greeting, falls out and the five slots show the player's messages alone.
            foreach (var text in new[] { "一", "二", "三", "四", "五" })
            {
                Send(text);
            }

            var history = ChatHistory.get(LandladyContact).messages;
            Assert.Equal(new[] { "一", "二", "三", "四", "五" }, history.Select(message => message.text));
            Assert.All(history, message => Assert.Equal(ChatMessage.MessageSourceType.Player, message.sourceType));
            Assert.Equal(new[] { "一", "二", "三", "四", "五" }, Enumerable.Range(0, 5).Select(i => BubbleText(i).Text));
            Assert.Equal("五", Cards[0].messagePreviewLabel.Text);
        }

        [Fact]
        public void SomeoneMetWhileTheListIsUpGetsACardAtOnceAndMeetingThemAgainAddsNobody()
        {
            WriteAsset("Conversations/conv_roommate", Json("{'lines':[{'personSpeaking':'阿哲','content':'哟，室友','addContact':'阿哲'}]}"));
            OpenApplication("微信");

            ConversationData.OpenConversation("conv_roommate");
            // The same line runs twice, and the second time 阿哲 is recognised by name and left
            // alone. Calling addContact directly with an account makes no such check and gives a
            // second card.
            ConversationData.OpenConversation("conv_roommate");

            Assert.Equal(new[] { Landlady, "阿哲" }, Cards.Select(card => card.nameLabel.Text));
            Assert.Equal(new[] { Landlady, "阿哲" }, Messaging.contacts.Select(contact => contact.name));
        }

        [Fact]
        public void AStoryLineSendsAChatMessageThatWaitsUnreadOnTheIconAndTheCardUntilTheChatIsOpened()
        {
            WriteAsset("Conversations/conv_landlady_text", Json("{'lines':[{'personSpeaking':'房东','content':'今晚来吃饺子','chatFrom':'房东'}," +
                "{'personSpeaking':'房东','content':'记得带碗','chatFrom':'房东'}]}"));

            ConversationData.OpenConversation("conv_landlady_text");
            Assert.Equal("【微信】今晚来吃饺子", ConversationView.instance!.conversationText.Text);
            // A chat line delivers its message when it is shown, so the first press brings the
            // second message and the second press ends the conversation, after which the phone can
            // be taken out.
            Press("继续");
            Press("继续");
            Press("手机");

            // A badge without unread messages is inactive, so the search has to include hidden
            // nodes. Slot 0 is the messaging icon; the neighbouring icon must not show the count.
            var iconBadge = HomeSlot(0).GetComponentInChildren<UnreadBadge>(includeHidden: true)!;
            Assert.Equal((true, "2"), (iconBadge.Node.ActiveInTree, iconBadge.countLabel.Text));
            Assert.False(HomeSlot(1).GetComponentInChildren<UnreadBadge>(includeHidden: true)!.Node.ActiveInTree);
            Press("微信");
            // Kept in a variable before the chat is opened, so that the same badge can be seen to
            // go out afterwards.
            var cardBadge = Cards[0].unreadBadge!;
            Assert.Equal((true, "2", "记得带碗"), (cardBadge.Node.ActiveInTree, cardBadge.countLabel.Text, Cards[0].messagePreviewLabel.Text));

            host.Click(Cards[0]);

            Assert.Equal(new[] { "我们已经是好友啦。", "今晚来吃饺子", "记得带碗" }, Enumerable.Range(0, 3).Select(i => BubbleText(i).Text));
            Assert.Equal(Color32.White, Bubble(2).Color);
            Assert.False(cardBadge.Node.ActiveInTree);
            // Asks for the badge's own state: ActiveInTree would also be false if just a parent
            // were hidden, and would prove nothing about the count.
            Assert.False(iconBadge.Node.ActiveSelf);
            Assert.Equal(0, LandladyContact.unreadCount);
        }

        [Fact]
        public void TheScenesPhoneButtonCountsEveryUnreadMessageInsideItClearOfItsCaptionUntilTheyAreRead()
        {
            WriteAsset("Conversations/conv_two_texts", Json("{'lines':[{'personSpeaking':'房东','content':'今晚来吃饺子','chatFrom':'房东'}," +
                "{'personSpeaking':'阿哲','content':'明天见','chatFrom':'阿哲'}]}"));
            var phoneButton = SceneView.instance!.phoneButton;
            var badge = phoneButton.Node.GetComponentInChildren<UnreadBadge>(includeHidden: true)!;
            // The badge on the scene's button is brought up to date as frames pass, so a step
            // comes before each reading of it.
            host.Step();
            Assert.False(badge.Node.ActiveInTree);

            ConversationData.OpenConversation("conv_two_texts");
            host.Step();
            Assert.Equal((true, "1"), (badge.Node.ActiveInTree, badge.countLabel.Text));
            Press("继续");
            host.Step();
            Assert.Equal((true, "2"), (badge.Node.ActiveInTree, badge.countLabel.Text));
            Press("继续");

            var button = phoneButton.Node.WorldRect;
            var dot = badge.Node.WorldRect;
            var caption = phoneButton.Label!;
            // The caption is centred on its node, so its right end lies half the text's width from
            // the middle.
            var captionRight = caption.Node.WorldPosition.X + caption.PreferredWidth / 2;
            var centre = new System.Numerics.Vector2(dot.X + dot.Width / 2, dot.Y + dot.Height / 2);
            // The dot must start at least 8 units past the caption and have its centre on the
            // button. Its visible part must equal its full rectangle, which means that no parent
            // clips it.
            Assert.True(dot.X >= captionRight + 8 && button.Contains(centre) && badge.Node.VisibleWorldRect().Intersect(dot) == dot,
                $"badge {dot} against the button {button} and its caption ending at {captionRight}");
            Assert.False(dot.Overlaps(SceneView.instance.homeButton.Node.WorldRect));

            Press("手机");
            Press("微信");
            // Reading 阿哲's chat takes away one of the two messages and leaves the landlady's. Hers
            // is then marked read directly, without opening her chat, and the badge goes out.
            host.Click(Cards.Single(card => card.nameLabel.Text == "阿哲"));
            host.Step();
            Assert.Equal("1", badge.countLabel.Text);
            Messaging.markRead(LandladyContact);
            host.Step();
            Assert.False(badge.Node.ActiveSelf);
        }

        [Fact]
        public void AMessageFromSomeoneNotMetYetMakesThemAContactWhoGreetsFirstAndOneToTheOpenChatIsReadAtOnce()
        {
            Messaging.receive("老周", "来了找我");

            Assert.Equal(new[] { Landlady, "老周" }, Messaging.contacts.Select(contact => contact.name));
            var mentor = Messaging.contacts[1];
            Assert.Equal(new[] { "我们已经是好友啦。", "来了找我" }, ChatHistory.get(mentor).messages.Select(message => message.text));
            // The history holds two messages but the unread count is 1, so the greeting of a new
            // contact is not counted.
            Assert.Equal(1, mentor.unreadCount);

            OpenApplication("微信");
            host.Click(Cards[0]);
            Messaging.receive(Landlady, "到家了吗");

            Assert.Equal(0, LandladyContact.unreadCount);
            Assert.Equal("到家了吗", BubbleText(1).Text);
            // The landlady's message was read on arrival because her chat is open. The 1 left on
            // the icon is the message from 老周, whose chat was not opened.
            Assert.Equal("1", HomeSlot(0).GetComponentInChildren<UnreadBadge>(includeHidden: true)!.countLabel.Text);
        }

        [Fact]
        public void TheSameContactAddedTwiceHasTwoCardsAndTheLaterOneShowsItsMessages()
        {
            OpenApplication("微信");
            // Fetched before the second adding, because the lookup by name fails as soon as it
            // finds two matches.
            var landlady = LandladyContact;

            Messaging.addContact(landlady);

            Assert.Equal(2, Cards.Length);
            Assert.Same(Cards[1], landlady.contactCard);
            Assert.Equal(new[] { "我们已经是好友啦。", "我们已经是好友啦。" }, ChatHistory.get(landlady).messages.Select(message => message.text));

            Region.addMessage("在吗", ChatMessage.MessageSourceType.Player, landlady);

            // An account refers to one card, the last one made for it, so a new message changes
            // the second preview while the first keeps the greeting.
            Assert.Equal(new[] { "我们已经是好友啦。", "在吗" }, Cards.Select(card => card.messagePreviewLabel.Text));
        }

        [Fact]
        public void SendingWithNoChatEverOpenedIsRefusedAndStoresNothing()
        {
            OpenApplication("微信");

            // The send button lies in a window that has not been opened, so it cannot be pressed;
            // the script is found among hidden nodes and called directly.
            Window.Node.GetComponentInChildren<ChatScript>(includeHidden: true)!.sendMessage();

            Assert.Single(ChatHistory.get(LandladyContact).messages);
            Assert.Contains("ChatScript sendMessage refused: no chat has been opened", logged);
        }

        [Fact]
        public void SendingAnEmptyFieldAddsNoBubble()
        {
            OpenApplication("微信");
            host.Click(Cards[0]);

            Press("发送");

            Assert.Single(ChatHistory.get(LandladyContact).messages);
            Assert.False(MessageSlot(1).ActiveSelf);
        }

        [Fact]
        public void AMessageLongerThanABubbleWrapsInsideItAndTheNewestScrollsIntoView()
        {
            OpenApplication("微信");
            host.Click(Cards[0]);
            // The one-line greeting serves as the measure for the wrapped bubble, which must be
            // more than twice as high.
            var greetingHeight = Bubble(0).Node.Height;

            Send("王阿姨，我明天早上八点要去公司报到，晚上可能会回来得比较晚，麻烦您帮我留意一下快递，谢谢您！");
            Send("还有楼道的灯");
            Send("也坏了");

            var text = BubbleText(1);
            Assert.True(text.LineCount > 2);
            // A wrapped text takes the full permitted width, so the bubble grows in height and
            // stays inside its slot. The 0.01 below allows for rounding.
            Assert.Equal(Region.maxTextWidth, text.Node.Width);
            Assert.True(Bubble(1).Node.Height > 2 * greetingHeight);
            Assert.True(Bubble(1).Node.WorldRect.Right <= MessageSlot(1).WorldRect.Right + 0.01f);
            var viewport = Region.Node.Parent!.WorldRect;
            // Bubble 3 is the last of four: the greeting and three sent. The viewport is the
            // parent of the region that scrolls.
            Assert.True(viewport.Contains(Bubble(3).Node.WorldRect.Center), "the newest message is scrolled into view");
        }
    }
}
