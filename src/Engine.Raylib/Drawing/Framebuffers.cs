using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>Copies pixels between framebuffers (0 is the window's), texel for texel, as raylib draws nothing in between.</summary>
    internal static class Framebuffers
    {
        private const int ColorBufferBit = 0x4000;
        private const uint Both = 0x8D40;
        private const uint Read = 0x8CA8;
        private const uint Draw = 0x8CA9;

        /// <summary>What raylib has queued is drawn first. A scissor in force would cut the copy.</summary>
        public static void Copy(uint from, uint to, int width, int height)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(Read, from);
            Rlgl.BindFramebuffer(Draw, to);
            BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
            Rlgl.BindFramebuffer(Both, 0);
        }

        /// <summary>Raylib's copy between framebuffers (nearest texel, corners given as x0, y0, x1, y1), exported but not bound by Raylib-cs.</summary>
        [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
        private static extern void BlitFramebuffer(int fromX0, int fromY0, int fromX1, int fromY1, int toX0, int toY0, int toX1, int toY1, int mask);
    }
}
