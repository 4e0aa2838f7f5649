/*
 * Stands in for a page's texture: Write copies texels into a byte array and notes the rectangle,
 * and tests then read Writes and At to see what was uploaded and what was left alone.
 */
using System;
using System.Collections.Generic;
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    /// <summary>An atlas page's texture held in memory, every texel first set to <see cref="Unwritten"/>, so a test reads what was uploaded where.</summary>
    internal sealed class MemoryPageTexture : IPageTexture
    {
        public const byte Unwritten = 0x5A;

        /// <summary>
        /// Shared by all instances, so textures made one after another get different ids, starting
        /// at 1.
        /// </summary>
        private static uint lastId;

        public MemoryPageTexture(int width, int height, int bytesPerTexel)
        {
            Id = ++lastId;
            Width = width;
            Height = height;
            BytesPerTexel = bytesPerTexel;
            Texels = new byte[width * height * bytesPerTexel];
            Array.Fill(Texels, Unwritten);
        }

        public uint Id { get; }

        public int Width { get; }

        public int Height { get; }

        public int BytesPerTexel { get; }

        public byte[] Texels { get; }

        public List<(int X, int Y, int Width, int Height)> Writes { get; } = new();

        public bool Disposed { get; private set; }

        public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> texels)
        {
            // Without this check a block too wide for the page would run on into the next row
            // unnoticed.
            Assert.True(x >= 0 && y >= 0 && x + width <= Width && y + height <= Height, $"({x}, {y}, {width}, {height}) lies outside the page");
            Assert.Equal(width * height * BytesPerTexel, texels.Length);
            var rowLength = width * BytesPerTexel;
            for (var row = 0; row < height; row++)
            {
                // Source rows are packed tightly, while rows of the page are Width texels apart:
                // on a 16-wide page of one byte a texel, a block at (1, 1) starts at byte 17.
                texels.Slice(row * rowLength, rowLength).CopyTo(Texels.AsSpan(((y + row) * Width + x) * BytesPerTexel));
            }
            Writes.Add((x, y, width, height));
        }

        /// <summary>The texel's bytes.</summary>
        public byte[] At(int x, int y) => Texels.AsSpan((y * Width + x) * BytesPerTexel, BytesPerTexel).ToArray();

        public void Dispose() => Disposed = true;
    }
}
