/*
 * Adds bitmaps to an AtlasPage backed by a MemoryPageTexture and checks where they land and which
 * texels are written. One test follows a single small bitmap texel by texel in both texel formats;
 * the other fills a 16 × 16 page until TryAdd refuses.
 */
using System.Collections.Generic;
using Engine.Raylib;

namespace Engine.Tests.Raylib
{
    public sealed class AtlasPageTests
    {
        /// <summary>A 3 × 2 bitmap of odd width, so a row copied with the wrong stride shows.</summary>
        private static readonly byte[] Coverage = { 10, 20, 30, 40, 50, 60 };

        public static TheoryData<int, byte[], byte[]> Formats() => new()
        {
            // Bytes a texel, a clear texel of the frame, the texel holding coverage 60.
            { 1, new byte[] { 0 }, new byte[] { 60 } },
            { 2, new byte[] { 255, 0 }, new byte[] { 255, 60 } },
        };

        [Theory]
        [MemberData(nameof(Formats))]
        public void ABitmapIsUploadedAsItsCoverageInsideOneClearTexelAndNothingElseIsWritten(int bytesPerTexel, byte[] clear, byte[] last)
        {
            var texture = new MemoryPageTexture(16, 16, bytesPerTexel);
            var page = new AtlasPage(texture);

            Assert.True(page.TryAdd(Coverage, 3, 2, out var placed));

            // The placement is the bitmap's own corner, inside the clear frame: a 3 × 2 bitmap at
            // (2, 2) is written as a 5 × 4 block at (1, 1).
            Assert.Equal((2, 2), placed);
            Assert.Equal(new[] { (1, 1, 5, 4) }, texture.Writes);
            Assert.Equal(last, texture.At(4, 3));
            // Coverage is the last byte of a texel in both formats, hence the index bytesPerTexel
            // - 1.
            Assert.Equal(Coverage[..3], Row(texture, 2).GetRange(2, 3).ConvertAll(texel => texel[bytesPerTexel - 1]));
            Assert.Equal(Coverage[3..], Row(texture, 3).GetRange(2, 3).ConvertAll(texel => texel[bytesPerTexel - 1]));
            foreach (var (x, y) in new[] { (1, 1), (5, 1), (1, 2), (5, 3), (3, 4), (5, 4) })
            {
                Assert.Equal(clear, texture.At(x, y));
            }
            // These texels lie just outside the written block, so they must still hold the fill
            // value.
            Assert.All(new[] { texture.At(0, 0), texture.At(6, 2), texture.At(2, 5) }, texel => Assert.All(texel, b => Assert.Equal(MemoryPageTexture.Unwritten, b)));
        }

        [Fact]
        public void BitmapsFillAShelfThenTheNextAndAFullPageTakesNoMore()
        {
            var page = new AtlasPage(new MemoryPageTexture(16, 16, 1));
            var square = new byte[25];
            var placements = new List<(int X, int Y)>();

            while (page.TryAdd(square, 5, 5, out var placed))
            {
                placements.Add(placed);
            }

            // With its frame a square takes 7 texels, so blocks start at 1 and 8 and the squares
            // at 2 and 9. A third block would start at 15 and end past 16, both across and down.
            Assert.Equal(new[] { (2, 2), (9, 2), (2, 9), (9, 9) }, placements);
        }

        private static List<byte[]> Row(MemoryPageTexture texture, int y)
        {
            var row = new List<byte[]>();
            for (var x = 0; x < texture.Width; x++)
            {
                row.Add(texture.At(x, y));
            }
            return row;
        }
    }
}
