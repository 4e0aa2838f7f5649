/*
 * Starts at 30 and loses 1 a day, stopping at 0.
 */
namespace Attribute
{
    public sealed class TidinessState : State
    {
        public TidinessState()
        {
            maxValue = 100;
            minValue = 0;
            currentValue = 30;
            deltaOfDay = -1;
        }
    }
}
