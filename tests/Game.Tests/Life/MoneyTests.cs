/*
 * Exercises the static Money amounts: a single change through Update, the reset through Init, and
 * the daily charge, which follows the calendar date and queues wake-up conversations. Daily cases
 * that expect 24900, 26900 or 29900 set no balance themselves, so they count on a start balance of
 * 30000.
 */
using Attribute;
using Timeline;

namespace Game.Tests.Life
{
    public class MoneyTests : LifeTest
    {
        /// <summary>
        /// A cost may bring the balance to exactly 0, but one unit more (-30001) is refused and
        /// leaves 30000. A gain that would pass int.MaxValue stops there instead of wrapping
        /// negative.
        /// </summary>
        [Theory]
        [InlineData(30000, -30000, true, 0)]
        [InlineData(30000, -30001, false, 30000)]
        [InlineData(0, 250, true, 250)]
        [InlineData(0, 0, true, 0)]
        [InlineData(30000, int.MinValue, false, 30000)]
        [InlineData(int.MaxValue - 5, 10, true, int.MaxValue)]
        public void ACostIsAppliedWholeOrRefusedWholeAndTheBalanceNeverGoesNegative(int balance, int delta, bool applied, int after)
        {
            Money.balance = balance;

            Assert.Equal(applied, Money.Update(delta));
            Assert.Equal(after, Money.balance);
        }

        [Fact]
        public void InitRestoresTheStartValues()
        {
            (Money.balance, Money.costPerDay, Money.rent, Money.security) = (1, 2, 3, 4);

            Money.Init();

            Assert.Equal((30000, 100, 5000, 3000), (Money.balance, Money.costPerDay, Money.rent, Money.security));
        }

        /// <summary>
        /// From 30000, day 1 takes 100 + 5000 and day 20 takes 100 + 3000; days 2 and 31 take the
        /// 100 alone.
        /// </summary>
        [Theory]
        [InlineData(1, 24900, new[] { "conv_wakeup_pay_rent" })]
        [InlineData(20, 26900, new[] { "conv_wakeup_pay_security" })]
        [InlineData(2, 29900, new string[0])]
        [InlineData(31, 29900, new string[0])]
        public void TheDailyChargeAddsRentAndSecurityOnTheirDays(int day, int balance, string[] queued)
        {
            WriteSystemAssets();
            Calender.Init(new Date(1, 7, day, 1, 2));

            Money.UpdateForTheDay();

            Assert.Equal(balance, Money.balance);
            Assert.Equal(queued, Queued);
        }

        [Fact]
        public void ABalanceShortOfTheDaysTotalIsNotChargedButTheConversationsStillQueue()
        {
            WriteSystemAssets();
            Calender.Init(new Date(1, 7, 1, 1, 2));
            // Day 1 costs 5100 in total, so 5050 is 50 short and not even the daily 100 is taken.
            Money.balance = 5050;

            Money.UpdateForTheDay();

            Assert.Equal(5050, Money.balance);
            Assert.Equal(new[] { "conv_wakeup_pay_rent" }, Queued);
        }

        [Fact]
        public void AMissingRentConversationIsSkippedAndTheRentIsStillCharged()
        {
            // No conversation assets are written in this test, so queueing fails and is logged
            // without stopping the charge.
            Calender.Init(new Date(1, 7, 1, 1, 2));

            Money.UpdateForTheDay();

            Assert.Equal(24900, Money.balance);
            Assert.Contains(logged, line => line.StartsWith("Queueing conv_wakeup_pay_rent (skipped) failed", System.StringComparison.Ordinal));
        }
    }
}
