using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Reflection;
using System.Threading;

namespace Engine.Raylib
{
    /// <summary>
    /// The engine's frame loop in a native window. Opening the host opens the window and prepares the
    /// text; <see cref="Run"/> loads the first screen and runs frames until the window is closed. Between
    /// frames the window rests until the player does something or a frame is asked for, so a picture that
    /// does not change costs nothing; frames come at most 60 a second, and a frame that changed nothing is
    /// not drawn.
    /// </summary>
    public sealed class RaylibHost : IPlatform, IDisposable
    {
        /// <summary>A frame stands for at most this long, so a stall (a dragged window, a breakpoint) is not a leap in time.</summary>
        private const float LongestFrameSeconds = 0.1f;

        /// <summary>The shortest time from one frame to the next: a frame's turn.</summary>
        private const double FrameSeconds = 1.0 / RaylibWindow.FramesPerSecond;

        private readonly ITextDrawer text;
        private readonly RaylibRenderer renderer;
        private readonly RaylibInput input = new();
        private readonly RaylibClipboard clipboard = new();
        private readonly WindowRest rest = new();
        private readonly Stopwatch clock = new();

        private RaylibHost(ITextDrawer text, GameOptions options)
        {
            this.text = text;
            renderer = new RaylibRenderer(text, DrawTimer.FromEnvironment(options.DrawStatsVariable));
        }

        public IInputSource Input => input;

        public IFrameOutput Renderer => renderer;

        public ITextMetrics TextMetrics => text;

        public IClipboard Clipboard => clipboard;

        /// <summary>
        /// Makes the game's options the engine's, opens the window (throwing <see cref="InvalidOperationException"/>
        /// when there is no display) and prepares text for every codepoint of the JSON assets and of the given
        /// assemblies' literals. Finding and reading the font, and reading raylib's symbol table, touch no window, so
        /// they run while the window opens; until they are done this thread writes nothing to the log.
        /// </summary>
        public static RaylibHost Open(GameOptions options, IEnumerable<Assembly> textAssemblies)
        {
            GameOptions.Use(options);
            var text = StartUpWork.Run(() =>
            {
                RaylibInternals.ReadLibrary();
                return TextSetup.Create(Assets.Root, textAssemblies, options);
            });
            try
            {
                RaylibWindow.Open(options.WindowTitle);
            }
            finally
            {
                text.Wait();
            }
            return new RaylibHost(text.GetAwaiter().GetResult(), options);
        }

        /// <summary>Shows the screen and runs the game until the player closes the window.</summary>
        public void Run(string firstScreen)
        {
            var loop = new FrameLoop(this);
            Screens.Load(firstScreen);
            clock.Start();
            loop.RunFrame(0);
            Log.Write($"first frame after {(long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms");
            var frameStarted = 0.0;
            while (!RaylibWindow.CloseRequested && !loop.QuitRequested)
            {
                RestAfterFrame(loop, frameStarted);
                if (WindowRest.TakeDamage() || Raylib_cs.Raylib.IsWindowResized() || renderer.Measuring)
                {
                    loop.RequestRedraw();
                }
                var now = clock.Elapsed.TotalSeconds;
                var elapsed = now - frameStarted;
                frameStarted = now;
                loop.RunFrame(MathF.Min((float)elapsed, LongestFrameSeconds), elapsed);
            }
        }

        /// <summary>
        /// Handles the window's events once before the next frame. A frame that was drawn did so as it ended, after
        /// waiting for its turn; otherwise the next frame comes at its turn when it is wanted at once (an input
        /// change still to show, glyphs to prepare, a behaviour asking), and else the window rests until an event
        /// or the time a frame was asked for.
        /// </summary>
        private void RestAfterFrame(FrameLoop loop, double frameStarted)
        {
            var wanted = loop.TakeSecondsUntilFrameWanted();
            var preparing = text.PrefillSome();
            if (loop.LastFrameDrawn)
            {
                return;
            }
            if (wanted > 0 && !preparing && !input.HasWaitingChanges)
            {
                rest.Wait(frameStarted + wanted - clock.Elapsed.TotalSeconds);
                return;
            }
            var turn = frameStarted + FrameSeconds - clock.Elapsed.TotalSeconds;
            if (turn > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(turn));
            }
            rest.Wait(0);
        }

        public void Dispose()
        {
            rest.Dispose();
            renderer.Dispose();
            text.Dispose();
            RaylibWindow.Close();
        }
    }
}
