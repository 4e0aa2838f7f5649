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
            new Activity { name = "walk" }.Do();

            new GoToNextDay().Do();

            Assert.Equal("第1年 7月1日 星期二", Date.Today.ToString());
            Assert.Equal(24900, Money.balance);
            Assert.Empty(Activity.doneTimesMap);
            Assert.Equal("卧室", SceneData.currentScene!.activityHint);
            Assert.Equal("conv_wakeup_weather_sunny", Current);
            Assert.Equal(new[] { "conv_wakeup_day_2", "conv_wakeup_pay_rent" }, Queued);
            Assert.Equal((11, 29, 47, 100), (State.anxiety.currentValue, State.tidiness.currentValue, State.emotion.currentValue, State.energy.currentValue));

            ConversationData.currentConversation!.Continue();
            ConversationData.currentConversation!.Continue();
            Assert.Equal(new[] { "conv_wakeup_weather_sunny", "conv_wakeup_day_2", "conv_wakeup_pay_rent" }, PlayedLines);
        }

        [Fact]
        public void TheSecondDayChangeQueuesTheWeatherAndTheDefaultWakeUp()
        {
            GameRandom.UseSequence(1);
            new GoToNextDay().Do();
            ConversationData.Reset();

            new GoToNextDay().Do();

            Assert.Equal(3, Date.Today.totalDays);
            Assert.Equal(24800, Money.balance);
            Assert.Equal("conv_wakeup_weather_cloudy", Current);
            Assert.Equal(new[] { "conv_wakeup_default" }, Queued);
        }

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

        [Fact]
        /// <summary>What yesterday's morning left unread belongs to yesterday: it never plays on the wrong date.</summary>
        public void ConversationsLeftInTheQueueAreDroppedAndTheSecurityFeeComesLast()
        {
            WriteConversation("conv_left");
            Calender.Init(new Date(1, 7, 19, 1, 5));
            ConversationData.EnqueueConversation("conv_left");

            new GoToNextDay().Do();

            Assert.Equal("conv_wakeup_weather_sunny", Current);
            Assert.Equal(new[] { "conv_wakeup_default", "conv_wakeup_pay_security" }, Queued);
            Assert.Equal(26900, Money.balance);
        }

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

        [Fact]
        public void AMissingWakeUpConversationStopsTheDayChangeWhereItIsQueued()
        {
            // Without a wake-up of its own the second day falls back on the everyday one, which is missing too.
            File.Delete(Path.Combine(Assets.Root, "Conversations", "conv_wakeup_day_2.json"));
            File.Delete(Path.Combine(Assets.Root, "Conversations", "conv_wakeup_default.json"));
            Activity.doneTimesMap["walk"] = 1;

            Assert.Throws<AssetException>(() => new GoToNextDay().Do());

            Assert.Equal(2, Date.Today.totalDays);
            Assert.Empty(Activity.doneTimesMap);
            Assert.Equal(new[] { "conv_wakeup_weather_sunny" }, Queued);
            Assert.Equal(30000, Money.balance);
            Assert.Equal(10, State.anxiety.currentValue);
            Assert.Null(SceneData.currentScene);
        }
    }
}
