using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Lets the window rest between frames: its events are handled once, after waiting for the next one or for a
    /// time to pass, so a window with nothing to do costs nothing. Raylib waits for events in place of polling
    /// them; a timer ends the wait early by posting an empty event to the window, found through
    /// <see cref="RaylibInternals"/>. Where it cannot be found, a timed wait sleeps for at most a frame and polls.
    /// It also hears when the window's content was lost (uncovered, restored), so that the frame is drawn again.
    /// </summary>
    internal sealed unsafe class WindowRest : IDisposable
    {
        /// <summary>The longest a timed wait sleeps where no empty event can end it.</summary>
        private const double LongestSleepSeconds = 1 / 60.0;

        private static int damaged;

        private readonly delegate* unmanaged[Cdecl]<void> postEmptyEvent;

        /// <summary>Made at the first timed wait, not while the game starts, which needs none.</summary>
        private Timer? wake;

        public WindowRest()
        {
            if (RaylibInternals.TryFind(RaylibInternals.PostEmptyEvent, out var post))
            {
                postEmptyEvent = (delegate* unmanaged[Cdecl]<void>)post;
            }
            if (RaylibInternals.TryFind(RaylibInternals.SetWindowRefreshCallback, out var setRefresh))
            {
                HearRefresh((delegate* unmanaged[Cdecl]<nint, nint, nint>)setRefresh);
            }
        }

        /// <summary>Whether the window's content was lost since the last call and must be drawn again.</summary>
        public static bool TakeDamage() => Interlocked.Exchange(ref damaged, 0) != 0;

        /// <summary>Handles the window's events once: at once for 0 seconds, after the next event or the time otherwise (infinity: no time).</summary>
        public void Wait(double seconds)
        {
            if (seconds <= 0)
            {
                RaylibApi.PollInputEvents();
                return;
            }
            if (double.IsFinite(seconds) && postEmptyEvent == null)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Min(seconds, LongestSleepSeconds)));
                RaylibApi.PollInputEvents();
                return;
            }
            if (double.IsFinite(seconds))
            {
                wake ??= new Timer(Wake, this, Timeout.Infinite, Timeout.Infinite);
                wake.Change((long)Math.Ceiling(seconds * 1000), Timeout.Infinite);
            }
            RaylibApi.EnableEventWaiting();
            RaylibApi.PollInputEvents();
            RaylibApi.DisableEventWaiting();
            wake?.Change(Timeout.Infinite, Timeout.Infinite);
        }

        public void Dispose() => wake?.Dispose();

        /// <summary>Raylib sets no refresh callback of its own; should one be there, it is left in place.</summary>
        private static void HearRefresh(delegate* unmanaged[Cdecl]<nint, nint, nint> set)
        {
            var window = RaylibInternals.Window;
            var previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, void>)&OnRefresh);
            if (previous != 0)
            {
                set(window, previous);
            }
        }

        private static void Wake(object? state) => ((WindowRest)state!).postEmptyEvent();

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        private static void OnRefresh(nint window) => Interlocked.Exchange(ref damaged, 1);
    }
}
