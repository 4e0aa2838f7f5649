/*
 * Plays the main screen through changes of day up to the end page, then back to the cover or on
 * into a third day. In the test story the end page comes with the second change, when totalDays
 * reaches 3. Skills, facts, weather, money and queued conversations are held in static state that
 * outlives a screen, so the last test alters much of it, returns to the cover and checks that
 * StartGame resets it.
 */
using System.Linq;
using Attribute;
using Engine;
using GameTemplates;
using Global;
using Timeline;
using View;

namespace Game.Tests.Shell
{
    /// <summary>Days passing on the main screen, the end page, and a new game from the cover.</summary>
    public sealed class GameCycleTests : MainScreenTest
    {
        public GameCycleTests()
        {
            WriteStory();
        }

        [Fact]
        public void TheMoneyLabelShowsTheStartBalanceUntilTheFirstDayChangeCharges()
        {
            StartGame();

            Assert.Equal("金钱：" + Money.balance, MoneyPanel.instance!.moneyText.Text);

            Press("睡到明天");

            // 30000 at the start, less 100 living costs and 5000 rent, is 24900.
            Assert.Equal("金钱：24900", MoneyPanel.instance.moneyText.Text);
            Assert.Equal("第1年 7月1日 星期二", DateText);
        }

        [Fact]
        public void TheSecondDayChangeShowsTheEndPageOverEverythingAndItLeadsBackToTheCover()
        {
            StartInTheBedroom();
            Press("明天");

            Assert.False(Shown("EndPage"));

            Press("明天");

            Assert.True(Shown("EndPage"));
            Assert.Equal(3, Date.Today.totalDays);
            // The day card has to be gone first, or the hit test could meet the card instead of
            // the end page.
            ReadTheDayCard();
            var reading = Screen.Find("SceneView/ActivityList/Slot0")!;
            Assert.Equal("EndPage", host.HitTest(HeadlessHost.CentreOf(reading))?.Name);

            Press("返回封面");

            Assert.Equal(CoverScreen.Path, Screens.CurrentName);
        }

        [Fact]
        public void TheEndPageHighlightsStayingAndCanBePutAwayAndTheThirdDayGoesOn()
        {
            StartInTheBedroom();
            Press("明天");
            Press("明天");
            var fill = (string name) => Screen.Find("EndPage/" + name)!.GetComponent<Image>()!.Color;
            Assert.Equal((Theme.Accent, Theme.Panel), (fill("StayButton"), fill("BackToCoverButton")));

            Press("再待一会儿");

            Assert.False(Shown("EndPage"));
            // This third change of day must not bring the end page up again.
            Press("明天");
            Assert.Equal(("第1年 7月3日 星期四", false), (DateText, Shown("EndPage")));
        }

        /// <summary>The first game leaves wake-ups queued, skills learnt, activities done, rain and a fact remembered; none of it leaks.</summary>
        [Fact]
        public void ASecondGameFromTheCoverStartsFromACleanStateOnTheFirstDay()
        {
            StartInTheBedroom();
            Press("看书");
            Press("明天");
            Press("明天");
            Skill.Get("C#").Update(7);
            Skill.cooking.Update(3);
            Story.Current.Remember("met_roommate");
            Weather.currentWeather = WeatherType.Rainy;
            // Confirms that something really is queued, so that the empty queue at the end proves
            // a reset.
            Assert.NotEmpty(Queued);
            Press("返回封面");

            StartGame();

            Assert.Equal(("第1年 6月30日 星期一", "晴"), (DateText, CalenderView.instance!.weatherText.Text));
            Assert.Equal(new[] { "精力：100/100", "情绪：55", "整洁：30", "体质：40", "焦虑：10" }, StateTexts);
            Assert.Equal(("金钱：30000", 30000), (MoneyPanel.instance!.moneyText.Text, Money.balance));
            // Leaked experience would show here as 7 and 13.
            Assert.Equal((0, 10), (Skill.Get("C#").exp, Skill.cooking.exp));
            Assert.Empty(Scene.Activity.doneTimesMap);
            Assert.Empty(Story.Current.Facts);
            Assert.Equal("房租5000", Conversation.conversationText.Text);
            Assert.False(Shown("SceneView") || Shown("EndPage"));

            // Finishes the opening conversation; a wake-up left over from the first game would now
            // be shown, and the view would stay open.
            Press("嗯");
            Press("继续");

            Assert.Empty(Queued);
            Assert.False(Shown("ConversationView"));
        }
    }
}
