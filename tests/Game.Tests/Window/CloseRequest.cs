using System;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Game.Tests.Window
{
    /// <summary>
    /// The close request a window manager sends when the player clicks a window's close button: a WM_PROTOCOLS client
    /// message carrying WM_DELETE_WINDOW, sent straight to the window. A bare Xvfb has no window manager, and
    /// `xdotool windowclose` destroys the window instead of asking, so the test sends the message itself.
    /// </summary>
    internal static class CloseRequest
    {
        private const int ClientMessage = 33;
        private const int ThirtyTwoBitData = 32;

        public static void Send(string displayName, string window)
        {
            var display = XOpenDisplay(displayName);
            Assert.True(display != IntPtr.Zero, "the display " + displayName + " cannot be opened");
            try
            {
                var message = new ClientMessageEvent
                {
                    type = ClientMessage,
                    window = ulong.Parse(window, CultureInfo.InvariantCulture),
                    messageType = XInternAtom(display, "WM_PROTOCOLS", false),
                    format = ThirtyTwoBitData,
                    protocol = XInternAtom(display, "WM_DELETE_WINDOW", false),
                };
                Assert.NotEqual(0, XSendEvent(display, message.window, false, 0, ref message));
                XFlush(display);
            }
            finally
            {
                XCloseDisplay(display);
            }
        }

        /// <summary>An XClientMessageEvent inside the XEvent union (24 longs), as a 64-bit Xlib lays it out.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 192)]
        private struct ClientMessageEvent
        {
            [FieldOffset(0)] public int type;
            [FieldOffset(32)] public ulong window;
            [FieldOffset(40)] public ulong messageType;
            [FieldOffset(48)] public int format;
            [FieldOffset(56)] public ulong protocol;
        }

        [DllImport("libX11.so.6")]
        private static extern IntPtr XOpenDisplay(string name);

        [DllImport("libX11.so.6")]
        private static extern ulong XInternAtom(IntPtr display, string name, bool onlyIfExists);

        [DllImport("libX11.so.6")]
        private static extern int XSendEvent(IntPtr display, ulong window, bool propagate, long eventMask, ref ClientMessageEvent message);

        [DllImport("libX11.so.6")]
        private static extern int XFlush(IntPtr display);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(IntPtr display);
    }
}
