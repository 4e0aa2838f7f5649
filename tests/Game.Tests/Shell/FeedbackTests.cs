/*
 * Checks what the main screen draws when a value changes: floating tags, pill colours, activity
 * notes and the skill list. Most tests start a game, change static state such as State.energy,
 * Skill or Money, and read the nodes that result; the two NoteFor theories start no game and ask
 * for the text alone. Tags live for ChangeFloats.LifeSeconds, so a test that wants just its own
 * tags first waits out the one raised by the start.
 */
using System.Linq;
using Attribute;
using Engine;
using Global;
using Timeline;
using View;
using ActivityData = Scene.Activity;

namespace Game.Tests.Shell
{
    /// <summary>What tells the player that something changed: floats under the values, the pills' colours, the activities' notes.</summary>
    public sealed class FeedbackTests : MainScreenTest
    {
        public FeedbackTests()
        {
            WriteStory();
        }

        private static Node[] ShownFloats => Screen.Find("ChangeFloats")!.Children.Where(tag => tag.ActiveSelf).ToArray();

        private static string TextOf(Node tag) => tag.GetComponentInChildren<Label>()!.Text;

        [Fact]
        public void AChangeFloatsUnderItsValueInTheColourOfWhatItDoesAndFades()
        {
            StartGame();

            // Starting the game already applies one change, 情绪 +5, so nothing has to be pressed to
            // get a tag.
            var emotion = Assert.Single(ShownFloats);
            var pill = Screen.Find("States/Emotion")!.WorldRect;
            Assert.Equal("情绪 +5", TextOf(emotion));
            Assert.Equal(pill.Center.X, emotion.WorldRect.Center.X);
            // Y is a rectangle's lower edge and Top its upper one, so the tag begins at or below
            // the pill's bottom.
            Assert.True(emotion.WorldRect.Top <= pill.Y);
            // Comparing the red channel alone leaves out alpha, which may differ while the tag
            // fades.
            Assert.Equal(ChangeFloats.instance!.goodInk.R, emotion.GetComponentInChildren<Label>()!.Color.R);

            // A resting window runs frames only where they are asked for: the float asks for each of its own.
            host.Rest(ChangeFloats.LifeSeconds + 0.1);
            Assert.Empty(ShownFloats);

            Press("睡到明天");
            // The night's changes wait under the new day's card and rise once it has gone.
            Assert.True(DayCard.instance!.IsShown);
            Assert.Empty(ShownFloats);
            host.Rest(DayCard.Seconds + 0.1);
            Assert.False(DayCard.instance.IsShown);
            Assert.Contains("生活费 -100", ShownFloats.Select(TextOf));
            Assert.Contains("房租 -5000", ShownFloats.Select(TextOf));
            Assert.Contains("焦虑 +1", ShownFloats.Select(TextOf));
        }

        [Fact]
        public void ChangesOfOneValueTogetherStackUnderIt()
        {
            StartGame();
            // Lets the opening's 情绪 +5 fade, so that the two changes below give the only tags
            // shown.
            host.Wait(ChangeFloats.LifeSeconds);

            Skill.Get("C#").Update(3);
            Skill.cooking.Update(1);

            // Highest first: the earlier change stays nearest the value and the later one hangs
            // beneath it.
            var tags = ShownFloats.OrderByDescending(tag => tag.WorldRect.Y).ToArray();
            Assert.Equal(new[] { "C# +3", "厨艺 +1" }, tags.Select(TextOf));
            Assert.True(tags[1].WorldRect.Top <= tags[0].WorldRect.Y);
        }

        /// <summary>
        /// The second number is an index into looks, which holds the fills for 100, 40, 10 and 0.
        /// Energy below zero takes the same look as zero.
        /// </summary>
        [Theory]
        [InlineData(100, 0)]
        [InlineData(40, 1)]
        [InlineData(10, 2)]
        [InlineData(0, 3)]
        [InlineData(-20, 3)]
        public void TheEnergyPillTakesTheColourOfWhatIsLeft(int energy, int look)
        {
            StartGame();
            var looks = new[] { 100, 40, 10, 0 }.Select(left => StatePanel.EnergyLook(left, 100).Fill).ToArray();

            // Update takes a difference, not a new value: from the starting 100, the row for 40
            // sends -60.
            State.energy.Update(energy - State.energy.currentValue);

            // Without four distinct fills, the comparison below could pass on the wrong level.
            Assert.Equal(4, looks.Distinct().Count());
            Assert.Equal(looks[look], StatePanel.instance!.energyPill!.Color);
        }

        [Fact]
        public void EachWeatherHasAPillOfItsOwn()
        {
            StartGame();
            var fills = new[] { WeatherType.Sunny, WeatherType.Cloudy, WeatherType.Rainy, WeatherType.Snowy }
                .Select(weather => CalenderView.WeatherLook(weather).Fill).ToArray();

            Weather.currentWeather = WeatherType.Rainy;
            CalenderView.instance!.Refresh();

            // The fills follow the order of the array above, so index 2 is the rainy one.
            Assert.Equal(4, fills.Distinct().Count());
            Assert.Equal(fills[2], CalenderView.instance.weatherPill!.Color);
        }

        [Fact]
        public void AnActivitySaysWhatItCostsAndGreysWhenItIsDoneForTheDayButStillAnswers()
        {
            StartInTheBedroom();
            var read = Screen.Find("SceneView/ActivityList/Slot0")!;
            Assert.Equal(new[] { "不耗精力", ActivityListPanel.EndsTheDayText, ActivityListPanel.EndsTheDayText }, Notes());

            Press("看书");
            host.Step();

            Assert.Equal(ActivityListPanel.UsedUpText, Notes()[0]);
            Assert.Equal(ActivityListPanel.instance!.greyedFill, read.GetComponent<Image>()!.Color);
            // The greyed slot still takes the press, but answers with the line for an activity
            // done too often.
            Press("看书");
            Assert.Equal("conv_activity_exceed_times", Conversation.conversationText.Text);

            Press("明天");
            host.Step();
            Assert.NotEqual(ActivityListPanel.instance.greyedFill, Screen.Find("SceneView/ActivityList/Slot0")!.GetComponent<Image>()!.Color);
        }

        /// <summary>
        /// The limits are inclusive: 30 energy pays a cost of 30, and 29 does not. In the last row
        /// the activity is already done for the day, and that note wins although the energy would
        /// suffice.
        /// </summary>
        [Theory]
        [InlineData(100, 30, 0, "精力 -30")]
        [InlineData(30, 30, 0, "精力 -30")]
        [InlineData(29, 30, 0, ActivityListPanel.TooTiringText)]
        [InlineData(0, 5, 0, ActivityListPanel.TooTiringText)]
        [InlineData(100, 30, 1, ActivityListPanel.UsedUpText)]
        public void TheNoteOfAnActivityIsItsCostOrWhyItCannotBeDone(int energy, int cost, int doneToday, string note)
        {
            State.energy.Update(energy - State.energy.currentValue);
            ActivityData.doneTimesMap["run"] = doneToday;

            Assert.Equal(note, ActivityListPanel.NoteFor(new ActivityData { name = "run", energyRequired = cost }));
        }

        [Fact]
        public void TheSkillListShowsEverySkillsCurrentExperienceBesideTheStartAndFollowsIt()
        {
            StartGame();
            Press("技能");
            Assert.Equal("→ 0\n→ 0\n→ 10\n→ 10\n→ 0\n", SkillView.instance!.currentExpText!.Text);

            ProgrammingSkill.Get("C#").Update(4);
            Skill.communicating.Update(2);

            // Both texts list the skills in the same order, so the 4 is C#'s (0 + 4) and the 12 is
            // 沟通's (10 + 2). SkillText holds the start values and must not follow the change.
            Assert.Equal("→ 4\n→ 0\n→ 10\n→ 12\n→ 0\n", SkillView.instance.currentExpText.Text);
            Assert.Equal("C# 5\nSQL 0\n厨艺 10\n沟通 10\n简历 0\n", Screen.Find("Skills/SkillCard/SkillText")!.GetComponent<Label>()!.Text);
        }

        [Fact]
        public void WhatAnActivityCostsFloatsUnderTheMoneyByTheActivitysName()
        {
            StartInTheBedroom();
            host.Wait(ChangeFloats.LifeSeconds);

            // The activity is done directly, without being in a scene's list. Its text, not its
            // name, labels the tag.
            new ActivityData { name = "eat", text = "吃碗牛肉面", price = 22 }.Do();

            Assert.Equal(new[] { "吃碗牛肉面 -22" }, ShownFloats.Select(TextOf));
        }

        /// <summary>
        /// A balance equal to the price is enough, 86 for 86, while 85 is too little. A part that
        /// costs nothing is left out, so zero energy gives just 22元.
        /// </summary>
        [Theory]
        [InlineData(0, 22, 30000, "22元")]
        [InlineData(5, 86, 86, "精力 -5 · 86元")]
        [InlineData(5, 86, 85, ActivityListPanel.TooExpensiveText)]
        public void AnActivityThatCostsMoneySaysItsPrice(int energy, int price, int balance, string note)
        {
            Money.balance = balance;

            Assert.Equal(note, ActivityListPanel.NoteFor(new ActivityData { name = "eat", energyRequired = energy, price = price }));
        }

        private static string[] Notes() => Screen.Find("SceneView/ActivityList")!.Children.Where(slot => slot.ActiveSelf)
            .Select(slot => slot.Find(ActivityListPanel.CostLabelName)!.GetComponent<Label>()!.Text).ToArray();
    }
}
