/*
 * Plays a small story to check how a remembered fact and the day number open or close lines,
 * options, activities and places. The constructor writes the conversations and scenes and then
 * starts the game, so each test begins at the opening, on the first day, with nothing remembered.
 * The tests then press buttons or change the story directly, and read what is offered.
 */
using System.Linq;
using Global;
using ConversationData = Conversation.Conversation;
using GoToNextDay = Scene.GoToNextDay;

namespace Game.Tests.Shell
{
    /// <summary>What the story remembers decides which lines play and which options, activities and places are offered.</summary>
    public sealed class StoryTests : MainScreenTest
    {
        public StoryTests()
        {
            WriteSystemAssets();
            WriteShippedSprites();
            WriteAsset("Skill/programming_skills", "[]");
            // The second option waits for has_key, so only the first is offered; choosing it
            // remembers the key and leads into the bedroom.
            WriteAsset("Conversations/conv_opening", Json("{'lines':[{'content':'门锁着','options':[" +
                "{'text':'要钥匙','remember':'has_key','targetSceneName':'scene_bedroom_default'},{'text':'开门','onlyWhen':{'remembered':'has_key'}}]}]}"));
            // On day 1 without the key the lines run 一, 没钥匙, 问; with it they run 一, 有钥匙, 问. The
            // day 2 line is skipped both times, and the only option of the last line disappears
            // once the key is held.
            WriteAsset("Conversations/conv_story", Json("{'lines':[{'content':'一'},{'content':'有钥匙','onlyWhen':{'remembered':'has_key'}}," +
                "{'content':'没钥匙','onlyWhen':{'notRemembered':'has_key'},'remember':'knocked'},{'content':'第二天','onlyWhen':{'day':2}}," +
                "{'content':'问','options':[{'text':'敲门','onlyWhen':{'notRemembered':'has_key'}}]}]}"));
            // The roof is listed twice under opposite conditions, so exactly one of the two
            // entries is offered whatever the story remembers.
            WriteScene("scene_bedroom_default", Json("{'activityHint':'卧室','activities':[{'name':'a','text':'早操','onlyWhen':{'day':2}},{'name':'b','text':'看书'}," +
                "{'name':'go_to_next_day','text':'明天'}],'adjacentPlaces':[{'text':'天台（门锁着）','sceneName':'scene_roof','isAvailable':false," +
                "'onlyWhen':{'notRemembered':'has_key'}},{'text':'天台','sceneName':'scene_roof','onlyWhen':{'remembered':'has_key'}}]}"));
            WriteScene("scene_roof", Json("{'activityHint':'天台'}"));
            StartGame();
        }

        [Fact]
        public void AChoiceIsRememberedAndOpensWhatWaitedForIt()
        {
            Assert.Equal(new[] { "要钥匙" }, Options);
            Assert.Empty(Story.Current.Facts);

            Press("要钥匙");

            Assert.True(Story.Current.Remembers("has_key"));
            Assert.Equal(new[] { "天台" }, Places);
            Assert.Equal(new[] { "看书", "明天" }, Activities);
            // Moving to day 2 adds the exercise at its written position, ahead of the activities
            // that were already offered.
            Press("明天");
            Assert.Equal(new[] { "早操", "看书", "明天" }, Activities);
        }

        [Fact]
        public void LinesTheStoryDoesNotAllowArePassedOverAndALineLeftWithoutOptionsOffersContinue()
        {
            ConversationData.OpenConversation("conv_story");
            Press("继续");
            Assert.Equal("没钥匙", Conversation.conversationText.Text);
            Assert.True(Story.Current.Remembers("knocked"));

            Press("继续");
            Assert.Equal("问", Conversation.conversationText.Text);
            Assert.Equal(new[] { "敲门" }, Options);

            // The fact is set directly and the conversation reopened, so the same lines are judged
            // again from the first one, now with the key.
            Story.Current.Remember("has_key");
            ConversationData.OpenConversation("conv_story");
            Press("继续");
            Assert.Equal("有钥匙", Conversation.conversationText.Text);
            Press("继续");
            Assert.Equal("问", Conversation.conversationText.Text);
            Assert.Equal(new[] { "继续" }, Options);
        }

        [Fact]
        public void ALockedPlaceAndTheOpenOneNeverShowTogether()
        {
            Press("要钥匙");
            // The new session drops the key taken just before, so the places listed after the next
            // day must show the locked entry again.
            GameSession.BeginNew();
            new GoToNextDay().Do();

            Assert.Equal(new[] { "天台（门锁着）" }, Places);
            // Single throws unless exactly one button carries the text, so a doubled entry fails
            // here as well.
            Assert.False(Screen.GetComponentsInChildren<Engine.Button>().Single(button => button.Text == "天台（门锁着）").Interactable);
        }
    }
}
