using System;

namespace Engine.Raylib
{
    /// <summary>The texture an atlas page fills: white texels with a glyph's or shape's coverage as alpha, written a rectangle at a time.</summary>
    internal interface IPageTexture : IDisposable
    {
        /// <summary>The GL texture's name, as drawing refers to it.</summary>
        uint Id { get; }

        int Width { get; }

        int Height { get; }

        /// <summary>1 when a texel is the coverage alone, sampled as white with it as alpha; 2 when it is white, then the coverage.</summary>
        int BytesPerTexel { get; }

        /// <summary>Replaces the texels of the area, rows from the top, <see cref="BytesPerTexel"/> bytes each.</summary>
        void Write(int x, int y, int width, int height, ReadOnlySpan<byte> texels);
    }
}
