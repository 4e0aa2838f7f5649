namespace View
{
    /// <summary>The outline of a speaker's hair (or hat) on their face in the conversation panel.</summary>
    public enum HairStyle
    {
        Short = 0,
        Long = 1,
        Bun = 2,
        Spiky = 3,
        Ponytail = 4,
        Cap = 5,
        Glasses = 6,
    }
}
