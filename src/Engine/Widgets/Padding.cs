namespace Engine
{
    /// <summary>Space kept free inside a rectangle's edges.</summary>
    public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
    {
        public static Padding All(float space) => new(space, space, space, space);
    }
}
