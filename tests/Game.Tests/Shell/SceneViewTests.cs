/*
 * Checks what the scene view shows after a scene opens: its hints, its activity and place lists,
 * and the buttons for the phone, going out and going home. The tests open scenes of the shared
 * story by caption, then compare the slots with the scene's data. They also cover the built-in
 * sleep, a place that is not available and a scene that fails to open.
 */
using System.Linq;
using Engine;
using View;
using ActivityData = Scene.Activity;

namespace Game.Tests.Shell
{
    public sealed class SceneViewTests : MainScreenTest
    {
        public SceneViewTests()
        {
            WriteStory();
        }

        /// <summary>The city stands in the scene's place only until the first scene opens; under a scene its edge would show in a scaled window.</summary>
        [Fact]
        public void TheCityBeforeTheFirstSceneGivesWayToIt()
        {
            StartGame();
            Assert.True(Shown("Backdrop/City"));

            Press("去卧室");

            Assert.False(Shown("Backdrop/City"));
        }

        [Fact]
        public void TheListsShowTheSceneOpenedLastAndNothingOfTheOneBefore()
        {
            ArriveInTheBedroom();

            Assert.Equal(("卧室", "你也可以去："), (SceneView.instance!.activityHintText.Text, SceneView.instance.placeHintText.Text));
            Assert.Equal(new[] { "看书", "睡一觉", "明天" }, Activities);
            Assert.Equal(new[] { "客厅", "公司" }, Places);
            // The flags follow the order of the names. The bedroom's data turns off only going
            // home, and a button the data leaves out is shown.
            Assert.Equal(new[] { true, true, false }, new[] { "PhoneButton", "GoOutButton", "HomeButton" }.Select(b => Shown("SceneView/" + b)));

            Press("客厅");

            // The living room lists no adjacent places, so the hint above them is emptied as well.
            Assert.Equal(("客厅", ""), (SceneView.instance.activityHintText.Text, SceneView.instance.placeHintText.Text));
            Assert.Equal(new[] { "看电视" }, Activities);
            Assert.Empty(Places);
            Assert.Equal(new[] { false, false, true }, new[] { "PhoneButton", "GoOutButton", "HomeButton" }.Select(b => Shown("SceneView/" + b)));

            Press("回家");
            Press("看书");

            Assert.Equal("conv_read", Conversation.conversationText.Text);
            // Times done are counted under the activity's name, "read", not under its caption.
            Assert.Equal(1, ActivityData.doneTimesMap["read"]);
        }

        [Fact]
        public void AnActivityNamedSleepKeepsItsLabelAndSleepsTheBuiltInWay()
        {
            StartInTheBedroom();

            Press("睡一觉");

            // The sleep entry in the story has a caption but no conversations, so this one comes
            // from the built-in sleep; a second sleep plays it again.
            Assert.Equal("conv_sleep_day_1", Conversation.conversationText.Text);

            Press("继续");
            Press("睡一觉");

            Assert.Equal("conv_sleep_day_1", Conversation.conversationText.Text);
        }

        [Fact]
        public void AnUnavailablePlaceLooksDisabledAndItsButtonDoesNothing()
        {
            StartInTheBedroom();
            var office = ShownButtons().Single(button => button.Text == "公司");

            host.Click(office.Node);

            Assert.False(office.Interactable);
            Assert.Equal(Theme.DisabledTint, office.GetComponent<Image>()!.Tint);
            Assert.Equal("卧室", SceneView.instance!.activityHintText.Text);
        }

        [Fact]
        public void ASceneWithMoreActivitiesThanSlotsFillsTheNineAndLeavesTheRestOfTheViewAsItWas()
        {
            // Ten activities, a1 to a10, are one more than the view has slots for.
            var activities = string.Join(",", Enumerable.Range(1, 10).Select(i => $"{{'name':'a{i}','text':'事{i}'}}"));
            WriteScene("scene_living", Json($"{{'activityHint':'人多','canGoOut':false,'activities':[{activities}]," +
                "'adjacentPlaces':[{'text':'门口','sceneName':'scene_office'}]}"));
            ArriveInTheBedroom();

            Press("客厅");

            Assert.Equal(Enumerable.Range(1, 9).Select(i => "事" + i), Activities);
            // The failure comes after the nine slots are filled but before the places and buttons
            // change. The bedroom's places therefore stay, and going out is still shown although
            // the new scene's data turns it off.
            Assert.Equal(new[] { "客厅", "公司" }, Places);
            Assert.True(Shown("SceneView/GoOutButton"));
            Assert.StartsWith("Place scene_living failed: InvalidDataException", logged.Last(line => line.Contains("failed")));
        }
    }
}
