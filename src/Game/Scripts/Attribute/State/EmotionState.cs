/*
 * Recomputes the daily change from anxiety and tidiness, then lets the base class apply it within
 * 0 to 100.
 */
namespace Attribute
{
    /// <summary>Declines every day, faster with anxiety and slower in a tidy home.</summary>
    public sealed class EmotionState : State
    {
        public const int basicDeclineSpeed = -4;

        public EmotionState()
        {
            maxValue = 100;
            minValue = 0;
            currentValue = 50;
            deltaOfDay = basicDeclineSpeed;
        }

        public override void UpdateForTheDay()
        {
            UpdateDeclineSpeed();
            base.UpdateForTheDay();
        }

        public void UpdateDeclineSpeed()
        {
            // The cast drops the fraction: anxiety 11 and tidiness 29 give -3.1, applied as -3.
            deltaOfDay = (int)(basicDeclineSpeed - anxiety.currentValue * 0.05 + tidiness.currentValue * 0.05);
        }
    }
}
