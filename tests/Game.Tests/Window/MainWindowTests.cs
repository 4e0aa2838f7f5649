using System.Linq;
using System.Threading;
using Conversation;
using Engine;
using Game.Tests.Content;
using GameTemplates;
using View;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Window
{
    /// <summary>
    /// A whole game in the real window, clicked as a player clicks: the cover, the opening conversation
    /// (always the first option), the bedroom, two day changes (the first of them a double-click, which
    /// goes one day on), the end page, and back to the cover for a second game. Each click waits for the
    /// log line it must cause; screenshots check what is drawn.
    /// </summary>
    public sealed class MainWindowTests : ShippedContentTest
    {
        private const string Bedroom = "scene_bedroom_default";
        private const string LinePlayed = FirstOptions.LinePlayed;

        [WindowFact]
        public void FromTheCoverThroughTheOpeningIntoTheBedroomAndThroughTwoDaysToTheEndPageAndAgain()
        {
            using var window = GameWindow.Open();
            var opening = ConversationData.LoadConversation(SystemConversations.Opening);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, LinePlayed + opening.lines![0].content);
            var firstDay = window.WaitForDrawing(window.Region(MainScreenLayout.Of("Calendar/Date")), luminance => luminance > 240);
            window.AssertChineseTextDrawn(firstDay, MainScreenLayout.Of("ConversationView/Text"), luminance => luminance > 160, 10, 1);

            FirstOptions.FollowIntoAScene(window, opening, () => window.Keep("conversation"));

            var bedroom = window.WaitForDrawing(window.Region(MainScreenLayout.Of("SceneView/SceneCard")), luminance => luminance > 240);
            window.AssertChineseTextDrawn(bedroom, MainScreenLayout.Of("SceneView/ActivityHint"), luminance => luminance > 200, 10, 1);
            window.Keep("main");

            var money = window.Region(MainScreenLayout.Of("Money/Balance"));
            var nextDay = MainScreenLayout.Of($"SceneView/ActivityList/Slot{SlotOfTheDayChange()}");
            var daysBefore = window.Game.CountInLog(Bedroom);
            Thread.Sleep(GameWindow.ReadingPause);
            window.Mouse(nextDay, "click", "--repeat", "2", "--delay", "300", "1");
            Assert.True(window.Game.WaitForLog(Bedroom, GameWindow.ScreenTimeout, daysBefore + 1), "the double-click changed no day.\n" + window.Game.Describe());
            Assert.True(window.WaitForChange(bedroom, money), "the money label did not change with the first day's costs");
            Thread.Sleep(1000);
            Assert.Equal(daysBefore + 1, window.Game.CountInLog(Bedroom));
            Assert.Equal(0, window.Game.CountInLog("EndPage Show"));

            // The second morning read with the keyboard: Enter takes 继续, Esc brings the menu up and puts it away.
            var sunny = ConversationData.LoadConversation("conv_wakeup_weather_sunny").lines!;
            Thread.Sleep(GameWindow.ReadingPause);
            window.Key("Return");
            Assert.True(window.Game.WaitForLog(LinePlayed + sunny[1].content, GameWindow.ScreenTimeout), "Enter did not continue.\n" + window.Game.Describe());
            window.Key("Escape");
            Assert.True(window.Game.WaitForLog("Menu Open", GameWindow.ScreenTimeout), "Esc brought no menu.\n" + window.Game.Describe());
            window.Key("Escape");
            Assert.False(window.Shoot().SameAs(firstDay, window.Region(MainScreenLayout.Of("Calendar/Date"))), "the date did not turn over");

            window.ClickAndWaitFor(nextDay, "EndPage Show");
            var card = MainScreenLayout.Of("EndPage/Card");
            var endPage = window.WaitForDrawing(window.Region(card), luminance => luminance > 240);
            window.AssertChineseTextDrawn(endPage, MainScreenLayout.Of("EndPage/Text"), luminance => luminance < 160, 10, 1);
            Assert.True(endPage.Share(window.Region(MainScreenLayout.Of("Calendar/Date")), luminance => luminance > 200) < 0.1,
                "the end page dims the main screen behind it");
            window.Keep("end");

            window.ClickAndWaitFor(MainScreenLayout.Of("EndPage/BackToCoverButton"), "Screen loaded: " + CoverScreen.Path);
            window.WaitForDrawing(window.Region(CoverScreen.ContinueButtonRect), luminance => luminance > 150);
            window.ClickAndWaitFor(CoverScreen.StartAfterContinueRect, "StartGame asks first");
            window.ClickAndWaitFor(ConfirmationDialog.ConfirmButtonRect, LinePlayed + opening.lines[0].content);
            var secondGame = window.WaitForDrawing(window.Region(MainScreenLayout.Of("Calendar/Date")), luminance => luminance > 240);
            // Nothing of the first game stays: not even its weather.
            foreach (var label in new[] { "Calendar/Date", "Calendar/Weather", "Money/Balance", "States/Energy", "States/Emotion", "States/Tidiness", "States/Fitness", "States/Anxiety" })
            {
                Assert.True(secondGame.SameAs(firstDay, window.Region(MainScreenLayout.Of(label))), $"{label} of a second game differs from the first's");
            }
        }

        /// <summary>
        /// The opening's first option into a scene is the last thing the opening asks: once the bedroom is on,
        /// the conversation has gone on past it and closed, and no button of the question is left on screen.
        /// </summary>
        [WindowFact]
        public void TheOpeningsOptionIntoASceneLeavesNoOptionOnScreen()
        {
            using var window = GameWindow.Open();
            var opening = ConversationData.LoadConversation(SystemConversations.Opening);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, LinePlayed + opening.lines![0].content);
            var options = window.Region(MainScreenLayout.Of("ConversationView/OptionList/Slot0"));
            Screenshot? atTheChoice = null;

            FirstOptions.FollowIntoAScene(window, opening, atTheSceneChoice: () => atTheChoice = window.Shoot());

            Assert.True(window.Game.WaitForLog("ConversationView Close", GameWindow.ScreenTimeout), "the conversation stayed open after its scene option.\n" + window.Game.Describe());
            Assert.True(window.WaitForChange(atTheChoice!, options), "the answered options are still drawn");
            window.Keep("after-scene-option");
        }

        private static int SlotOfTheDayChange() =>
            SceneData.LoadScene(Bedroom).activities!.FindIndex(activity => activity.name == new Scene.GoToNextDay().name);
    }
}
