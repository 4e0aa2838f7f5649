using System.Threading;
using Engine.Raylib;
using GameTemplates;
using Global;

namespace Game.Tests.Window
{
    /// <summary>
    /// The real game in a real window: started from its build under a private Xvfb, clicked with xdotool,
    /// and judged by its log and by screenshots of what it drew.
    /// </summary>
    public sealed class CoverWindowTests
    {
        private const string MainScreenLoaded = "Screen loaded: " + MainScreen.Path;

        [WindowFact]
        public void ClickingStartOnTheCoverBringsUpTheMainScreenWithChineseTextDrawn()
        {
            using var window = GameWindow.Open();
            var game = window.Game;

            var cover = window.Shoot();
            window.AssertChineseTextDrawn(cover, CoverScreen.TitleRect, luminance => luminance > 160, CoverScreen.Title.Length, 4);
            var advice = FontLoader.MissingFontAdvice(GameMain.Options.FontVariable);
            Assert.DoesNotContain(advice, game.LogText());
            Assert.DoesNotContain(advice, game.Output);

            window.ClickAndWaitFor(CoverScreen.StartButtonRect, MainScreenLoaded);

            var date = MainScreenLayout.Of("Calendar/Date");
            var main = window.WaitForDrawing(window.Region(date), luminance => luminance > 240);
            // The date's Chinese characters: 第, 年, 月, 日, 星, 期, 一.
            window.AssertChineseTextDrawn(main, date, luminance => luminance < 110, 7, 1);

            // The sound device opened, or the game said once that there is none and plays on silently (CI has none).
            var silent = game.CountInLog(RaylibAudio.NoDeviceLine);
            Assert.True(silent == 1 || game.CountInLog(RaylibAudio.OpenLine) == 1, game.Describe());
            Assert.True(silent <= 1, game.Describe());
        }

        /// <summary>A desktop finds the window by its ASCII class (the launcher's StartupWMClass) and shows its title and icon.</summary>
        [WindowFact]
        public void TheWindowHasItsAsciiClassItsChineseTitleAndTheGamesIcon()
        {
            using var window = GameWindow.Open();
            var display = window.Display.Name;

            var (_, byClass) = ExternalTool.Run(display, "xdotool", "search", "--class", GameMain.Options.WindowClass);
            Assert.Contains(window.Window, byClass.Split('\n', System.StringSplitOptions.TrimEntries));
            var (_, title) = ExternalTool.Run(display, "xdotool", "getwindowname", window.Window);
            Assert.Equal(CoverScreen.Title, title.Trim());
            // The icon property starts with the picture's width and height.
            var (_, icon) = ExternalTool.Run(display, "xprop", "-id", window.Window, "-len", "16", "-f", "_NET_WM_ICON", "32c", " = $0+\n", "_NET_WM_ICON");
            Assert.Contains("= 256, 256", icon);
        }

        /// <summary>
        /// With every reach past raylib's exported functions turned off, the window takes the plain path other
        /// platforms take: it opens, draws, and a click that holds the button for a frame or two starts the game.
        /// </summary>
        [WindowFact]
        public void WithTheNativeWorkaroundsOffTheWindowStillDrawsAndTakesClicks()
        {
            using var window = GameWindow.Open((NativeWorkarounds.Variable(GameMain.Options), "all"));
            var game = window.Game;

            var cover = window.Shoot();
            window.AssertChineseTextDrawn(cover, CoverScreen.TitleRect, luminance => luminance > 160, CoverScreen.Title.Length, 4);
            Thread.Sleep(GameWindow.ReadingPause);
            window.Mouse(CoverScreen.StartButtonRect, "mousedown", "1", "sleep", "0.1", "mouseup", "1");

            Assert.True(game.WaitForLog(MainScreenLoaded, GameWindow.ScreenTimeout), game.Describe());
            Assert.Contains(NativeWorkarounds.OffLine + "all", game.LogText());
        }

        /// <summary>
        /// Sent back to back, the press and release reach the game in the same handling of window events, as
        /// a touchpad tap or any click during a slow frame can: the button's state alone would never show it.
        /// </summary>
        [WindowFact]
        public void APressAndReleaseWithNothingBetweenThemStillClickStart()
        {
            using var window = GameWindow.Open();

            window.Mouse(CoverScreen.StartButtonRect, "mousedown", "1", "mouseup", "1");

            Assert.True(window.Game.WaitForLog(MainScreenLoaded, GameWindow.ScreenTimeout), window.Game.Describe());
        }

        [WindowFact]
        public void EscapeDoesNotCloseTheGameAndAResizedWindowStillTakesTheClickWhereTheButtonIsDrawn()
        {
            using var window = GameWindow.Open();
            var game = window.Game;

            window.ResizeTo(960, 700);
            var start = window.Region(CoverScreen.StartButtonRect);
            ExternalTool.Run(window.Display.Name, "xdotool", "mousemove", start.Centre.X.ToString(), start.Centre.Y.ToString(), "key", "Escape");
            Thread.Sleep(1000);
            Assert.False(game.HasExited, game.Describe());

            var cover = window.WaitForDrawing(start, luminance => luminance > 150);
            Assert.True(cover.Share(start, luminance => luminance > 150) > 0.5, "the start button is drawn where the letterboxed canvas puts it");
            window.ClickAndWaitFor(CoverScreen.StartButtonRect, MainScreenLoaded);

            Assert.False(game.HasExited, game.Describe());
        }
    }
}
