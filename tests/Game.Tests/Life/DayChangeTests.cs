/*
 * Checks what GoToNextDay does in one call: it moves the date, charges money, changes the states,
 * clears the activity counts, queues the wake-up conversations, opens the bedroom and starts the
 * first in the queue. Date, money, states, scene and queue are static, so each test sets them up,
 * runs the change and reads them back. Current is the conversation on screen and Queued holds
 * those still waiting, so the first wake-up is missing from Queued once it has started.
 */
using System;
using System.IO;
using Attribute;
using Engine;
using Scene;
using Timeline;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Life
{
    public class DayChangeTests : LifeTest
    {
        public DayChangeTests()
        {
            WriteSystemAssets();
        }

        [Fact]
        public void TheFirstDayChangeQueuesTheWakeUpsChargesRentAndWakesInTheBedroom()
        {
            // Gives the day change an activity count to clear, so that the empty map below proves
            // something.
            new Activity { name = "walk" }.Do();

            new GoToNextDay().Do();

            Assert.Equal("第1年 7月1日 星期二", Date.Today.ToString());
            Assert.Equal(24900, Money.balance);
            Assert.Empty(Activity.doneTimesMap);
            Assert.Equal("卧室", SceneData.currentScene!.activityHint);
            Assert.Equal("conv_wakeup_weather_sunny", Current);
            Assert.Equal(new[] { "conv_wakeup_day_2", "conv_wakeup_pay_rent" }, Queued);
            Assert.Equal((11, 29, 47, 100), (State.anxiety.currentValue, State.tidiness.currentValue, State.emotion.currentValue, State.energy.currentValue));

            // Each of these wake-ups has one line, its own name, so two Continues play the
            // remaining two conversations in queue order.
            ConversationData.currentConversation!.Continue();
            ConversationData.currentConversation!.Continue();
            Assert.Equal(new[] { "conv_wakeup_weather_sunny", "conv_wakeup_day_2", "conv_wakeup_pay_rent" }, PlayedLines);
        }

        [Fact]
        public void TheSecondDayChangeQueuesTheWeatherAndTheDefaultWakeUp()
        {
            // Must come before the first change: the weather drawn in one change is announced in
            // the next, so this draw of 1 is what makes the second morning cloudy.
            GameRandom.UseSequence(1);
            new GoToNextDay().Do();
            // Clears the first morning's conversations, so that what is seen below comes from the
            // second change alone.
            ConversationData.Reset();

            new GoToNextDay().Do();

            Assert.Equal(3, Date.Today.totalDays);
            // Another 100 less than after the first change, though this time no rent conversation
            // is queued.
            Assert.Equal(24800, Money.balance);
            Assert.Equal("conv_wakeup_weather_cloudy", Current);
            // A Wednesday with no phone, so no alarm: the draw of 1 oversleeps.
            Assert.Equal(new[] { "conv_wakeup_default", "conv_wakeup_overslept" }, Queued);
        }

        /// <summary>
        /// Only totalDays varies while the rest of the date stays the same, so the running day
        /// number alone picks the name. Days 2 and 5 have a file of their own; the others fall back
        /// on the default.
        /// </summary>
        [Theory]
        [InlineData(1, "conv_wakeup_default")]
        [InlineData(2, "conv_wakeup_day_2")]
        [InlineData(3, "conv_wakeup_default")]
        [InlineData(4, "conv_wakeup_default")]
        [InlineData(5, "conv_wakeup_day_5")]
        public void TheWakeUpConversationIsTheDaysOwnWhenTheGameHasOne(int totalDays, string name)
        {
            WriteConversation("conv_wakeup_day_5");
            Calender.Init(new Date(1, 7, 5, 1, totalDays));

            Assert.Equal(name, GoToNextDay.GetWakeupConversationName());
        }

        /// <summary>What yesterday's morning left unread belongs to yesterday: it never plays on the wrong date.</summary>
        [Fact]
        public void ConversationsLeftUnplayedAreDroppedAndTheSecurityFeeComesLast()
        {
            WriteConversation("conv_left");
            // A Friday: the Saturday it turns into has no work to oversleep.
            Calender.Init(new Date(1, 7, 19, 5, 5));
            // Queued twice on purpose: duplicates are kept, and the log line below counts both.
            ConversationData.EnqueueConversation("conv_left");
            ConversationData.EnqueueConversation("conv_left");

            new GoToNextDay().Do();

            Assert.Equal("conv_wakeup_weather_sunny", Current);
            Assert.Equal(new[] { "conv_wakeup_default", "conv_wakeup_pay_security" }, Queued);
            Assert.Equal(26900, Money.balance);
            Assert.Contains("Dropped 2 queued conversation(s) never played", logged);
        }

        /// <summary>
        /// Energy of -20 against a required 50 and a count of 7 do not stop the change. The low
        /// energy still has an effect: the new day starts at 98, where the first test reaches 100.
        /// </summary>
        [Fact]
        public void TheDayChangeChecksNeitherEnergyNorCounts()
        {
            State.energy.currentValue = -20;
            Activity.doneTimesMap["go_to_next_day"] = 7;

            new GoToNextDay { energyRequired = 50 }.Do();

            Assert.Equal(2, Date.Today.totalDays);
            Assert.Equal(36, State.health.currentValue);
            Assert.Equal(98, State.energy.currentValue);
        }

        /// <summary>
        /// Shows the order of the steps: date, money, states and queueing come before the bedroom
        /// opens, and the first conversation starts only after it. The failure is thrown to the
        /// caller and nothing is rolled back, so all three wake-ups wait in the queue and the
        /// street stays the current scene.
        /// </summary>
        [Fact]
        public void AMissingBedroomLeavesTheEarlierStepsDoneAndTheQueueWaiting()
        {
            File.Delete(Path.Combine(Assets.Root, "Scenes", "scene_bedroom_default.json"));
            WriteScene("scene_street", "{}");
            SceneData.OpenScene("scene_street");
            var street = SceneData.currentScene;

            Assert.Throws<AssetException>(() => new GoToNextDay().Do());

            Assert.Equal(2, Date.Today.totalDays);
            Assert.Equal(24900, Money.balance);
            Assert.Equal(29, State.tidiness.currentValue);
            Assert.Same(street, SceneData.currentScene);
            Assert.Null(ConversationData.currentConversation);
            Assert.Equal(3, Queued.Length);
        }

        /// <summary>A missing wake-up is left out and logged; money, states, date, weather and the bedroom all move on.</summary>
        [Theory]
        [InlineData("conv_wakeup_weather_sunny", "conv_wakeup_day_2", "conv_wakeup_pay_rent")]
        [InlineData("conv_wakeup_day_2,conv_wakeup_default", "conv_wakeup_weather_sunny", "conv_wakeup_pay_rent")]
        [InlineData("conv_wakeup_pay_rent", "conv_wakeup_weather_sunny", "conv_wakeup_day_2")]
        public void AMissingWakeUpConversationIsSkippedAndEveryOtherStepRuns(string missing, string first, string second)
        {
            // Without a wake-up of its own the second day falls back on the everyday one, so both go missing there.
            foreach (var name in missing.Split(','))
            {
                File.Delete(Path.Combine(Assets.Root, "Conversations", name + ".json"));
            }
            Activity.doneTimesMap["walk"] = 1;
            // The draw of 2 makes the coming day's weather rainy, while this morning still
            // announces sunny.
            GameRandom.UseSequence(2);

            new GoToNextDay().Do();

            Assert.Equal((2, WeatherType.Rainy), (Date.Today.totalDays, Weather.nextDayWeather));
            Assert.Empty(Activity.doneTimesMap);
            // Rent is charged even in the case where its conversation is missing.
            Assert.Equal((24900, 11), (Money.balance, State.anxiety.currentValue));
            Assert.Equal("卧室", SceneData.currentScene!.activityHint);
            Assert.Equal(first, Current);
            Assert.Equal(new[] { second }, Queued);
            // Takes the last name of the list because that is the one the game tried to queue:
            // with both day 2 and the default gone, the name falls back to conv_wakeup_default,
            // and that is what gets logged.
            Assert.Contains(logged, line => line.StartsWith($"Queueing {missing.Split(',')[^1]} (skipped) failed: AssetException", StringComparison.Ordinal));
        }
    }
}
