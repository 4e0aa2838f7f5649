using System;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib
{
    /// <summary>
    /// Makes a single-channel texture sample as white with its channel as alpha, by setting the texture's swizzle
    /// (OpenGL 3.3), which raylib does not wrap; the GL function comes from the GL library the window's context uses.
    /// Where the GL is older, the library or its function cannot be had, or the swizzle does not hold when read back,
    /// it says no, and after one such answer it is not tried again.
    /// </summary>
    internal static unsafe class CoverageSwizzle
    {
        private const int Texture2D = 0x0DE1;
        private const int SwizzleRed = 0x8E42;
        private const int SwizzleAlpha = 0x8E45;
        private const int One = 1;
        private const int Red = 0x1903;

        private static delegate* unmanaged<int, int, int, void> setParameter;
        private static delegate* unmanaged<int, int, int*, void> getParameter;
        private static bool? available;

        /// <summary>Swizzles the texture to (one, one, one, red); false when that cannot be done here.</summary>
        public static bool TryApply(uint textureId)
        {
            if (available == false)
            {
                return false;
            }
            var applied = (available == true || HasFunctions()) && Apply(textureId);
            if (available != applied)
            {
                available = applied;
                Log.Write(applied ? "Atlas pages hold one byte a texel" : "Atlas pages hold two bytes a texel: this GL has no texture swizzle");
            }
            return applied;
        }

        /// <summary>Sets the swizzle while the texture is bound, as raylib binds it, and reads it back.</summary>
        private static bool Apply(uint textureId)
        {
            Rlgl.EnableTexture(textureId);
            for (var channel = SwizzleRed; channel < SwizzleAlpha; channel++)
            {
                setParameter(Texture2D, channel, One);
            }
            setParameter(Texture2D, SwizzleAlpha, Red);
            var alpha = 0;
            getParameter(Texture2D, SwizzleAlpha, &alpha);
            Rlgl.DisableTexture();
            return alpha == Red;
        }

        private static bool HasFunctions() => Rlgl.GetVersion() is GlVersion.OpenGl33 or GlVersion.OpenGl43 && LoadFunctions();

        private static bool LoadFunctions()
        {
            if (!NativeLibrary.TryLoad(GlLibrary, out var library)
                || !NativeLibrary.TryGetExport(library, "glTexParameteri", out var set)
                || !NativeLibrary.TryGetExport(library, "glGetTexParameteriv", out var get))
            {
                return false;
            }
            setParameter = (delegate* unmanaged<int, int, int, void>)set;
            getParameter = (delegate* unmanaged<int, int, int*, void>)get;
            return true;
        }

        /// <summary>The library exporting the GL's first functions, loaded already by the window on each system.</summary>
        private static string GlLibrary =>
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
    }
}
