using System;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The part of a frame kept as a picture: a texture of the window's size in render pixels, drawn in window units
    /// just as the window is, and copied back onto the window texel for pixel without blending. What is kept is the
    /// finished pixels of that part of the frame, over its background, so showing it again gives the very picture
    /// that drawing it would. A resized window needs it drawn again at its new size, which keeps it sharp.
    /// </summary>
    internal sealed class KeptPicture : IDisposable
    {
        private const int One = 1;
        private const int Zero = 0;
        private const int Add = 0x8006;

        private RenderTexture2D target;
        private bool holdsPicture;

        /// <summary>Whether drawing goes into the picture now rather than onto the window.</summary>
        public bool Drawing { get; private set; }

        /// <summary>Sends drawing into the picture, made anew when the window's size changed.</summary>
        public void Begin()
        {
            if (!FitsWindow())
            {
                Unload();
                target = RaylibApi.LoadRenderTexture(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
            }
            holdsPicture = false;
            RaylibApi.BeginTextureMode(target);
            // Window units, as on the window itself: on a high-density display one unit spans several texels.
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.LoadIdentity();
            Rlgl.Ortho(0, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight(), 0, 0, 1);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Drawing = true;
        }

        public void End()
        {
            RaylibApi.EndTextureMode();
            Drawing = false;
            holdsPicture = true;
        }

        /// <summary>Copies the picture onto the whole window; false when there is none of the window's size.</summary>
        public bool Show()
        {
            if (!holdsPicture || !FitsWindow())
            {
                return false;
            }
            var texture = target.Texture;
            Rlgl.SetBlendFactors(One, Zero, Add);
            RaylibApi.BeginBlendMode(BlendMode.Custom);
            // A render texture is stored bottom row first: a negative source height turns it the right way up.
            var source = new Rectangle(0, 0, texture.Width, -texture.Height);
            var window = new Rectangle(0, 0, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
            RaylibApi.DrawTexturePro(texture, source, window, Vector2.Zero, 0, Color.White);
            RaylibApi.EndBlendMode();
            return true;
        }

        public void Dispose() => Unload();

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
