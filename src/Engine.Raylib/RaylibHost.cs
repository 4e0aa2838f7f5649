using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;

namespace Engine.Raylib
{
    /// <summary>
    /// The engine's frame loop in a native window. Opening the host opens the window and, while it opens, prepares
    /// the text and builds the first screen; <see cref="Run"/> runs frames until the window is closed. Between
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

        /// <summary>How long the window draws nothing new after a change of view before what the old one held is given back: longer than its atlases stay (2 s).</summary>
        private const double GiveBackAfterSeconds = 3;

        /// <summary>How much the game allocates before the collector's grown budget is given back too, once the window rests: some dozen edits of a 1,000-row program.</summary>
        private const long GiveBackAfterAllocatedBytes = 32L << 20;

        private readonly ITextDrawer text;
        private readonly DrawTimer? drawTimer;
        private readonly RaylibClipboard clipboard = new();
        private readonly NativeWindow window = new();
        private readonly RaylibAudio audio = new();
        private readonly Stopwatch clock = new();
        private readonly MemoryGiveBack giveBack = new((long)(GiveBackAfterSeconds * Stopwatch.Frequency), GiveBackAfterAllocatedBytes);
        private readonly FrameLoop loop;

        // The parts that need the open window, made once it is open and before the first frame.
        private RaylibRenderer renderer = null!;
        private RaylibInput input = null!;
        private WindowRest rest = null!;

        private RaylibHost(ITextDrawer text, GameOptions options)
        {
            this.text = text;
            drawTimer = DrawTimer.FromEnvironment(options.DrawStatsVariable);
            loop = new FrameLoop(this);
        }

        public IInputSource Input => input;

        public IFrameOutput Renderer => renderer;

        public ITextMetrics TextMetrics => text;

        public IClipboard Clipboard => clipboard;

        public IWindow Window => window;

        public IAudioOutput Audio => audio;

        /// <summary>
        /// Makes the game's options the engine's and opens the window, throwing <see cref="InvalidOperationException"/>
        /// when there is no display. Opening a window takes a good while, and what touches no window is done
        /// meanwhile on a thread of its own: reading raylib's symbol table, finding and reading the font, gathering
        /// the codepoints of the JSON assets and of the given assemblies' literals, the game's set-up, loading the
        /// first screen, warming its first frame up and rasterising that frame's glyphs. A failure of that work comes
        /// out of here as it was thrown.
        /// </summary>
        public static RaylibHost Open(GameOptions options, IEnumerable<Assembly> textAssemblies, string firstScreen, Action setUp)
        {
            GameOptions.Use(options);
            NativeWorkarounds.Read(options);
            NativeHeap.KeepFreeTop();
            var prepared = StartUpWork.Run(() =>
            {
                RaylibInternals.ReadLibrary();
                var host = new RaylibHost(TextSetup.Create(Assets.Root, textAssemblies, options), options);
                setUp();
                Screens.Load(firstScreen);
                // The window opens at one window unit per canvas unit; on a high-density display the first frame has
                // another pixel size, and only what was cached or rasterised for this one is made again.
                host.loop.WarmUp(1, new WarmUpPreparer(host.text));
                return host;
            });
            try
            {
                RaylibWindow.Open(options);
            }
            catch
            {
                // The work is let finish, and its own failure, if any, goes unsaid: the window's is the one to tell.
                Task.WaitAny(prepared);
                throw;
            }
            var opened = prepared.GetAwaiter().GetResult();
            opened.MakeWindowParts();
            return opened;
        }

        /// <summary>Shows the first screen and runs the game until the player closes the window.</summary>
        public void Run()
        {
            clock.Start();
            loop.RunFrame(0);
            Log.Write($"first frame after {(long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms");
            // The device opens once the first frame is up, so the start does not wait for it.
            audio.Open();
            var frameStarted = 0.0;
            while (!RaylibWindow.CloseRequested && !loop.QuitRequested)
            {
                RestAfterFrame(frameStarted);
                if (WindowRest.TakeDamage() || Raylib_cs.Raylib.IsWindowResized() || renderer.Measuring)
                {
                    loop.RequestRedraw();
                }
                var now = clock.Elapsed.TotalSeconds;
                var elapsed = now - frameStarted;
                frameStarted = now;
                drawTimer?.StartFrame();
                loop.RunFrame(MathF.Min((float)elapsed, LongestFrameSeconds), elapsed);
                drawTimer?.StopFrame();
                NoteViewDrawn();
            }
            loop.End();
        }

        /// <summary>A frame drawn with a view that changed, or after much was allocated, makes a give-back of memory due.</summary>
        private void NoteViewDrawn()
        {
            if (loop.LastFrameDrawn)
            {
                giveBack.FrameEnded(Screens.ViewChanges, GC.GetTotalAllocatedBytes(), Stopwatch.GetTimestamp());
            }
        }

        /// <summary>
        /// Gives the memory back when it is due, as the window is about to rest; otherwise how long the rest may
        /// last before it is (infinity: none is due), so that a resting window comes to it.
        /// </summary>
        private double SecondsUntilGiveBack()
        {
            if (giveBack.TakeDue(Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes()))
            {
                FreedMemory.GiveBack();
            }
            return giveBack.TicksUntilDue(Stopwatch.GetTimestamp()) is { } ticks ? ticks / (double)Stopwatch.Frequency : double.PositiveInfinity;
        }

        private void MakeWindowParts()
        {
            input = new RaylibInput();
            rest = new WindowRest();
            renderer = new RaylibRenderer(text, drawTimer);
        }

        /// <summary>
        /// Handles the window's events once before the next frame. A frame that was drawn did so as it ended, after
        /// waiting for its turn; otherwise the next frame comes at its turn when it is wanted at once (an input
        /// change still to show, glyphs to prepare, a behaviour asking), and else the window rests until an event
        /// or the time a frame was asked for.
        /// </summary>
        private void RestAfterFrame(double frameStarted)
        {
            var wanted = loop.TakeSecondsUntilFrameWanted();
            var preparing = text.PrefillSome();
            if (loop.LastFrameDrawn)
            {
                return;
            }
            if (wanted > 0 && !preparing && !input.HasWaitingChanges)
            {
                rest.Wait(Math.Min(frameStarted + wanted - clock.Elapsed.TotalSeconds, SecondsUntilGiveBack()));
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
            audio.Dispose();
            rest.Dispose();
            renderer.Dispose();
            text.Dispose();
            RaylibWindow.Close();
        }
    }
}
