/*
 * Checks the keyboard on the main screen: answering conversations, closing overlays with Esc, and
 * leaving by the menu or the cover. The constructor starts a game and waits out
 * InputGuard.QuietSeconds, since a key pressed too soon after a change is held back. Many tests
 * then type 2 for 去卧室, which brings up the bedroom and its buttons, before opening an overlay.
 */
using System.Linq;
using Engine;
using GameTemplates;
using Global;
using Timeline;

namespace Game.Tests.Shell
{
    /// <summary>The main screen's keys: Enter, Space and 1 to 4 answer the conversation; Esc closes from the top down, then brings up the menu.</summary>
    public sealed class KeyTests : MainScreenTest
    {
        public KeyTests()
        {
            WriteStory();
            StartGame();
            host.Wait((float)InputGuard.QuietSeconds);
        }

        private void Wait() => host.Wait((float)InputGuard.QuietSeconds);

        [Fact]
        public void ANumberChoosesThatOptionAndEnterOrSpaceTakeTheOnlyButton()
        {
            // Four options are shown, so Enter has no single button to take and the conversation
            // stays where it is.
            host.PressKey(Key.Enter);
            Assert.Equal("房租5000", Conversation.conversationText.Text);

            host.Type("4");
            Assert.Equal("第二句", Conversation.conversationText.Text);

            Wait();
            host.Type(" ");
            Assert.False(Shown("ConversationView"));
        }

        [Fact]
        public void AKeyPressedInTheQuietTimeAfterAChangeActsWhenItEndsAndDoesNotLengthenIt()
        {
            host.Type("4");
            host.Wait(0.1f);
            host.PressKey(Key.Enter);

            Assert.Equal("第二句", Conversation.conversationText.Text);
            Assert.True(Shown("ConversationView"));

            // Ends 0.05 seconds after the quiet time counted from the change. Had Enter at 0.1
            // seconds started that time again, it would still be running and the view would still
            // be open.
            host.Rest(InputGuard.QuietSeconds - 0.1 + 0.05);

            Assert.False(Shown("ConversationView"));
        }

        [Fact]
        public void OptionsShowTheNumbersOfTheirKeysAndContinueShowsNone()
        {
            Assert.Equal(new[] { "1", "2", "3", "4" }, Numbers());

            host.Type("4");

            Assert.Equal(new[] { "继续" }, Options);
            // 继续 stands alone and is taken with Enter or Space, so it carries no number.
            Assert.Empty(Numbers());
        }

        private static string[] Numbers() => Enumerable.Range(0, 4)
            .Select(i => Screen.Find($"ConversationView/OptionList/Slot{i}/{View.OptionListPanel.NumberLabelName}")!)
            .Where(number => number.ActiveInTree).Select(number => number.GetComponent<Label>()!.Text).ToArray();

        [Fact]
        public void EscClosesTheTopmostOverlayFirstAndWithNothingOpenBringsUpTheMenu()
        {
            host.Type("2");
            Press("手机");
            host.PressKey(Key.Escape);
            Assert.Equal((false, false), (Shown("PhonePanel"), Shown("Menu")));
            Press("技能");
            host.PressKey(Key.Escape);
            Assert.Equal((false, false), (Shown("Skills/SkillCard"), Shown("Menu")));

            host.PressKey(Key.Escape);
            Assert.True(Shown("Menu"));

            // While the menu is up, a number must not answer the conversation beneath it.
            host.Type("1");
            Assert.Equal("第二句", Conversation.conversationText.Text);
            host.PressKey(Key.Escape);
            Assert.False(Shown("Menu"));
        }

        [Fact]
        public void EscPutsTheComputerAndTheEndPageAwayAsTheirOwnButtonsDo()
        {
            host.Type("2");
            Press("电脑");
            Assert.True(Shown("Computer"));
            host.PressKey(Key.Escape);
            Assert.False(Shown("Computer"));

            Press("明天");
            Press("明天");
            Assert.True(Shown("EndPage"));
            ReadTheDayCard();
            // Esc puts the page away as 再待一会儿 does: the game goes on and the day stays at 3.
            host.PressKey(Key.Escape);

            Assert.False(Shown("EndPage"));
            Assert.Equal(3, Date.Today.totalDays);
        }

        [Fact]
        public void WhileATextFieldHasTheKeyboardEscOnlyLetsGoOfIt()
        {
            host.Type("2");
            Press("手机");
            Press("闹钟");
            Press("添加");
            var field = Screen.GetComponentInChildren<TextInput>()!;
            host.Click(field.Node);
            host.Type("1");

            // The first Esc takes the focus from the field and leaves the phone open; the second,
            // with no field focused, closes the phone.
            host.PressKey(Key.Escape);
            Assert.True(Shown("PhonePanel"));
            Assert.Null(Focus.Current);

            host.PressKey(Key.Escape);
            Assert.False(Shown("PhonePanel"));
        }

        [Fact]
        public void TheMenuLeadsBackToTheCoverOrEndsTheGame()
        {
            host.PressKey(Key.Escape);
            Press("退出游戏");
            // Quitting sets a flag on the loop. The headless host goes on running, so the same
            // menu can still be used for the way back to the cover.
            Assert.True(host.Loop.QuitRequested);

            Press("返回封面");
            Assert.Equal(CoverScreen.Path, Screens.CurrentName);
        }

        [Fact]
        public void TheCoverEndsTheGameFromItsQuitButton()
        {
            host.PressKey(Key.Escape);
            Press("返回封面");

            Press(CoverScreen.QuitCaption);

            Assert.True(host.Loop.QuitRequested);
            Assert.Equal(CoverScreen.Path, Screens.CurrentName);
        }
    }
}
