using System;
using System.Threading;
using Conversation;
using Game.Tests.Content;
using GameTemplates;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Window
{
    /// <summary>
    /// The real window, played with real input into the second morning's second line, closed as a window manager
    /// closes it (its close request), and started again: the window comes back at the size it was given, and 继续游戏
    /// brings back the day, the money, the states and the line on screen.
    /// </summary>
    public sealed class SaveWindowTests : ShippedContentTest
    {
        private static readonly string[] Kept =
        {
            "Calendar/Date", "Calendar/Weather", "Money/Balance", "States/Energy", "States/Emotion", "States/Tidiness",
            "States/Fitness", "States/Anxiety", "ConversationView/Text", "ConversationView/Title", "SceneView/ActivityHint",
        };

        [WindowFact]
        public void AGameClosedThroughItsWindowContinuesWhereItWasAtTheNextStart()
        {
            using var window = GameWindow.Open();
            var opening = ConversationData.LoadConversation(SystemConversations.Opening);
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, FirstOptions.LinePlayed + opening.lines![0].content);
            FirstOptions.FollowIntoAScene(window, opening);
            window.WaitForDrawing(window.Region(MainScreenLayout.Of("SceneView/SceneCard")), luminance => luminance > 240);
            var wakeUp = ConversationData.LoadConversation("conv_wakeup_weather_sunny").lines!;
            window.ClickAndWaitFor(MainScreenLayout.Of($"SceneView/ActivityList/Slot{SlotOfTheDayChange()}"), FirstOptions.LinePlayed + wakeUp[0].content);
            // 继续 is no moment of saving: only the save made as the window closes knows the second line.
            Assert.True(window.Game.WaitForLog(View.DayCard.HiddenLine, GameWindow.ScreenTimeout), "the new day's card stayed.\n" + window.Game.Describe());
            Thread.Sleep(GameWindow.ReadingPause);
            window.Key("Return");
            Assert.True(window.Game.WaitForLog(FirstOptions.LinePlayed + wakeUp[1].content, GameWindow.ScreenTimeout), "Enter did not continue.\n" + window.Game.Describe());
            window.ResizeTo(1000, 600);
            // The day's changes float up and fade before the picture is taken. The continued game draws the texts
            // again, glyph by glyph, so they are compared as a player would see them, not to the last shade.
            Thread.Sleep(TimeSpan.FromSeconds(View.ChangeFloats.LifeSeconds + 1));
            var secondMorning = window.Shoot();
            window.Keep("before-close");

            CloseRequest.Send(window.Display.Name, window.Window);
            Assert.True(window.Game.WaitForExit(GameWindow.ScreenTimeout) == 0, "the close request did not end the game well.\n" + window.Game.Describe());
            window.StartAgain();
            Assert.Equal((1000, 600), (window.Geometry.Width, window.Geometry.Height));
            window.WaitForDrawing(window.Region(CoverScreen.ContinueButtonRect), luminance => luminance > 150);
            window.ClickAndWaitFor(CoverScreen.ContinueButtonRect, "ContinueGame 7月1日 · 卧室");
            Thread.Sleep(GameWindow.ReadingPause);
            var continued = window.WaitFor(shot => Array.TrueForAll(Kept, label => shot.LooksLike(secondMorning, window.Region(MainScreenLayout.Of(label)))));

            window.Keep("continued");
            foreach (var label in Kept)
            {
                Assert.True(continued.LooksLike(secondMorning, window.Region(MainScreenLayout.Of(label))), $"{label} differs after the game was continued.\n{window.Game.Describe()}");
            }
        }

        private static int SlotOfTheDayChange() =>
            SceneData.LoadScene("scene_bedroom_default").activities!.FindIndex(activity => activity.name == new Scene.GoToNextDay().name);
    }
}
