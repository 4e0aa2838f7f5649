/*
 * Weather casts a draw of 0 to 2 straight to these values, so their numbers matter.
 */
namespace Timeline
{
    public enum WeatherType
    {
        Sunny = 0,
        Cloudy = 1,
        Rainy = 2,
        Snowy = 3,
    }
}
