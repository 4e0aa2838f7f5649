using System;
using System.Collections.Generic;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The textures of pictures, made from their PNG bytes the first time each is drawn and kept on the
    /// picture. A picture that cannot be decoded is logged once and then drawn as nothing.
    /// </summary>
    internal sealed class PictureTextures : IDisposable
    {
        private readonly List<Texture2D> loaded = new();

        /// <summary>The picture's texture, or null when its bytes are no picture.</summary>
        public Texture2D? For(Picture picture)
        {
            if (picture.BackendHandle is PictureTexture known)
            {
                return known.Texture;
            }
            var texture = Load(picture);
            picture.BackendHandle = new PictureTexture(texture);
            return texture;
        }

        private Texture2D? Load(Picture picture)
        {
            var image = RaylibApi.LoadImageFromMemory(".png", picture.PngBytes);
            if (!RaylibApi.IsImageValid(image))
            {
                Log.Write($"Picture \"{picture.Path}\" cannot be decoded as PNG");
                return null;
            }
            var texture = RaylibApi.LoadTextureFromImage(image);
            RaylibApi.UnloadImage(image);
            RaylibApi.GenTextureMipmaps(ref texture);
            RaylibApi.SetTextureFilter(texture, TextureFilter.Trilinear);
            loaded.Add(texture);
            return texture;
        }

        public void Dispose()
        {
            foreach (var texture in loaded)
            {
                RaylibApi.UnloadTexture(texture);
            }
            loaded.Clear();
        }

        private sealed record PictureTexture(Texture2D? Texture);
    }
}
