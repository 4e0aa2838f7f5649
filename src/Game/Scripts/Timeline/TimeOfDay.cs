namespace Timeline
{
    /// <summary>The part of the day the story is in, as the scenes' pictures show it.</summary>
    public enum TimeOfDay
    {
        Morning = 0,
        Afternoon = 1,
        Evening = 2,
        Night = 3,
    }
}
