/*
 * Drives the controls that stay on the main screen whatever scene is open, and checks that each
 * leaves the scene and the conversation as it should. The constructor enters the bedroom but
 * leaves the opening's second line, 第二句, on screen. Tests that go out or wait for a reaction must
 * therefore press on past that line first, while the others use it to show that nothing moved.
 */
using System.Linq;
using Engine;
using Global;
using View;
using ActivityData = Scene.Activity;

namespace Game.Tests.Shell
{
    /// <summary>The main screen's own controls: going out and home, the computer and the skills (the phone has tests of its own).</summary>
    public sealed class ShellControlTests : MainScreenTest
    {
        public ShellControlTests()
        {
            WriteStory();
            StartInTheBedroom();
        }

        [Fact]
        public void GoingOutLeadsToTheStreetAndHomeLeadsBackToTheBedroom()
        {
            Press(OptionListPanel.ContinueText);
            Press("出门");

            Assert.Equal("街上", SceneView.instance!.activityHintText.Text);
            Assert.Empty(Activities);

            Press("回家");

            Assert.Equal("卧室", SceneView.instance.activityHintText.Text);
            // Opening a scene logs a line that starts with its name. The first such line is the
            // constructor's own entry into the bedroom, so it is skipped.
            Assert.Equal(new[] { "scene_street", "scene_bedroom_default" }, logged.Where(line => line.StartsWith("scene_")).Skip(1));
        }

        [Fact]
        public void WhileAConversationIsOnScreenGoingOutIsGreyedAndSaysWhyItWaits()
        {
            // The second line of the opening is still on screen here, which is what holds the
            // player back.
            var goOut = SceneView.instance!.goOutButton;
            host.Step();
            Assert.Equal(GreyedLook.Ink, goOut.Label!.Color);

            Press("出门");

            // The press changes neither scene nor line; it only brings up the reason for waiting.
            Assert.Equal(("卧室", "第二句"), (SceneView.instance.activityHintText.Text, Conversation.conversationText.Text));
            Assert.Contains(ConversationOnScreen.StayText, host.DrawnTexts());

            Press(OptionListPanel.ContinueText);
            Assert.NotEqual(GreyedLook.Ink, goOut.Label.Color);
            Press("出门");

            Assert.Equal("街上", SceneView.instance.activityHintText.Text);
        }

        [Fact]
        public void GoingOutToAMissingStreetLeavesThePlayerWhereTheyAre()
        {
            // The constructor wrote this scene, so it is deleted to make the opening fail when the
            // button is pressed.
            System.IO.File.Delete(System.IO.Path.Combine(Assets.Root, "Scenes", "scene_street.json"));
            Press(OptionListPanel.ContinueText);

            Press("出门");

            Assert.Equal("卧室", SceneView.instance!.activityHintText.Text);
            Assert.StartsWith("GoOut failed", logged[^1]);
        }

        [Fact]
        public void TheComputerComesUpOverTheWholeScreenAndBackReturnsToTheSameDay()
        {
            Press("电脑");

            Assert.True(Shown("Computer"));
            // Looks up what would take a click at the middle of the first activity slot. It must
            // belong to the computer, or the list beneath could still be pressed.
            var covering = host.HitTest(HeadlessHost.CentreOf(Screen.Find("SceneView/ActivityList/Slot0")!))!;
            Assert.True(covering.IsDescendantOf(Screen.Find("Computer")!), covering.Name + " is not part of the computer");

            Press("返回");

            Assert.False(Shown("Computer"));
            Assert.Equal(("卧室", "第二句"), (SceneView.instance!.activityHintText.Text, Conversation.conversationText.Text));
        }

        [Fact]
        public void LeavingTheComputerPlaysOneReactionToWhatWasSolvedThere()
        {
            WriteConversation("conv_puzzle_solved_several", "一口气做了好几道");
            Press("继续");
            Press("电脑");
            // Two puzzles solved in one visit bring the "several" conversation once, instead of
            // conv_puzzle_solved twice. The raised skill follows as a line of its own.
            GameSession.Current.puzzleReaction.Solved("sum_two", "conv_puzzle_solved", firstEver: true);
            GameSession.Current.puzzleReaction.Solved("max_two", "conv_puzzle_solved", firstEver: false);
            GameSession.Current.puzzleReaction.Raised("C#", 2);

            Press("返回");

            Assert.Equal("一口气做了好几道", Conversation.conversationText.Text);
            Press("继续");
            Assert.Equal("技能提升：C# +2", Conversation.conversationText.Text);
            Press("继续");
            Assert.False(Shown("ConversationView"));

            // The reaction was used up by the first return, so a visit with nothing solved plays
            // nothing.
            Press("电脑");
            Press("返回");

            Assert.False(Shown("ConversationView"));
        }

        [Fact]
        public void TheSkillsButtonDropsTheSkillListDownAndFoldsItAgain()
        {
            Press("技能");

            Assert.True(Shown("Skills/SkillCard"));
            // SQL has no initialExp in the story's data and is listed with 0.
            Assert.Contains("SQL 0", host.DrawnTexts());

            Press("技能");

            Assert.False(Shown("Skills/SkillCard"));
        }

        [Fact]
        public void AClickOffTheSkillListFoldsItAndDoesNothingElse()
        {
            Press("技能");

            // This slot holds 看书. Had the click reached it, the line would have changed and the
            // activity would have been counted as done.
            host.Click(Screen.Find("SceneView/ActivityList/Slot0")!);

            Assert.False(Shown("Skills/SkillCard"));
            Assert.Equal("第二句", Conversation.conversationText.Text);
            Assert.Empty(ActivityData.doneTimesMap);
        }
    }
}
