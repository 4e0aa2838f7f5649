using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Hears every press and release of the left mouse button as the window's event handling meets it. Raylib
    /// keeps only each button's latest state, so a press and release handled in the same poll of events (a
    /// quick click, a touchpad tap, any click during a slow frame) would leave no trace. Its window layer does
    /// report each one to a callback; the callback setter is not exported, so it is found through
    /// <see cref="RaylibInternals"/>, and the game's callback passes every event on to raylib's own. Where it cannot
    /// be found nothing is changed and the caller reads the button's state once a frame.
    /// </summary>
    internal static unsafe class MouseButtonEvents
    {
        private const int LeftButton = 0;
        private const int Release = 0;

        private static ButtonChanges? listener;
        private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;

        /// <summary>Sends the left button's every change to the listener from now on; false where that cannot be done.</summary>
        public static bool TryListen(ButtonChanges changes)
        {
            if (!RaylibInternals.TryFind(RaylibInternals.SetMouseButtonCallback, out var setCallback)
                || !RaylibInternals.TryFind(RaylibInternals.MouseButtonCallback, out var raylibCallback))
            {
                return false;
            }
            var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback;
            passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)raylibCallback;
            listener = changes;
            var window = RaylibInternals.Window;
            var previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            if (previous == raylibCallback)
            {
                return true;
            }
            set(window, previous);
            listener = null;
            return false;
        }

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        private static void OnButton(nint window, int button, int action, int modifiers)
        {
            if (button == LeftButton)
            {
                listener?.Observe(action != Release, RaylibApi.GetMousePosition());
            }
            passOn(window, button, action, modifiers);
        }
    }
}
