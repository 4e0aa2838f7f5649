using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The part of a frame kept as a picture: the window's own pixels, copied into a texture of the window's size
    /// once that part has been drawn, and drawn back texel for pixel, without blending, in place of drawing it
    /// again, so the picture shown again is the very one drawn. (Drawing the texture costs a software renderer
    /// far less than copying it back between framebuffers.) A resized window needs it drawn again at its new
    /// size, which keeps it sharp.
    /// </summary>
    internal sealed class KeptPicture : IDisposable
    {
        private const int One = 1;
        private const int Zero = 0;
        private const int Add = 0x8006;

        private RenderTexture2D target;
        private bool holdsPicture;

        /// <summary>Copies what the window shows so far into the picture.</summary>
        public void Keep()
        {
            if (!FitsWindow())
            {
                Unload();
                target = ColourOnly(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
            }
            Framebuffers.Copy(0, target.Id, RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
            holdsPicture = true;
        }

        /// <summary>Whether there is a picture of the window's size to show.</summary>
        public bool CanShow => holdsPicture && FitsWindow();

        /// <summary>Draws the picture over the whole window, which <see cref="CanShow"/> says it fits.</summary>
        public void Show()
        {
            var texture = target.Texture;
            Rlgl.SetBlendFactors(One, Zero, Add);
            RaylibApi.BeginBlendMode(BlendMode.Custom);
            // The texture holds the window's rows bottom first: a negative source height turns it the right way up.
            var source = new Rectangle(0, 0, texture.Width, -texture.Height);
            var window = new Rectangle(0, 0, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
            RaylibApi.DrawTexturePro(texture, source, window, Vector2.Zero, 0, Color.White);
            RaylibApi.EndBlendMode();
        }

        public void Dispose() => Unload();

        /// <summary>A framebuffer with a colour texture and no depth buffer, which a copy of pixels has no use for.</summary>
        private static RenderTexture2D ColourOnly(int width, int height)
        {
            var texture = BlankTexture.Create(width, height, PixelFormat.UncompressedR8G8B8A8);
            var framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(framebuffer, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            return new RenderTexture2D { Id = framebuffer, Texture = texture };
        }

        private bool FitsWindow() =>
            target.Id != 0 && target.Texture.Width == RaylibApi.GetRenderWidth() && target.Texture.Height == RaylibApi.GetRenderHeight();

        private void Unload()
        {
            if (target.Id != 0)
            {
                RaylibApi.UnloadRenderTexture(target);
                target = default;
            }
            holdsPicture = false;
        }
    }
}
