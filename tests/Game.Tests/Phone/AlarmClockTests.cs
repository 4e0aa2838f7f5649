/*
 * Drives the alarm clock by presses, clicks and typing, then compares two views of the result:
 * Alarms, the application's own list, and ShownTimes, the texts on the visible cards. The base
 * class starts the game and the constructor opens the application, so a test begins on the list
 * with the edit page closed. Adding and editing share the one page, which confirming closes if the
 * time is accepted and leaves open if it is not.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Global;

namespace Game.Tests.Phone
{
    /// <summary>The alarm clock played through its interface: adding, editing, refusing bad times, switching and deleting.</summary>
    public sealed class AlarmClockTests : PhoneTest
    {
        public AlarmClockTests()
        {
            OpenApplication("闹钟");
        }

        private static AlarmClockEditPage Page => AlarmClockEditPage.instance!;

        private static bool PageShown => Page.Node.ActiveInTree;

        private static List<AlarmClock> Alarms => AlarmClockApplication.instance!.alarmClocks;

        /// <summary>
        /// The index is a place in the shown list, which is sorted by time, not the order of
        /// adding: after adding 9:00 and then 7:05, Card(0) is 7:05.
        /// </summary>
        private static AlarmClockCard Card(int index) => AlarmClockList.instance!.Node.GetChild(index).GetComponent<AlarmClockCard>()!;

        /// <summary>
        /// Slots that hold no alarm remain children of the list but are inactive, so they have to
        /// be filtered out before the texts are read.
        /// </summary>
        private static string[] ShownTimes =>
            AlarmClockList.instance!.Node.Children.Where(slot => slot.ActiveSelf).Select(slot => slot.GetComponent<AlarmClockCard>()!.timeText.Text).ToArray();

        /// <summary>
        /// Expects the edit page to be closed at the start. It does not check that the alarm was
        /// accepted: after a refused time the page is still open, and the caller goes on from
        /// there.
        /// </summary>
        private void AddAlarm(string hour, string minute, string message = "")
        {
            Press("添加");
            TypeInto(Page.hourInputField, hour);
            TypeInto(Page.minuteInputField, minute);
            TypeInto(Page.messageInputField, message);
            Press("确定");
        }

        [Fact]
        public void TheListComesUpEmptyWithTheEditPageClosed()
        {
            Assert.False(PageShown);
            Assert.Empty(ShownTimes);
            Assert.True(Shown("PhonePanel/ApplicationRegion/AlarmClockUserInterface/EmptyHint"));
        }

        private static string Title => Page.titleText!.Text;

        private bool FullShown => Shown("PhonePanel/ApplicationRegion/AlarmClockUserInterface/FullText");

        [Fact]
        public void ANewAlarmIsAddedAtSevenAndAnAlarmAtSevenAndFiveShowsAs0705()
        {
            Press("添加");

            Assert.True(PageShown);
            Assert.Equal((AlarmClockEditPage.AddTitle, false, true), (Title, Page.deleteButton.Node.ActiveSelf, Page.cancelButton!.Node.ActiveSelf));
            Assert.Equal(("07", "00", ""), (Page.hourInputField.Text, Page.minuteInputField.Text, Page.messageInputField.Text));
            // Opening the page creates no alarm yet; the entry is made on confirmation.
            Assert.Empty(Alarms);

            // Typed without leading zeros, the time is stored as the numbers 7 and 5, and padded
            // to two digits on the card and again when the page is reopened for editing.
            TypeInto(Page.hourInputField, "7");
            TypeInto(Page.minuteInputField, "5");
            TypeInto(Page.messageInputField, "起床上班");
            Press("确定");

            Assert.False(PageShown);
            Assert.Equal(new[] { "07:05" }, ShownTimes);
            Assert.Equal("起床上班", Card(0).messageText.Text);
            Assert.Equal((7, 5, "起床上班", true), (Alarms[0].hour, Alarms[0].minute, Alarms[0].message, Alarms[0].isValid));
            Assert.False(Shown("PhonePanel/ApplicationRegion/AlarmClockUserInterface/EmptyHint"));

            host.Click(Card(0).timeLabel);

            Assert.True(PageShown);
            Assert.Equal((AlarmClockEditPage.EditTitle, true), (Title, Page.deleteButton.Node.ActiveSelf));
            Assert.Equal(("07", "05", "起床上班"), (Page.hourInputField.Text, Page.minuteInputField.Text, Page.messageInputField.Text));
        }

        /// <summary>
        /// The first two rows go one past the end of a single field, 23 for hours and 59 for
        /// minutes, with the other field valid, so each limit is tested by itself.
        /// </summary>
        [Theory]
        [InlineData("24", "0")]
        [InlineData("0", "60")]
        [InlineData("99", "99")]
        public void ATimeOutOfRangeIsRefusedAndThePageStaysOpen(string hour, string minute)
        {
            AddAlarm(hour, minute);

            Assert.True(PageShown);
            Assert.True(Page.errorText.Node.ActiveInTree);
            Assert.Equal("输入时间不正确，请重试。", Page.errorText.Text);
            Assert.Empty(Alarms);
        }

        /// <summary>A time field keeps what was typed as typed; anything but digits abandons the confirmation silently and never becomes another time.</summary>
        [Theory]
        [InlineData("1.5")]
        [InlineData("7.5")]
        [InlineData("-1")]
        [InlineData("+7")]
        [InlineData("七点")]
        [InlineData("")]
        public void ATimeThatIsNoWholeNumberInDigitsAbandonsTheConfirmationAndStaysAsTyped(string typed)
        {
            Press("添加");
            // The minute keeps its preset 00, so the hour alone can stop the confirmation. Unlike
            // 24 or 60, which are numbers out of range and bring up the error text, these inputs
            // leave the error hidden.
            TypeInto(Page.hourInputField, typed);

            Assert.Equal(typed, Page.hourInputField.Text);

            Press("确定");

            Assert.True(PageShown);
            Assert.Equal(typed, Page.hourInputField.Text);
            Assert.False(Page.errorText.Node.ActiveInTree);
            Assert.Empty(Alarms);
        }

        [Fact]
        public void AnAlarmKeepsItsOwnTimeButCannotTakeAnothersTime()
        {
            AddAlarm("7", "5");
            // "05" and "5" are the same minute, so the clash is found by value and not by the text
            // typed. The page stays open, which is why the next step changes the minute in place
            // instead of pressing the add button again.
            AddAlarm("7", "05");

            Assert.Equal("这个闹钟已经有啦。", Page.errorText.Text);
            Assert.True(PageShown);

            TypeInto(Page.minuteInputField, "30");
            Press("确定");
            host.Click(Card(0).timeLabel);
            // Confirms 07:05 unchanged. The comparison must leave out the alarm being edited, or
            // it would clash with itself and the page would stay open.
            Press("确定");

            Assert.False(PageShown);
            Assert.Equal(new[] { "07:05", "07:30" }, ShownTimes);
        }

        [Fact]
        public void TheListIsSortedByTime()
        {
            // Added in descending order, with two alarms in the same hour, so that the minutes
            // have to be compared as well as the hours.
            AddAlarm("9", "0");
            AddAlarm("7", "30");
            AddAlarm("7", "5");

            Assert.Equal(new[] { "07:05", "07:30", "09:00" }, ShownTimes);
        }

        [Fact]
        public void WithFiveAlarmsTheAddControlSaysThereCanBeNoMore()
        {
            // Ends with 10 because sorting by unpadded text would put it before 6; the expected
            // order needs a comparison by time.
            foreach (var hour in new[] { "6", "7", "8", "9", "10" })
            {
                AddAlarm(hour, "0");
            }
            // Having five alarms does not bring up the notice by itself; pressing the add control
            // for a sixth does, and the edit page then stays closed.
            Assert.False(FullShown);

            Press("添加");

            Assert.False(PageShown);
            Assert.True(FullShown);
            Assert.Equal(AlarmClockList.FullMessage, AlarmClockList.instance!.fullText!.Text);
            Assert.Equal(new[] { "06:00", "07:00", "08:00", "09:00", "10:00" }, ShownTimes);
        }

        [Fact]
        public void CancelLeavesTheListAsItWasAndDeleteRemovesTheAlarmEdited()
        {
            AddAlarm("7", "5", "起床");

            Press("添加");
            TypeInto(Page.hourInputField, "8");
            Press("取消");

            Assert.False(PageShown);
            Assert.Equal(new[] { "07:05" }, ShownTimes);

            // The second cancel comes from editing an existing alarm: the typed 9 must stay in the
            // field and not reach the alarm. Single also proves that neither cancel added an
            // entry.
            host.Click(Card(0).timeLabel);
            TypeInto(Page.hourInputField, "9");
            Press("取消");

            Assert.Equal("起床", Alarms.Single().message);
            Assert.Equal(new[] { "07:05" }, ShownTimes);

            host.Click(Card(0).timeLabel);
            Press("删除");

            Assert.False(PageShown);
            Assert.Empty(Alarms);
        }

        [Fact]
        public void SwitchingAnAlarmOffOnItsCardTakesEffectAtOnceWithoutTheEditPage()
        {
            AddAlarm("7", "5");

            host.Click(Card(0).validToggle);

            Assert.False(Alarms[0].isValid);
            Assert.False(PageShown);

            // Adding an alarm makes the list show its cards anew, and the first one has to come
            // back switched off while the new one starts switched on.
            AddAlarm("8", "0");

            Assert.Equal(new[] { false, true }, new[] { 0, 1 }.Select(i => Card(i).validToggle.IsOn));

            host.Click(Card(0).validToggle);

            Assert.True(Alarms[0].isValid);
        }

        /// <summary>The time stands above the message it has, and in the middle of its card when it has none.</summary>
        [Fact]
        public void AnAlarmWithoutAMessageShowsItsTimeInTheMiddleOfItsCard()
        {
            AddAlarm("7", "0", "起床上班");
            AddAlarm("8", "0");

            var card = Card(0).Node.WorldRect;
            var (withMessage, without) = (Card(0).timeText.Node.WorldRect, Card(1).timeText.Node.WorldRect);
            // World Y grows upwards, so a greater value is nearer the top: the time lies above the
            // card's centre and the message below it.
            Assert.True(withMessage.Center.Y > card.Center.Y && Card(0).messageText.Node.WorldRect.Center.Y < card.Center.Y);
            Assert.Equal(Card(1).Node.WorldRect.Center.Y, without.Center.Y, 0.01);
        }

        [Fact]
        public void AMessageTooLongForItsCardIsCutVisiblyAndKeptWhole()
        {
            const string message = "明天第一天上班，千万别迟到，记得带身份证和银行卡";
            Press("添加");
            TypeInto(Page.hourInputField, "7");
            // The click gives the field the keyboard and the clipboard must be filled before
            // Ctrl+V, so the message arrives by pasting in one piece. The minute is left at its
            // preset 00.
            host.Click(Page.messageInputField);
            host.ClipboardText = message;
            host.PressKey(Key.V, KeyModifiers.Control);
            Press("确定");

            var shown = Card(0).messageText;
            Assert.Equal(message, Alarms[0].message);
            Assert.EndsWith(OneLineText.Ellipsis, shown.Text);
            // With the ellipsis trimmed off, the shown text must be an unbroken beginning of the
            // message. The width check after it shows that the cut is deep enough for the ellipsis
            // to fit too.
            Assert.StartsWith(shown.Text.TrimEnd('…'), message);
            Assert.True(shown.PreferredWidth <= shown.Node.Width);
        }
    }
}
