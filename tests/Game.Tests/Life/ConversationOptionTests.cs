/*
 * Checks which target of a conversation option takes effect: a conversation first, then a scene,
 * then one of the known activities, and otherwise the next line of the conversation. MakeChoice
 * turns an option into a delegate, and nothing happens until that is called. Most tests go through
 * Choose and then look at the static state it leaves: the current conversation and scene, the
 * queue, the date and the lines played.
 */
using Attribute;
using Conversation;
using Timeline;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Life
{
    public class ConversationOptionTests : LifeTest
    {
        public ConversationOptionTests()
        {
            WriteSystemAssets();
            WriteConversation("conv_next");
            WriteConversation("conv_talk", "问", "答");
            WriteScene("scene_street", "{\"activityHint\":\"街上\"}");
        }

        /// <summary>
        /// All three targets are set. No scene is open and sleep has not replaced conv_next, so the
        /// other two were ignored.
        /// </summary>
        [Fact]
        public void AConversationTargetWinsOverAScene()
        {
            var option = new ConversationOption { targetConversationName = "conv_next", targetSceneName = "scene_street", targetActivityName = "sleep" };

            Choose(option);

            Assert.Equal("conv_next", Current);
            Assert.Null(SceneData.currentScene);
        }

        /// <summary>
        /// The activity is ignored beside a scene: the date stays on day 1 although the option
        /// names the day change.
        /// </summary>
        [Fact]
        public void ASceneTargetOpensTheSceneAndGoesOnToTheNextLine()
        {
            var option = new ConversationOption { targetSceneName = "scene_street", targetActivityName = "go_to_next_day" };

            var talk = Choose(option);

            Assert.Equal("街上", SceneData.currentScene!.activityHint);
            Assert.Same(talk, ConversationData.currentConversation);
            Assert.Equal(1, talk.currentLineNum);
            Assert.Equal(new[] { "问", "答" }, PlayedLines);
            Assert.Equal(1, Date.Today.totalDays);
        }

        /// <summary>
        /// The first Continue brings the talk to its last line. The choice then opens the scene and
        /// continues past the end, which starts conv_next and empties the queue.
        /// </summary>
        [Fact]
        public void ASceneTargetOnTheLastLineEndsTheConversationAndTheQueueMovesOn()
        {
            ConversationData.EnqueueConversation("conv_next");
            ConversationData.OpenConversation("conv_talk");
            var talk = ConversationData.currentConversation!;
            talk.Continue();

            new ConversationOption { targetSceneName = "scene_street" }.MakeChoice(talk)();

            Assert.Equal("街上", SceneData.currentScene!.activityHint);
            Assert.Equal("conv_next", Current);
            Assert.Empty(ConversationData.conversationsToPlay);
        }

        /// <summary>
        /// The day change replaces the conversation the option belonged to: the morning's weather
        /// is on screen, not the second line of conv_talk.
        /// </summary>
        [Fact]
        public void TheDayChangeActivityRunsTheDayChange()
        {
            Choose(new ConversationOption { targetActivityName = "go_to_next_day" });

            Assert.Equal(2, Date.Today.totalDays);
            Assert.Equal("conv_wakeup_weather_sunny", Current);
        }

        [Fact]
        public void TheSleepActivityPlaysTheSleepConversation()
        {
            Choose(new ConversationOption { targetActivityName = "sleep" });

            Assert.Equal("conv_sleep_day_1", Current);
            Assert.Equal(1, Scene.Activity.doneTimesMap["sleep"]);
        }

        /// <summary>
        /// An unknown name, a name in the wrong case and no name all count as no target, so
        /// activity names are matched by exact case.
        /// </summary>
        [Theory]
        [InlineData("watch_tv")]
        [InlineData("Sleep")]
        [InlineData(null)]
        public void WithoutAUsableTargetTheOptionContinuesTheConversationOnScreen(string? activity)
        {
            var talk = Choose(new ConversationOption { text = "嗯", targetActivityName = activity });

            Assert.Same(talk, ConversationData.currentConversation);
            Assert.Equal(1, talk.currentLineNum);
            Assert.Equal(new[] { "问", "答" }, PlayedLines);
        }

        [Fact]
        public void TheContinueIsBoundToTheConversationOnScreenWhenTheOptionIsShown()
        {
            ConversationData.OpenConversation("conv_talk");
            var shown = ConversationData.currentConversation!;
            var choice = new ConversationOption().MakeChoice(shown);
            ConversationData.OpenConversation("conv_next");

            choice();

            Assert.Equal(1, shown.currentLineNum);
            Assert.Equal("conv_next", Current);
        }

        /// <summary>
        /// Returns the conversation that was open before the choice, since the choice may have put
        /// another in its place.
        /// </summary>
        private static ConversationData Choose(ConversationOption option)
        {
            ConversationData.OpenConversation("conv_talk");
            var talk = ConversationData.currentConversation!;
            option.MakeChoice(talk)();
            return talk;
        }
    }
}
