/*
 * Checks how scenes are read from JSON and what activities and places do to the static game state.
 * Opening a scene replaces currentScene only after the file has been read. An activity's Do goes
 * through its checks for repeats, money and energy, then books the cost and the count, and only
 * then opens a conversation, often picked by WeightedChoice. A place's Go opens its scene first
 * and its conversation after that. Each test starts from the system fixtures and a reset game with
 * 30000 in money and 100 energy.
 */
using System.IO;
using Attribute;
using Engine;
using Scene;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Life
{
    public class SceneTests : LifeTest
    {
        public SceneTests()
        {
            WriteSystemAssets();
        }

        [Fact]
        public void OpeningASceneReadsItsDataWithDefaultsAndLogsIt()
        {
            // Sets only a few keys, so the rest must come from defaults, and adds an unknown key,
            // "extra", which must be ignored.
            const string json = "{\"activityHint\":\"做点什么\",\"activities\":[{\"name\":\"read\",\"text\":\"看书\"}],\"canGoOut\":false,\"extra\":1}";
            WriteScene("scene_room", json);

            SceneData.OpenScene("scene_room");

            var scene = SceneData.currentScene!;
            Assert.Equal(("做点什么", "你也可以去：", null), (scene.activityHint, scene.placeHint, scene.adjacentPlaces));
            Assert.Equal((true, false, true), (scene.canUsePhone, scene.canGoOut, scene.canGoHome));
            var activity = Assert.Single(scene.activities!);
            Assert.Equal(("read", "看书", 1, 0, null), (activity.name, activity.text, activity.mostRepeatableTimes, activity.energyRequired, activity.conversations));
            // The logged length counts characters, not bytes; with Chinese text in the file the
            // two differ.
            Assert.Equal(new[] { "scene_room", $"Scene text: {json.Length} characters" }, logged);
        }

        [Fact]
        public void EveryOpeningReadsANewScene()
        {
            SceneData.OpenScene("scene_bedroom_default");
            var first = SceneData.currentScene;

            SceneData.OpenScene("scene_bedroom_default");

            // A second opening yields a new object, so changes made to a scene object do not carry
            // over to the next visit.
            Assert.NotSame(first, SceneData.currentScene);
        }

        [Fact]
        public void ActivityKindsOnTheAllowListAreReadFromTheirTypeTags()
        {
            // Only the type name before the comma decides: "AnyModule" is accepted as well. Sleep
            // and GoToNextDay bring their own names when the JSON gives none.
            WriteScene("scene_tags", "{\"activities\":[{\"$type\":\"Scene.Sleep, CoderDays\",\"text\":\"睡觉\"}," +
                "{\"$type\":\"Scene.WatchNews, AnyModule\",\"name\":\"news\"},{\"$type\":\"Scene.GoToNextDay, CoderDays\"}]}");

            SceneData.OpenScene("scene_tags");

            var activities = SceneData.currentScene!.activities!;
            Assert.Equal(("sleep", "睡觉"), (Assert.IsType<Sleep>(activities[0]).name, activities[0].text));
            Assert.IsType<WatchNews>(activities[1]);
            Assert.Equal("go_to_next_day", Assert.IsType<GoToNextDay>(activities[2]).name);
        }

        /// <summary>
        /// The cases are an absent file, a path that climbs out of the scene folder, malformed
        /// JSON, a type that is not allowed, and an allowed activity type placed where a place is
        /// expected.
        /// </summary>
        [Theory]
        [InlineData("scene_missing", typeof(AssetException))]
        [InlineData("../Conversations/conv_opening", typeof(AssetException))]
        [InlineData("scene_broken", typeof(TypedJsonException))]
        [InlineData("scene_foreign_tag", typeof(TypedJsonException))]
        [InlineData("scene_activity_tag", typeof(TypedJsonException))]
        public void ASceneThatCannotBeReadLeavesTheCurrentScene(string name, System.Type error)
        {
            WriteScene("scene_broken", "{\"activities\":[{]}");
            WriteScene("scene_foreign_tag", "{\"activities\":[{\"$type\":\"System.Diagnostics.Process, System\"}]}");
            WriteScene("scene_activity_tag", "{\"adjacentPlaces\":[{\"$type\":\"Scene.Sleep, CoderDays\"}]}");
            // Gives the game a scene to lose; the same object must still be current after the
            // failed opening.
            SceneData.OpenScene("scene_bedroom_default");
            var current = SceneData.currentScene;

            Assert.Throws(error, () => SceneData.OpenScene(name));

            Assert.Same(current, SceneData.currentScene);
        }

        /// <summary>
        /// The cost may equal the energy left (10 of 10 leaves 0) but not exceed it (11 of 10
        /// leaves 10 untouched). A negative cost gives energy, 0 + 15 = 15, and int.MinValue must
        /// end at the maximum of 100 instead of overflowing.
        /// </summary>
        [Theory]
        [InlineData(10, 10, 0, "conv_done")]
        [InlineData(10, 11, 10, "conv_exhausted")]
        [InlineData(0, 5, 0, "conv_exhausted")]
        [InlineData(0, 0, 0, "conv_done")]
        [InlineData(0, -15, 15, "conv_done")]
        [InlineData(10, int.MinValue, 100, "conv_done")]
        public void AnActivityCannotCostMoreEnergyThanIsLeft(int energy, int required, int after, string opened)
        {
            WriteConversation("conv_done");
            State.energy.currentValue = energy;
            // A weight of 100 makes the conversation certain, because the draw runs from 0 to 99.
            var activity = new Activity { name = "run", energyRequired = required, conversations = new() { ["conv_done"] = 100 } };

            activity.Do();

            Assert.Equal(after, State.energy.currentValue);
            Assert.Equal(opened, Current);
            // A refused activity is not counted, so it does not use up the day's limit.
            Assert.Equal(opened == "conv_done", Activity.doneTimesMap.ContainsKey("run"));
        }

        [Fact]
        public void AnActivityPaysItsPriceUnderItsOwnName()
        {
            WriteConversation("conv_done");
            var noodles = new Activity { name = "noodles", text = "吃碗牛肉面", price = 22, conversations = new() { ["conv_done"] = 100 } };

            noodles.Do();

            Assert.Equal((29978, "conv_done"), (Money.balance, Current));
        }

        [Fact]
        public void AnActivityThatCannotBePaidForSaysSoAndChangesNothing()
        {
            WriteConversation("conv_done");
            // One less than the price, the nearest balance that must be refused.
            Money.balance = 21;
            var noodles = new Activity { name = "noodles", text = "吃碗牛肉面", price = 22, energyRequired = 5, conversations = new() { ["conv_done"] = 100 } };

            noodles.Do();

            Assert.Equal("钱不够了：吃碗牛肉面要22元，卡里只剩21元。", Current);
            Assert.True(ConversationData.currentConversation!.isHint);
            // Energy is still 100 although the activity asks for 5, so the refusal comes before
            // any energy is spent.
            Assert.Equal((21, 100), (Money.balance, State.energy.currentValue));
            Assert.False(Activity.doneTimesMap.TryGetValue("noodles", out var done) && done > 0);
        }

        [Fact]
        public void AnActivityCanBeDoneItsNumberOfTimesADay()
        {
            var activity = new Activity { name = "walk", mostRepeatableTimes = 2, energyRequired = 5 };

            activity.Do();
            activity.Do();
            // The third time is over the limit of 2: it opens the refusal conversation and takes
            // no energy, leaving 100 - 2 * 5 = 90.
            activity.Do();

            Assert.Equal("conv_activity_exceed_times", Current);
            Assert.Equal(2, Activity.doneTimesMap["walk"]);
            Assert.Equal(90, State.energy.currentValue);

            // The day change clears the counts. The new object and the old one then share the name
            // "walk", so together they reach 2 and the next attempt is refused.
            new GoToNextDay().Do();
            new Activity { name = "walk", mostRepeatableTimes = 2 }.Do();
            activity.Do();
            Assert.Equal(2, Activity.doneTimesMap["walk"]);
            activity.Do();
            Assert.Equal(2, Activity.doneTimesMap["walk"]);
            Assert.Equal("conv_activity_exceed_times", Current);
        }

        [Theory]
        [InlineData(0)]
        [InlineData(-3)]
        public void ZeroOrLessTimesMeansWithoutLimit(int times)
        {
            var activity = new Activity { name = "breathe", mostRepeatableTimes = times };

            for (var i = 0; i < 5; i++)
            {
                activity.Do();
            }

            // Without a limit the count still goes up each time; only the refusal is left out.
            Assert.Equal(5, Activity.doneTimesMap["breathe"]);
            Assert.Null(ConversationData.currentConversation);
        }

        /// <summary>
        /// With weights 30 and 50, draws 0 to 29 open the first, 30 to 79 the second, and 80 to 99
        /// nothing, since the weights need not add up to 100.
        /// </summary>
        [Theory]
        [InlineData(0, "conv_first")]
        [InlineData(29, "conv_first")]
        [InlineData(30, "conv_second")]
        [InlineData(79, "conv_second")]
        [InlineData(80, null)]
        [InlineData(99, null)]
        public void TheWeightedChoiceVisitsTheTableInOrderAgainstOneDraw(int draw, string? opened)
        {
            WriteConversation("conv_first");
            WriteConversation("conv_second");
            var ranges = new System.Collections.Generic.List<(int, int)>();
            // Records the bounds asked for and returns the fixed draw, so the test can see that
            // just one draw from 0 to 100 serves the whole table. The base class puts the random
            // source back.
            GameRandom.Source = (min, max) =>
            {
                ranges.Add((min, max));
                return draw;
            };

            WeightedChoice.OpenChosenConversation(new() { ["conv_first"] = 30, ["conv_second"] = 50 });

            Assert.Equal(opened, Current);
            Assert.Equal(new[] { (0, 100) }, ranges);
        }

        /// <summary>
        /// Each weight is taken off the draw in table order until the rest is negative: 99 - 60 =
        /// 39, then 39 - 40 = -1 picks b. A rest of exactly 0 goes on, so -5 and 15 against 10 pick
        /// nothing. Subtracting int.MinValue must not wrap to a negative number, or a would be
        /// chosen.
        /// </summary>
        [Theory]
        [InlineData(99, 60, 40, 20, "b")]
        [InlineData(99, 100, 50, 0, "a")]
        [InlineData(10, 0, 11, 0, "b")]
        [InlineData(10, -5, 16, 0, "b")]
        [InlineData(10, -5, 15, 0, null)]
        [InlineData(0, int.MinValue, 1, 0, null)]
        [InlineData(0, 0, 0, 1, "c")]
        public void AnEntryIsChosenWhenTheDrawFallsBelowZeroAfterItsWeight(int draw, int a, int b, int c, string? chosen)
        {
            Assert.Equal(chosen, WeightedChoice.Choose(new() { ["a"] = a, ["b"] = b, ["c"] = c }, draw));
        }

        [Fact]
        public void AnActivityWithoutANameFailsAtTheRepeatCheckAndChangesNothing()
        {
            var activity = new Activity { text = "无名", energyRequired = 10 };

            // The count is kept by name, so a missing name fails at the repeat check, before
            // energy or counts are touched.
            Assert.Throws<InvalidDataException>(() => activity.Do());

            Assert.Equal(100, State.energy.currentValue);
            Assert.Empty(Activity.doneTimesMap);
        }

        [Fact]
        public void AMissingConversationInTheTableFailsAfterTheCountAndEnergyAreSpent()
        {
            var activity = new Activity { name = "cook", energyRequired = 10, conversations = new() { ["conv_missing"] = 100 } };

            // The conversation is looked up last, so the 10 energy and the count are already
            // booked when it fails, and they stay booked.
            Assert.Throws<AssetException>(() => activity.Do());

            Assert.Equal(90, State.energy.currentValue);
            Assert.Equal(1, Activity.doneTimesMap["cook"]);
        }

        [Fact]
        public void ActivitiesOfTheSameNameShareOneCount()
        {
            new Activity { name = "eat" }.Do();
            // The limit is once a day by default, and a different text does not make it a
            // different activity.
            new Activity { name = "eat", text = "另一处" }.Do();

            Assert.Equal("conv_activity_exceed_times", Current);
        }

        /// <summary>
        /// Names match exactly, including case and trailing spaces. watch_news gets no special type
        /// by name; a WatchNews comes from a type tag. For sleep, 0 means no daily limit.
        /// </summary>
        [Theory]
        [InlineData("sleep", typeof(Sleep), 0)]
        [InlineData("go_to_next_day", typeof(GoToNextDay), 1)]
        [InlineData("Sleep", null, 0)]
        [InlineData("go_to_next_day ", null, 0)]
        [InlineData("watch_news", null, 0)]
        public void OnlyTheTwoSpecialNamesMakeSpecialActivities(string name, System.Type? kind, int timesADay)
        {
            var first = Activity.GetActivity(name);

            Assert.Equal(kind, first?.GetType());
            if (first != null)
            {
                Assert.Equal((name, timesADay), (first.name, first.mostRepeatableTimes));
                Assert.NotSame(first, Activity.GetActivity(name));
            }
        }

        /// <summary>
        /// Sleep happens in bed, so from another scene it takes the player home first; and since a sleep leads into
        /// the next day, a sleep left unfinished never turns the bed into "already done today".
        /// </summary>
        [Fact]
        public void SleepingTakesThePlayerToBedAndPlaysTheSleepOfTheDayEveryTime()
        {
            WriteScene("scene_street", "{\"activityHint\":\"街上\"}");
            WriteConversation("conv_sleep_day_3");
            SceneData.OpenScene("scene_street");

            new Sleep().Do();
            Assert.Equal(("conv_sleep_day_1", "卧室"), (Current, SceneData.currentScene!.activityHint));
            // A second sleep on the same day is allowed and plays the same conversation again.
            new Sleep().Do();
            Assert.Equal("conv_sleep_day_1", Current);

            new GoToNextDay().Do();
            // Day two: 500 is more than the energy can hold, so even Sleep obeys the energy check.
            new Sleep { energyRequired = 500 }.Do();
            Assert.Equal("conv_exhausted", Current);
            new Sleep().Do();
            // Day two has no sleep conversation of its own, so the default one plays; day three
            // has the one written above.
            Assert.Equal("conv_sleep_default", Current);
            new GoToNextDay().Do();
            new Sleep().Do();
            Assert.Equal("conv_sleep_day_3", Current);
        }

        [Fact]
        public void WatchingTheNewsPlaysTheDaysNewsOnceADayAndTheEverydayNewsOnDaysWithout()
        {
            WriteConversation("conv_news_day_1");
            WriteConversation("conv_news_default");

            // The activity's own table is passed over: the day's news plays, not conv_a. The
            // energy is charged as usual, 100 - 10 = 90.
            new WatchNews { energyRequired = 10, conversations = new() { ["conv_a"] = 100 } }.Do();
            Assert.Equal(("conv_news_day_1", 90), (Current, State.energy.currentValue));
            new WatchNews().Do();
            Assert.Equal("conv_activity_exceed_times", Current);

            new GoToNextDay().Do();
            new WatchNews().Do();
            Assert.Equal("conv_news_default", Current);
        }

        [Fact]
        public void GoingToAPlaceOpensItsSceneThenItsArrivalConversation()
        {
            WriteScene("scene_shop", "{\"activityHint\":\"便利店\"}");
            WriteConversation("conv_hello");
            // A draw of 50 uses up conv_quiet's weight exactly, 50 - 50 = 0, and so falls to
            // conv_hello.
            GameRandom.UseSequence(50);

            // Go does not look at isAvailable; the screen enforces it by making the button
            // unusable.
            new Place { sceneName = "scene_shop", isAvailable = false, conversations = new() { ["conv_quiet"] = 50, ["conv_hello"] = 50 } }.Go();

            Assert.Equal("便利店", SceneData.currentScene!.activityHint);
            Assert.Equal("conv_hello", Current);
        }

        [Fact]
        public void APlaceWithoutItsSceneChangesNothing()
        {
            WriteConversation("conv_hello");
            SceneData.OpenScene("scene_bedroom_default");
            var bedroom = SceneData.currentScene;

            // The scene is opened before the conversation, so a place without a scene name or with
            // a missing file fails before conv_hello can start.
            Assert.Throws<InvalidDataException>(() => new Place { text = "无处", conversations = new() { ["conv_hello"] = 100 } }.Go());
            Assert.Throws<AssetException>(() => new Place { sceneName = "scene_gone", conversations = new() { ["conv_hello"] = 100 } }.Go());

            Assert.Same(bedroom, SceneData.currentScene);
            Assert.Null(ConversationData.currentConversation);
        }
    }
}
