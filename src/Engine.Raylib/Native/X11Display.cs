using System;
using System.Runtime.InteropServices;

namespace Engine.Raylib
{
    /// <summary>
    /// A connection to the X display the window would open on, made to learn whether it can be reached: raylib's
    /// window layer ends the whole process when it finds no display, before it can say so, so the host asks first.
    /// Where Xlib is not there (another platform), or the probe is turned off (<see cref="NativeWorkarounds"/>),
    /// there is nothing to ask, and raylib is left to try.
    /// The connection is held until the window is open: an X server whose last client leaves resets itself (Xvfb
    /// does, with no desktop around it), and the window's own connection would wait for that reset.
    /// </summary>
    internal sealed unsafe class X11Display : IDisposable
    {
        private readonly delegate* unmanaged<nint, int> close;
        private nint display;

        private X11Display(delegate* unmanaged<nint, int> close, nint display)
        {
            this.close = close;
            this.display = display;
        }

        /// <summary>False when Xlib is there but the display cannot be reached; <paramref name="held"/> is then null.</summary>
        public static bool TryConnect(out X11Display? held)
        {
            held = null;
            if (!NativeWorkarounds.DisplayProbe || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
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
            held = new X11Display(close, display);
            return true;
        }

        public void Dispose()
        {
            if (display != 0)
            {
                close(display);
                display = 0;
            }
        }
    }
}
