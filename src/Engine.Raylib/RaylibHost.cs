using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Reflection;
using System.Threading.Tasks;

namespace Engine.Raylib
{
    /// <summary>
    /// The engine's frame loop in a native window. Opening the host opens the window and prepares the
    /// text; <see cref="Run"/> loads the first screen and runs frames until the window is closed.
    /// </summary>
    public sealed class RaylibHost : IPlatform, IDisposable
    {
        /// <summary>A frame stands for at most this long, so a stall (a dragged window, a breakpoint) is not a leap in time.</summary>
        private const float LongestFrameSeconds = 0.1f;

        private readonly ITextDrawer text;
        private readonly RaylibRenderer renderer;
        private readonly RaylibInput input = new();
        private readonly RaylibClipboard clipboard = new();

        private RaylibHost(ITextDrawer text, GameOptions options)
        {
            this.text = text;
            renderer = new RaylibRenderer(text, DrawTimer.FromEnvironment(options.DrawStatsVariable));
        }

        public IInputSource Input => input;

        public IRenderer Renderer => renderer;

        public ITextMetrics TextMetrics => text;

        public IClipboard Clipboard => clipboard;

        /// <summary>
        /// Makes the game's options the engine's, opens the window (throwing <see cref="InvalidOperationException"/>
        /// when there is no display) and prepares text for every codepoint of the JSON assets and of the given
        /// assemblies' literals. Finding and reading the font touches no window, so it runs while the window
        /// opens; until it is done this thread writes nothing to the log.
        /// </summary>
        public static RaylibHost Open(GameOptions options, IEnumerable<Assembly> textAssemblies)
        {
            GameOptions.Use(options);
            var text = Task.Run(() => TextSetup.Create(Assets.Root, textAssemblies, options));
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
            loop.RunFrame(0);
            Log.Write($"first frame after {(long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms");
            while (!RaylibWindow.CloseRequested && !loop.QuitRequested)
            {
                loop.RunFrame(MathF.Min(RaylibWindow.FrameSeconds, LongestFrameSeconds));
            }
        }

        public void Dispose()
        {
            renderer.Dispose();
            text.Dispose();
            RaylibWindow.Close();
        }
    }
}
