using System;

namespace Engine.Raylib
{
    /// <summary>
    /// The pixel heights glyphs are rasterised at. A wanted height rounds up to the next bucket, at most
    /// an eighth above it, so text is drawn at or slightly below its rasterised size and stays sharp.
    /// </summary>
    internal static class SizeBuckets
    {
        private const int Smallest = 6;
        private const int Largest = 512;
        private const int ExactUpTo = 24;

        public static int For(float pixelHeight)
        {
            var wanted = (int)MathF.Ceiling(Math.Clamp(pixelHeight, Smallest, Largest) - 0.01f);
            if (wanted <= ExactUpTo)
            {
                return Math.Max(wanted, Smallest);
            }
            var step = 1 << ((int)Math.Log2(wanted) - 3);
            return (wanted + step - 1) / step * step;
        }
    }
}
