using Conversation;
using Engine;
using Game.Tests.Content;
using GameTemplates;
using View;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Window
{
    /// <summary>
    /// The phone in the real window: taken out in the first scene, an alarm at 7:05 with a Chinese message
    /// typed with real key events, then a chat with the landlady whom the opening added to the contacts.
    /// </summary>
    public sealed class PhoneWindowTests : ShippedContentTest
    {
        private const string AlarmMessage = "起床去上班";
        private const string ChatMessageText = "阿姨好，我到啦";

        [WindowFact]
        public void AnAlarmAtSevenPastFiveWithAChineseMessageAndAMessageToTheLandlady()
        {
            using var window = GameWindow.Open();
            var opening = ConversationData.LoadConversation(SystemConversations.Opening);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, FirstOptions.LinePlayed + opening.lines![0].content);
            FirstOptions.FollowIntoAScene(window, opening);

            window.ClickAndWaitFor(MainScreenLayout.Of("SceneView/PhoneButton"), "Display apps");
            var icon = window.Region(MainScreenLayout.Of("PhonePanel/ApplicationGrid/Slot0"));
            Assert.True(window.WaitFor(shot => shot.ShareOfColour(icon, IsGreen) > 0.3).ShareOfColour(icon, IsGreen) > 0.3, "the messaging icon is drawn");
            window.Keep("phone-home");

            SetAnAlarm(window, new AlarmClockApplication());
            ChatWithTheLandlady(window, new IMApplication());
        }

        private static void SetAnAlarm(GameWindow window, AlarmClockApplication alarms)
        {
            window.ClickAndWaitFor(MainScreenLayout.Of("PhonePanel/ApplicationGrid/Slot1"), "Phone run AlarmClockApplication");
            window.ClickAndWaitFor(MainScreenLayout.InPhone(alarms, "AddButton"), "AlarmClockEditPage add 07:00");
            TypeInto(window, MainScreenLayout.InPhone(alarms, "AlarmClockEditPage/HourInput"), "7");
            TypeInto(window, MainScreenLayout.InPhone(alarms, "AlarmClockEditPage/MinuteInput"), "5");
            window.Click(MainScreenLayout.InPhone(alarms, "AlarmClockEditPage/MessageInput"));
            window.Type(AlarmMessage);
            window.ClickAndWaitFor(MainScreenLayout.InPhone(alarms, "AlarmClockEditPage/ConfirmButton"), $"AlarmClock set 07:05 {AlarmMessage}");

            // Where the card's time stands, the edit page has nothing dark.
            var time = window.Region(MainScreenLayout.InPhone(alarms, "AlarmClockList/Slot0/TimeLabel/TimeText"));
            var list = window.WaitFor(shot => shot.Share(time, luminance => luminance < 110) > 0.05);
            Assert.True(list.Share(time, luminance => luminance < 110) > 0.05, "the card shows its time");
            window.AssertChineseTextDrawn(list, MainScreenLayout.InPhone(alarms, "AlarmClockList/Slot0/TimeLabel/MessageText"), luminance => luminance < 200,
                AlarmMessage.Length, 1);
            window.Keep("phone-alarms");
            window.ClickAndWaitFor(MainScreenLayout.Of("PhonePanel/HomeButton"), "Phone shutDown AlarmClockApplication");
        }

        private static void ChatWithTheLandlady(GameWindow window, IMApplication messaging)
        {
            window.ClickAndWaitFor(MainScreenLayout.Of("PhonePanel/ApplicationGrid/Slot0"), "Phone run IMApplication");
            window.ClickAndWaitFor(MainScreenLayout.InPhone(messaging, "Contacts/Content/ContactCard"), "ChatWindow open 王阿姨");
            window.Click(MainScreenLayout.InPhone(messaging, "ChatWindow/SendBar/SendInput"));
            window.Type(ChatMessageText);
            window.ClickAndWaitFor(MainScreenLayout.InPhone(messaging, "ChatWindow/SendBar/SendButton"), $"Chat sent to 王阿姨: {ChatMessageText}");

            var messages = window.Region(MainScreenLayout.InPhone(messaging, "ChatWindow/Messages"));
            var chat = window.WaitFor(shot => shot.ShareOfColour(messages, IsGreen) > 0.02);
            Assert.True(chat.ShareOfColour(messages, IsGreen) > 0.02, "the player's message stands in a green bubble");
            window.Keep("phone-chat");
        }

        /// <summary>
        /// Taps the field, selects what it holds with Ctrl+A and types over it. The window hands a field the
        /// characters typed in a frame before the keys pressed in it, so the text waits for a frame of its own.
        /// </summary>
        private static void TypeInto(GameWindow window, Rect field, string text)
        {
            window.Click(field);
            window.Key("ctrl+a");
            System.Threading.Thread.Sleep(200);
            window.Type(text);
        }

        private static bool IsGreen((int R, int G, int B) pixel) => pixel.G > 150 && pixel.G > pixel.R + 60 && pixel.G > pixel.B + 60;
    }
}
