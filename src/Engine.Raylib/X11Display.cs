using System;
using System.Runtime.InteropServices;

namespace Engine.Raylib
{
    /// <summary>
    /// Whether the X display the window would open on can be reached. Raylib's window layer ends the whole process
    /// when it finds no display, before it can say so, so the host asks first. Where Xlib is not there (another
    /// platform) the answer is yes, and raylib is left to try.
    /// </summary>
    internal static unsafe class X11Display
    {
        public static bool CanOpen()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            {
                return true;
            }
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
            var display = open(0);
            if (display == 0)
            {
                return false;
            }
            close(display);
            return true;
        }
    }
}
