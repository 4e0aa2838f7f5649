/*
 * Refills energy to a maximum recomputed from health, so it must run after the health rule, which
 * reads the energy left over.
 */
using View;

namespace Attribute
{
    /// <summary>Spent by activities; full again every morning, up to a maximum that follows health.</summary>
    public sealed class EnergyState : State
    {
        public const int basicMaxValue = 80;

        public EnergyState()
        {
            maxValue = 100;
            // Energy can go below zero, and HealthState takes a fifth of that: -20 costs 4 health.
            minValue = -20;
            currentValue = 100;
            deltaOfDay = 0;
        }

        public override void UpdateForTheDay()
        {
            UpdateMaxValue();
            Recover();
        }

        public void UpdateMaxValue()
        {
            // Health 40 gives 100, health 0 gives 80.
            maxValue = (int)(health.currentValue * 0.5 + basicMaxValue);
        }

        public void Recover()
        {
            var before = currentValue;
            currentValue = maxValue;
            StatePanel.instance?.Refresh();
            ShowChange(before);
        }
    }
}
