using View;

namespace Attribute
{
    /// <summary>
    /// A bounded value of the player that drifts from day to day. The five states are class-wide:
    /// there is one player.
    /// </summary>
    public abstract class State
    {
        public int maxValue;
        public int minValue;
        public int currentValue;
        /// <summary>The change that the daily rule applies.</summary>
        public int deltaOfDay;

        public static EnergyState energy = new EnergyState();
        public static HealthState health = new HealthState();
        public static TidinessState tidiness = new TidinessState();
        public static EmotionState emotion = new EmotionState();
        public static AnxietyState anxiety = new AnxietyState();

        /// <summary>Start values of a new game.</summary>
        public static void Init()
        {
            energy = new EnergyState();
            health = new HealthState();
            tidiness = new TidinessState();
            emotion = new EmotionState();
            anxiety = new AnxietyState();
        }

        public static State? Get(string attributeName) => attributeName switch
        {
            "energy" => energy,
            "health" => health,
            "tidiness" => tidiness,
            "emotion" => emotion,
            "anxiety" => anxiety,
            _ => null,
        };

        /// <summary>The daily rules, in an order where each later rule reads what the earlier ones left.</summary>
        public static void UpdateStatesForTheDay()
        {
            anxiety.UpdateForTheDay();
            tidiness.UpdateForTheDay();
            health.UpdateForTheDay();
            emotion.UpdateForTheDay();
            energy.UpdateForTheDay();
        }

        /// <summary>
        /// Changes the value by any 64-bit amount, kept within its bounds; the change that took place floats on
        /// the state panel.
        /// </summary>
        public void Update(long delta)
        {
            var before = currentValue;
            var value = currentValue + System.Math.Clamp(delta, int.MinValue, int.MaxValue);
            if (value > maxValue)
            {
                value = maxValue;
            }
            else if (value < minValue)
            {
                value = minValue;
            }
            currentValue = (int)value;
            StatePanel.instance?.Refresh();
            ShowChange(before);
        }

        /// <summary>Floats the change from the value before, if there was one.</summary>
        protected void ShowChange(int before)
        {
            if (currentValue != before)
            {
                StatePanel.instance?.ShowChange(this, currentValue - before);
            }
        }

        public virtual void UpdateForTheDay()
        {
            Update(deltaOfDay);
        }
    }
}
