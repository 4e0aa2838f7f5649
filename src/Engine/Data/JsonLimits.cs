namespace Engine
{
    /// <summary>
    /// How much a JSON text may hold before the reader refuses it, checked before any object is made. The
    /// defaults fit the game's data assets, whose largest file is a few kilobytes.
    /// </summary>
    public sealed record JsonLimits
    {
        public static readonly JsonLimits Default = new();

        /// <summary>The longest text read, in characters.</summary>
        public int MaxTextLength { get; init; } = 1024 * 1024;

        /// <summary>The longest string or member name, in characters.</summary>
        public int MaxStringLength { get; init; } = 10_000;

        /// <summary>The most entries of one array.</summary>
        public int MaxItems { get; init; } = 1_000;

        /// <summary>The deepest nesting of objects and arrays.</summary>
        public int MaxDepth { get; init; } = 64;
    }
}
