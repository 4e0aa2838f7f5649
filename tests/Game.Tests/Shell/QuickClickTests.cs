/*
 * Clicks faster than a reader could and checks that the guard lets one click through for each
 * change of content. Press would hide this, since it waits before clicking, so these tests click
 * the host directly and use Press where the pace should be a player's. A slot's button keeps its
 * place while its content changes, so a late click can land on something the player has not read.
 */
using System.Linq;
using Engine;
using Global;
using View;
using ActivityData = Scene.Activity;

namespace Game.Tests.Shell
{
    /// <summary>
    /// Quick clicks as a player's mouse gives them, timed by the engine's clock: a double-click, or a burst of
    /// clicks, acts as one click on the activities, places and options whose content it changes.
    /// </summary>
    public sealed class QuickClickTests : MainScreenTest
    {
        public QuickClickTests()
        {
            WriteStory();
            // Replaces the conv_chat that WriteStory wrote, so it has to come after it. Three
            // plain lines lead to a choice that a burst of clicks could reach.
            WriteAsset("Conversations/conv_chat", Json("{'lines':[{'content':'一'},{'content':'二'},{'content':'三'}," +
                "{'content':'选吧','options':[{'text':'甲','targetConversationName':'conv_read'}]}]}"));
        }

        private Button ShownButton(string caption) => ShownButtons().Single(button => button.Text == caption);

        /// <summary>Clicks the button twice, the second press the gap after the first, as a double-click does.</summary>
        private void DoubleClick(Button button, float gap)
        {
            // Brings the first click past the guard, so only the second one is in question.
            host.Wait((float)InputGuard.QuietSeconds);
            host.Click(button.Node);
            host.Wait(gap);
            host.Click(button.Node);
        }

        [Theory]
        [InlineData(0.1f)]
        [InlineData(0.3f)]
        public void ADoubleClickOnTheDayChangeGoesToTheNextDayOnce(float gap)
        {
            StartInTheBedroom();

            DoubleClick(ShownButton("明天"), gap);

            // One step from 30 June; a second day change would show 2 July.
            Assert.Equal("第1年 7月1日 星期二", DateText);
            Assert.Equal("conv_wakeup_weather_sunny", Conversation.conversationText.Text);
        }

        [Fact]
        public void ADoubleClickOnAnActivityDoesItOnceAndItsStoryStays()
        {
            StartInTheBedroom();

            DoubleClick(ShownButton("看书"), 0.1f);

            Assert.Equal(1, ActivityData.doneTimesMap["read"]);
            Assert.Equal("conv_read", Conversation.conversationText.Text);
        }

        [Fact]
        public void SixQuickClicksOnContinueReadOneLineAndChooseNothingUnread()
        {
            StartGame();
            Press("聊聊");
            var next = Screen.Find("ConversationView/OptionList/Slot0")!;

            host.Wait((float)InputGuard.QuietSeconds);
            // The first click turns 一 into 二 and the other five must be ignored. Four that acted
            // would pass 二, 三 and the question, and choose 甲 unread.
            for (var i = 0; i < 6; i++)
            {
                host.Click(next);
                host.Wait(0.1f);
            }

            Assert.Equal("二", Conversation.conversationText.Text);
            Press("继续");
            Assert.Equal("三", Conversation.conversationText.Text);
        }

        [Fact]
        public void AClickWhosePressBeganBeforeTheButtonChangedDoesNothing()
        {
            StartGame();
            Press("聊聊");
            host.Wait((float)InputGuard.QuietSeconds);
            host.Press(Screen.Find("ConversationView/OptionList/Slot0")!);

            // Enter moves the line on while the mouse button is held. The release comes a second
            // later, yet must not act, because its press was meant for the earlier content.
            host.PressKey(Key.Enter);
            host.Wait(1);
            host.Release();

            Assert.Equal("二", Conversation.conversationText.Text);
        }

        [Fact]
        public void ClicksAtAReadersPaceEachAct()
        {
            StartGame();
            Press("聊聊");

            Press("继续");
            Press("继续");
            Press("继续");

            // Three paced clicks all count: 二, 三, then the question with its option.
            Assert.Equal(new[] { "甲" }, Options);
        }
    }
}
