/*
 * Pins down the start values, bounds and daily rules of the five states, which are static objects
 * in State. UpdateStatesForTheDay runs rules that build on each other: anxiety and tidiness move
 * first, emotion reads both, health reads the old energy, and energy recovers last from the new
 * health. Tests of a single rule set currentValue directly, which skips the clamping done by
 * Update.
 */
using Attribute;

namespace Game.Tests.Life
{
    public class StateTests : LifeTest
    {
        [Fact]
        public void StatesStartWithTheirValues()
        {
            Assert.Equal((100, 0, 100, 0), Values(State.energy));
            Assert.Equal((100, 0, 40, 0), Values(State.health));
            Assert.Equal((100, 0, 30, -1), Values(State.tidiness));
            Assert.Equal((100, 0, 50, -4), Values(State.emotion));
            Assert.Equal((100, 0, 10, 1), Values(State.anxiety));
        }

        /// <summary>
        /// Deltas at, just inside and far beyond the bounds. The int.MaxValue case would wrap to a
        /// negative number in plain int addition, 10 + 2147483647, and must still give 100.
        /// </summary>
        [Theory]
        [InlineData("energy", -99, 1)]
        [InlineData("energy", -100, 0)]
        [InlineData("energy", -500, 0)]
        [InlineData("energy", 5, 100)]
        [InlineData("health", -41, 0)]
        [InlineData("health", 70, 100)]
        [InlineData("tidiness", -30, 0)]
        [InlineData("emotion", 50, 100)]
        [InlineData("anxiety", -11, 0)]
        [InlineData("anxiety", int.MaxValue, 100)]
        [InlineData("anxiety", int.MinValue, 0)]
        public void UpdateKeepsAStateWithinItsBounds(string key, int delta, int expected)
        {
            var state = State.Get(key)!;

            state.Update(delta);

            Assert.Equal(expected, state.currentValue);
        }

        [Theory]
        [InlineData("Energy")]
        [InlineData("money")]
        [InlineData("")]
        public void GetKnowsOnlyTheFiveStateNames(string key)
        {
            Assert.Null(State.Get(key));
        }

        [Fact]
        public void InitReplacesTheStatesWithNewOnes()
        {
            var energy = State.energy;
            energy.Update(-50);

            State.Init();

            // Init creates new objects, so a reference kept from before no longer follows the
            // game.
            Assert.NotSame(energy, State.energy);
            Assert.Equal(100, State.energy.currentValue);
        }

        [Fact]
        public void FirstDayChangeOfAGameMovesEveryState()
        {
            State.UpdateStatesForTheDay();

            Assert.Equal(11, State.anxiety.currentValue);
            Assert.Equal(29, State.tidiness.currentValue);
            Assert.Equal(40, State.health.currentValue);
            // Emotion uses the values already moved today, anxiety 11 and tidiness 29, and then
            // falls from 50 to 47.
            Assert.Equal(-3, State.emotion.deltaOfDay);
            Assert.Equal(47, State.emotion.currentValue);
            Assert.Equal((100, 100), (State.energy.maxValue, State.energy.currentValue));
        }

        /// <summary>
        /// -20 / 5 costs 4 health, while -4 / 5 truncates to 0. Energy of zero or more neither
        /// costs nor gives health.
        /// </summary>
        [Theory]
        [InlineData(-20, 36)]
        [InlineData(-5, 39)]
        [InlineData(-4, 40)]
        [InlineData(0, 40)]
        [InlineData(30, 40)]
        public void NegativeEnergyCostsAFifthOfItInHealthTruncated(int energy, int health)
        {
            State.energy.currentValue = energy;

            State.health.UpdateForTheDay();

            Assert.Equal(health, State.health.currentValue);
        }

        /// <summary>
        /// The expected maximum is 80 plus half the health, rounded down: 41 gives 100 and 7 gives
        /// 83.
        /// </summary>
        [Theory]
        [InlineData(40, 100)]
        [InlineData(41, 100)]
        [InlineData(0, 80)]
        [InlineData(100, 130)]
        [InlineData(7, 83)]
        public void EnergyMaximumFollowsHealthAndEnergyRecoversToIt(int health, int maximum)
        {
            State.health.currentValue = health;
            State.energy.currentValue = -20;

            State.energy.UpdateForTheDay();

            Assert.Equal((maximum, maximum), (State.energy.maxValue, State.energy.currentValue));
        }

        [Fact]
        public void EachDailyRuleReadsWhatTheEarlierRulesLeft()
        {
            State.anxiety.currentValue = 19;
            State.tidiness.currentValue = 1;
            State.energy.currentValue = -20;

            State.UpdateStatesForTheDay();

            // Emotion reads anxiety 20 and tidiness 0: -4 - 1 + 0 = -5; energy reads the health after its loss.
            Assert.Equal(-5, State.emotion.deltaOfDay);
            Assert.Equal(45, State.emotion.currentValue);
            // Health loses a fifth of the 20 missing energy, 40 - 4 = 36, which makes the energy
            // maximum 80 + 18 = 98. Were energy to recover first, health would lose nothing.
            Assert.Equal(36, State.health.currentValue);
            Assert.Equal((98, 98), (State.energy.maxValue, State.energy.currentValue));
        }

        /// <summary>
        /// The cases fit -4 - anxiety / 20 + tidiness / 20, truncated once at the end: 50 and 59
        /// give -4 - 2.5 + 2.95 = -3.55, so -3. Truncating each part would give -4.
        /// </summary>
        [Theory]
        [InlineData(10, 30, -3)]
        [InlineData(11, 29, -3)]
        [InlineData(100, 0, -9)]
        [InlineData(0, 100, 1)]
        [InlineData(50, 59, -3)]
        public void EmotionDeclinesFasterWithAnxietyAndSlowerWhenTidy(int anxiety, int tidiness, int decline)
        {
            State.anxiety.currentValue = anxiety;
            State.tidiness.currentValue = tidiness;

            State.emotion.UpdateDeclineSpeed();

            Assert.Equal(decline, State.emotion.deltaOfDay);
        }

        /// <summary>
        /// The order is maximum, minimum, current value, daily change.
        /// </summary>
        private static (int, int, int, int) Values(State state) => (state.maxValue, state.minValue, state.currentValue, state.deltaOfDay);
    }
}
