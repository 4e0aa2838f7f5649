/*
 * Checks where the first conversation of the test story leads: an option can open another
 * conversation, a further line, a scene or the next day, and 继续 moves on until the view closes.
 */
using Timeline;

namespace Game.Tests.Shell
{
    public sealed class ConversationViewTests : MainScreenTest
    {
        public ConversationViewTests()
        {
            WriteStory();
            StartGame();
        }

        /// <summary>
        /// Each row gives the option pressed, the text then shown, whether the scene is shown as
        /// well, and the total days. 睡到明天 is the one that moves the day, from 1 to 2.
        /// </summary>
        [Theory]
        [InlineData("聊聊", "conv_chat", false, 1)]
        [InlineData("去卧室", "第二句", true, 1)]
        [InlineData("睡到明天", "conv_wakeup_weather_sunny", true, 2)]
        [InlineData("嗯", "第二句", false, 1)]
        public void AnOptionLeadsWhereItsTargetSays(string option, string textShown, bool sceneShown, int day)
        {
            Press(option);

            Assert.Equal(textShown, Conversation.conversationText.Text);
            Assert.True(Shown("ConversationView"));
            Assert.Equal(sceneShown, Shown("SceneView"));
            Assert.Equal(day, Date.Today.totalDays);
        }

        [Fact]
        public void ContinueShowsTheNextLineAndAfterTheLastOneTheViewCloses()
        {
            Press("嗯");

            Assert.Equal(new[] { "继续" }, Options);
            Assert.True(Shown("ConversationView/OptionList/Slot0"));

            Press("继续");

            Assert.False(Shown("ConversationView"));
            Assert.Equal("ConversationView Close", logged[^1]);
            Assert.DoesNotContain("房租5000", host.DrawnTexts());
        }
    }
}
