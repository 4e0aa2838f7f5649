using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using Engine;
using Engine.Raylib;
using GameTemplates;

namespace Game.Tests.Window
{
    /// <summary>
    /// The real game in a real window: started from its build under a private Xvfb, clicked with xdotool,
    /// and judged by its log and by screenshots of what it drew.
    /// </summary>
    public sealed class CoverWindowTests : IDisposable
    {
        private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
        private static readonly TimeSpan ScreenTimeout = TimeSpan.FromSeconds(20);
        private const string MainScreenLoaded = "Screen loaded: " + MainScreenPlaceholder.Path;

        private readonly string shots = Directory.CreateTempSubdirectory("coderdays-shots").FullName;

        public void Dispose() => Directory.Delete(shots, recursive: true);

        [WindowFact]
        public void ClickingStartOnTheCoverBringsUpTheMainScreenWithChineseTextDrawn()
        {
            using var display = VirtualDisplay.Start();
            using var game = GameProcess.Start(display);
            var window = WaitForWindow(display, game);
            var geometry = WindowGeometry.Of(display, window);

            var cover = Screenshot.Take(display, Path.Combine(shots, "cover.ppm"));
            AssertChineseTextDrawn(cover, PixelRegion.OfCanvas(CoverScreen.TitleRect, geometry), luminance => luminance > 160, CoverScreen.Title.Length, 4, game);
            Assert.DoesNotContain(FontLoader.MissingFontAdvice, game.LogText());
            Assert.DoesNotContain(FontLoader.MissingFontAdvice, game.Output);

            Click(display, window, geometry, CoverScreen.StartButtonRect);

            Assert.True(game.WaitForLog(MainScreenLoaded, ScreenTimeout), game.Describe());
            var main = WaitForDrawing(display, PixelRegion.OfCanvas(MainScreenPlaceholder.PanelRect, geometry), luminance => luminance > 240);
            AssertChineseTextDrawn(main, PixelRegion.OfCanvas(MainScreenPlaceholder.PanelRect, geometry), luminance => luminance < 110, MainScreenPlaceholder.Notice.Length, 2, game);
        }

        [WindowFact]
        public void EscapeDoesNotCloseTheGameAndAResizedWindowStillTakesTheClickWhereTheButtonIsDrawn()
        {
            using var display = VirtualDisplay.Start();
            using var game = GameProcess.Start(display);
            var window = WaitForWindow(display, game);

            ExternalTool.Run(display.Name, "xdotool", "windowsize", window, "960", "700");
            var geometry = WaitForSize(display, window, 960, 700);
            var start = PixelRegion.OfCanvas(CoverScreen.StartButtonRect, geometry);
            ExternalTool.Run(display.Name, "xdotool", "mousemove", start.Centre.X.ToString(), start.Centre.Y.ToString(), "key", "Escape");
            Thread.Sleep(1000);
            Assert.False(game.HasExited, game.Describe());

            var cover = WaitForDrawing(display, start, luminance => luminance > 150);
            Assert.True(cover.Share(start, luminance => luminance > 150) > 0.5, "the start button is drawn where the letterboxed canvas puts it");
            Click(display, window, geometry, CoverScreen.StartButtonRect);

            Assert.True(game.WaitForLog(MainScreenLoaded, ScreenTimeout), game.Describe());
            Assert.False(game.HasExited, game.Describe());
        }

        private static string WaitForWindow(VirtualDisplay display, GameProcess game)
        {
            Assert.True(game.WaitForLog("first frame after", StartTimeout), "the game drew no first frame.\n" + game.Describe());
            var timer = Stopwatch.StartNew();
            while (timer.Elapsed < ScreenTimeout)
            {
                if (game.FindWindow(display) is { } window)
                {
                    return window;
                }
                Thread.Sleep(100);
            }
            throw new TimeoutException("The game's window did not show.\n" + game.Describe());
        }

        private static WindowGeometry WaitForSize(VirtualDisplay display, string window, int width, int height)
        {
            var timer = Stopwatch.StartNew();
            var geometry = WindowGeometry.Of(display, window);
            while (timer.Elapsed < ScreenTimeout && (geometry.Width, geometry.Height) != (width, height))
            {
                Thread.Sleep(100);
                geometry = WindowGeometry.Of(display, window);
            }
            Assert.Equal((width, height), (geometry.Width, geometry.Height));
            return geometry;
        }

        /// <summary>Screenshots until the region is mostly of the expected brightness (the new screen is on), or time runs out.</summary>
        private Screenshot WaitForDrawing(VirtualDisplay display, PixelRegion region, Func<int, bool> expected)
        {
            var timer = Stopwatch.StartNew();
            var shot = Screenshot.Take(display, Path.Combine(shots, "screen.ppm"));
            while (timer.Elapsed < ScreenTimeout && shot.Share(region, expected) < 0.5)
            {
                Thread.Sleep(200);
                shot = Screenshot.Take(display, Path.Combine(shots, "screen.ppm"));
            }
            return shot;
        }

        /// <summary>A press and, a moment later, a release over the canvas rectangle's centre, as a player clicks.</summary>
        private static void Click(VirtualDisplay display, string window, WindowGeometry geometry, Rect target)
        {
            var (x, y) = PixelRegion.OfCanvas(target, geometry).Centre;
            var (exitCode, output) = ExternalTool.Run(display.Name, "xdotool",
                "mousemove", "--window", window, (x - geometry.X).ToString(), (y - geometry.Y).ToString(),
                "mousedown", "1", "sleep", "0.15", "mouseup", "1");
            Assert.True(exitCode == 0, output);
        }

        /// <summary>
        /// Text is there (ink that differs from the background covers a fair share of the region) and it is
        /// made of real characters: the busiest row crosses more strokes than a row of hollow boxes, two for
        /// each character of the longest line, ever could.
        /// </summary>
        private static void AssertChineseTextDrawn(Screenshot shot, PixelRegion region, Func<int, bool> ink, int longestLine, int strokeWidth, GameProcess game)
        {
            var share = shot.Share(region, ink);
            var strokes = shot.MostStrokesInARow(region, ink, strokeWidth);
            Assert.True(share is > 0.01 and < 0.6, $"ink covers {share:P1} of {region}.\n{game.Describe()}");
            Assert.True(strokes > 2 * longestLine, $"the busiest row of {region} crosses {strokes} strokes: boxes, not characters.\n{game.Describe()}");
        }
    }
}
