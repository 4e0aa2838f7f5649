namespace Attribute
{
    /// <summary>Suffers when the player goes to the next day with negative energy.</summary>
    public sealed class HealthState : State
    {
        public HealthState()
        {
            maxValue = 100;
            minValue = 0;
            currentValue = 40;
            deltaOfDay = 0;
        }

        public override void UpdateForTheDay()
        {
            if (energy.currentValue < 0)
            {
                Update((int)(energy.currentValue * 0.2));
            }
        }
    }
}
