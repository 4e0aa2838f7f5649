using System;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// An atlas page's texture, made without contents and filtered bilinearly. It holds one byte a texel, the
    /// coverage, where the GL can sample that as white with the coverage as alpha; elsewhere two, white and the
    /// coverage. A software renderer keeps every texel in memory, so the one byte halves what a page costs.
    /// </summary>
    internal sealed unsafe class CoverageTexture : IPageTexture
    {
        private readonly Texture2D texture;

        private CoverageTexture(Texture2D texture)
        {
            this.texture = texture;
            RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        public uint Id => texture.Id;

        public int Width => texture.Width;

        public int Height => texture.Height;

        public int BytesPerTexel => texture.Format == PixelFormat.UncompressedGrayscale ? 1 : 2;

        public static CoverageTexture Create(int width, int height)
        {
            var texture = BlankTexture.Create(width, height, PixelFormat.UncompressedGrayscale);
            if (CoverageSwizzle.TryApply(texture.Id))
            {
                return new CoverageTexture(texture);
            }
            RaylibApi.UnloadTexture(texture);
            return new CoverageTexture(BlankTexture.Create(width, height, PixelFormat.UncompressedGrayAlpha));
        }

        public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> texels)
        {
            fixed (byte* data = texels)
            {
                RaylibApi.UpdateTextureRec(texture, new Rectangle(x, y, width, height), data);
            }
        }

        public void Dispose() => RaylibApi.UnloadTexture(texture);
    }
}
