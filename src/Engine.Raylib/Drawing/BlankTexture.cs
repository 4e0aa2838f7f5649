using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>Textures made without contents, for what is drawn or copied into them later: no buffer is filled to make one.</summary>
    internal static unsafe class BlankTexture
    {
        public static Texture2D Create(int width, int height, PixelFormat format) => new()
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
    }
}
