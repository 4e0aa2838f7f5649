using View;

namespace Attribute
{
    /// <summary>
    /// Spent by activities; full again every morning, up to a maximum that follows health. It never goes below
    /// zero: what costs energy cannot be done with less than it costs, and what takes energy away stops at none.
    /// </summary>
    public sealed class EnergyState : State
    {
        public const int basicMaxValue = 80;

        public EnergyState()
        {
            maxValue = 100;
            minValue = 0;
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
