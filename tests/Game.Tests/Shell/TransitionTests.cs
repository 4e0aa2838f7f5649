/*
 * Checks the two transitions of the main screen: the card that announces a new day and the veil
 * that clears when a scene opens. Timing is driven through the host in steps placed just before
 * and just after the expected end. The tests on input also check that whatever dismisses the card
 * has no effect on the conversation beneath it.
 */
using System.Linq;
using Engine;
using View;

namespace Game.Tests.Shell
{
    public sealed class TransitionTests : MainScreenTest
    {
        public TransitionTests()
        {
            WriteStory();
            // Two lines are needed: a click or key that slipped through the card would move the
            // text from the first to the second.
            WriteConversation("conv_wakeup_weather_sunny", "晴天", "还是晴天");
        }

        private static DayCard Card => DayCard.instance!;

        [Fact]
        public void ANewDayShowsItsDateAndWeatherForAboutASecond()
        {
            StartInTheBedroom();

            Press("明天");

            Assert.True(Card.IsShown);
            Assert.Equal(("第1年 7月1日 星期二", "今天晴"), (Card.dateText.Text, Card.weatherText.Text));
            Assert.Equal(new SceneLight(Timeline.TimeOfDay.Morning, Timeline.WeatherType.Sunny), Card.picture.Light);
            Assert.Contains("DayCard Show 第1年 7月1日 星期二", logged);

            // The two waits bracket the end: the card must still be there 0.2 s before its time is
            // up and be gone 0.1 s after it.
            host.Wait(DayCard.Seconds - 0.2f);
            Assert.True(Card.IsShown);
            host.Wait(0.3f);
            Assert.False(Card.IsShown);
        }

        [Fact]
        public void TheCardGoesOnTimeWhileTheWindowRestsWithNothingElseMoving()
        {
            StartInTheBedroom();
            // Lets earlier movement finish first, so that nothing but the card itself can keep the
            // window from resting.
            host.Wait(2);

            Card.Show();
            host.Rest(DayCard.Seconds - 0.2f);
            Assert.True(Card.IsShown);
            host.Rest(0.3f);
            Assert.False(Card.IsShown);
        }

        [Fact]
        public void AClickPutsTheCardAwayAndReachesNothingUnderIt()
        {
            StartInTheBedroom();
            Press("明天");
            var continueButton = ShownButtons().Single(button => button.Text == OptionListPanel.ContinueText);

            // The button lies under the card, so the click lands on its position but must be taken
            // by the card.
            host.Click(continueButton.Node);

            Assert.False(Card.IsShown);
            Assert.Equal("晴天", Conversation.conversationText.Text);
        }

        [Theory]
        [InlineData(Key.Enter)]
        [InlineData(Key.Escape)]
        public void AKeyPutsTheCardAwayAndOnlyThat(Key key)
        {
            StartInTheBedroom();
            Press("明天");

            host.PressKey(key);
            host.Step();

            Assert.False(Card.IsShown);
            Assert.Equal("晴天", Conversation.conversationText.Text);
            Assert.False(Shown("Menu"));
        }

        [Fact]
        public void TheSceneClearsFromAVeilAsItOpens()
        {
            ArriveInTheBedroom();
            // Waits out the veil of the arrival; otherwise the fading seen after the press could
            // belong to the bedroom.
            host.Wait(SceneFade.Seconds);
            var fade = SceneView.instance!.fade!;
            Assert.False(fade.Fading);

            Press("客厅");

            Assert.True(fade.Fading);
            Assert.True(fade.GetComponent<Image>()!.Color.A > 0);
            host.Wait(SceneFade.Seconds);
            Assert.False(fade.Fading);
            Assert.Equal(0, fade.GetComponent<Image>()!.Color.A);
        }
    }
}
