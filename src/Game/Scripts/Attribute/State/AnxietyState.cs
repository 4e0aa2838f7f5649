/*
 * Starts at 10 and climbs by 1 a day, up to 100.
 */
namespace Attribute
{
    public sealed class AnxietyState : State
    {
        public AnxietyState()
        {
            maxValue = 100;
            minValue = 0;
            currentValue = 10;
            deltaOfDay = 1;
        }
    }
}
