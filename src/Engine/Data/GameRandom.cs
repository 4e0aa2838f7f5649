using System;

namespace Engine
{
    /// <summary>Uniform random integers; tests replace the source with a fixed sequence.</summary>
    public static class GameRandom
    {
        /// <summary>Given (minInclusive, maxExclusive), returns a value in that range.</summary>
        public static Func<int, int, int> Source { get; set; } = DefaultSource;

        public static int Range(int minInclusive, int maxExclusive)
        {
            if (maxExclusive <= minInclusive)
            {
                return minInclusive;
            }
            return Source(minInclusive, maxExclusive);
        }

        /// <summary>Replays the given values in turn (each is clamped into the asked range).</summary>
        public static void UseSequence(params int[] values)
        {
            if (values.Length == 0)
            {
                throw new ArgumentException("A sequence of random values needs at least one value.", nameof(values));
            }
            var next = 0;
            Source = (min, max) =>
            {
                var value = values[next % values.Length];
                next++;
                return Math.Clamp(value, min, max - 1);
            };
        }

        public static void Reset() => Source = DefaultSource;

        private static int DefaultSource(int min, int max) => Random.Shared.Next(min, max);
    }
}
