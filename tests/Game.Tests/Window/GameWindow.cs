using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading;
using Engine;
using Global;

namespace Game.Tests.Window
{
    /// <summary>
    /// The built game in its window on a private display, from its first frame: clicked with xdotool at
    /// canvas rectangles and photographed. Disposing ends the game, the display and the screenshots.
    /// </summary>
    internal sealed class GameWindow : IDisposable
    {
        public static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
        public static readonly TimeSpan ScreenTimeout = TimeSpan.FromSeconds(20);

        /// <summary>Longer than the guard keeps a changed button quiet, as a player who reads it before clicking.</summary>
        public static readonly TimeSpan ReadingPause = TimeSpan.FromSeconds(InputGuard.QuietSeconds + 0.15);

        private readonly string shots = Directory.CreateTempSubdirectory("coderdays-shots").FullName;

        private GameWindow(VirtualDisplay display, GameProcess game)
        {
            Display = display;
            Game = game;
        }

        public VirtualDisplay Display { get; }

        public GameProcess Game { get; private set; }

        public string Window { get; private set; } = "";

        /// <summary>Where the window is now; read again after a resize.</summary>
        public WindowGeometry Geometry { get; set; }

        public static GameWindow Open(params (string Name, string Value)[] environment)
        {
            var display = VirtualDisplay.Start();
            GameProcess? game = null;
            try
            {
                game = GameProcess.Start(display, environment);
                var window = new GameWindow(display, game);
                window.Window = window.WaitForWindow();
                window.Geometry = WindowGeometry.Of(display, window.Window);
                return window;
            }
            catch
            {
                game?.Dispose();
                display.Dispose();
                throw;
            }
        }

        /// <summary>Resizes the window as a player dragging its edge would, and waits until it has the size.</summary>
        public void ResizeTo(int width, int height)
        {
            ExternalTool.Run(Display.Name, "xdotool", "windowsize", Window, width.ToString(), height.ToString());
            var timer = Stopwatch.StartNew();
            Geometry = WindowGeometry.Of(Display, Window);
            while (timer.Elapsed < ScreenTimeout && (Geometry.Width, Geometry.Height) != (width, height))
            {
                Thread.Sleep(100);
                Geometry = WindowGeometry.Of(Display, Window);
            }
            Assert.Equal((width, height), (Geometry.Width, Geometry.Height));
        }

        public PixelRegion Region(Rect canvas) => PixelRegion.OfCanvas(canvas, Geometry);

        /// <summary>A plain click over the canvas rectangle's centre: xdotool releases the button 12 ms after pressing it.</summary>
        public void Click(Rect target) => Mouse(target, "click", "1");

        /// <summary>Moves the pointer to the canvas rectangle's centre, then runs the xdotool button commands there.</summary>
        public void Mouse(Rect target, params string[] buttonCommands)
        {
            var (x, y) = Region(target).Centre;
            var move = new[] { "mousemove", "--window", Window, (x - Geometry.X).ToString(), (y - Geometry.Y).ToString() };
            var (exitCode, output) = ExternalTool.Run(Display.Name, "xdotool", move.Concat(buttonCommands).ToArray());
            Assert.True(exitCode == 0, output);
        }

        /// <summary>
        /// Types the text into whatever has the keyboard, with real key events. xdotool gives a character that
        /// the keyboard lacks (Chinese) a spare key for a moment, and the window reads a key as the keyboard
        /// stands when it handles it, so the characters go slowly enough for each to be read before the next.
        /// </summary>
        public void Type(string text)
        {
            var (exitCode, output) = ExternalTool.Run(Display.Name, "xdotool", "type", "--delay", "250", "--", text);
            Assert.True(exitCode == 0, output);
        }

        /// <summary>Presses a key as xdotool names it ("BackSpace", "Escape").</summary>
        public void Key(string name)
        {
            var (exitCode, output) = ExternalTool.Run(Display.Name, "xdotool", "key", name);
            Assert.True(exitCode == 0, output);
        }

        /// <summary>
        /// Clicks at a reader's pace (the buttons' guard against quick clicks lets it through) and waits until the
        /// log holds the line once more than before the click.
        /// </summary>
        public void ClickAndWaitFor(Rect target, string logLine)
        {
            var before = Game.CountInLog(logLine);
            Thread.Sleep(ReadingPause);
            Click(target);
            Assert.True(Game.WaitForLog(logLine, ScreenTimeout, before + 1), $"no \"{logLine}\" after the click at {target}.\n{Game.Describe()}");
        }

        public Screenshot Shoot() => Screenshot.Take(Display, Path.Combine(shots, "screen.ppm"));

        /// <summary>Screenshots until the region is mostly of the expected brightness (the new screen is on), or time runs out.</summary>
        public Screenshot WaitForDrawing(PixelRegion region, Func<int, bool> expected)
        {
            var timer = Stopwatch.StartNew();
            var shot = Shoot();
            while (timer.Elapsed < ScreenTimeout && shot.Share(region, expected) < 0.5)
            {
                Thread.Sleep(200);
                shot = Shoot();
            }
            return shot;
        }

        /// <summary>Screenshots until the picture passes the test (what a click led to is drawn), or time runs out; returns the last one.</summary>
        public Screenshot WaitFor(Func<Screenshot, bool> drawn)
        {
            var timer = Stopwatch.StartNew();
            var shot = Shoot();
            while (timer.Elapsed < ScreenTimeout && !drawn(shot))
            {
                Thread.Sleep(200);
                shot = Shoot();
            }
            return shot;
        }

        /// <summary>Screenshots until the region differs from the earlier picture; false when time runs out first.</summary>
        public bool WaitForChange(Screenshot earlier, PixelRegion region)
        {
            var timer = Stopwatch.StartNew();
            while (timer.Elapsed < ScreenTimeout)
            {
                if (!Shoot().SameAs(earlier, region))
                {
                    return true;
                }
                Thread.Sleep(200);
            }
            return false;
        }

        /// <summary>
        /// Text is there (ink that differs from the background covers a fair share of the region) and it is
        /// made of real characters: the busiest row crosses more strokes than a row of hollow boxes, two for
        /// each character of the longest line, ever could.
        /// </summary>
        public void AssertChineseTextDrawn(Screenshot shot, Rect canvas, Func<int, bool> ink, int longestLine, int strokeWidth)
        {
            var region = Region(canvas);
            var share = shot.Share(region, ink);
            var strokes = shot.MostStrokesInARow(region, ink, strokeWidth);
            Assert.True(share is > 0.01 and < 0.6, $"ink covers {share:P1} of {region}.\n{Game.Describe()}");
            Assert.True(strokes > 2 * longestLine, $"the busiest row of {region} crosses {strokes} strokes: boxes, not characters.\n{Game.Describe()}");
        }

        /// <summary>Keeps a picture of the whole display as PNG where the environment variable CODERDAYS_SHOTS points, if it is set.</summary>
        public void Keep(string name)
        {
            var folder = Environment.GetEnvironmentVariable("CODERDAYS_SHOTS");
            if (string.IsNullOrEmpty(folder))
            {
                return;
            }
            Directory.CreateDirectory(folder);
            var (exitCode, output) = ExternalTool.Run(Display.Name, "import", "-window", "root", Path.Combine(folder, name + ".png"));
            Assert.True(exitCode == 0, output);
        }

        public void Dispose()
        {
            Game.Dispose();
            Display.Dispose();
            Directory.Delete(shots, recursive: true);
        }

        /// <summary>The game, which has ended, started again on the same display and data directory, in its new window.</summary>
        public void StartAgain()
        {
            var framesBefore = Game.CountInLog(FirstFrame);
            var ended = Game;
            Game = ended.StartAgain(Display);
            ended.Dispose();
            Window = WaitForWindow(framesBefore + 1);
            Geometry = WindowGeometry.Of(Display, Window);
        }

        private const string FirstFrame = "first frame after";

        private string WaitForWindow(int firstFrames = 1)
        {
            Assert.True(Game.WaitForLog(FirstFrame, StartTimeout, firstFrames), "the game drew no first frame.\n" + Game.Describe());
            var timer = Stopwatch.StartNew();
            while (timer.Elapsed < ScreenTimeout)
            {
                if (Game.FindWindow(Display) is { } window)
                {
                    return window;
                }
                Thread.Sleep(100);
            }
            throw new TimeoutException("The game's window did not show.\n" + Game.Describe());
        }
    }
}
