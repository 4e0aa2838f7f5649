/*
 * Checks how screens are loaded and replaced. The constructor registers two templates, a cover
 * whose button loads the main screen and an empty main screen. The tests load the cover, click or
 * ask for something else, then look at Screens.Current, CurrentName and the canvas.
 */
using Engine;

namespace Engine.Tests
{
    public sealed class ScreensTests : HostTests
    {
        public ScreensTests()
        {
            Templates.Register("CoverScene", () =>
            {
                var screen = Widgets.Screen("CoverScene");
                Widgets.Button(screen, "Start", "开始游戏", new Rect(540, 300, 200, 56)).Clicked.Add(() => Screens.Load("MainScene"));
                return screen;
            });
            Templates.Register("MainScene", () => Widgets.Screen("MainScene"));
        }

        [Fact]
        public void AScreenLoadedFromAClickReplacesTheOldOneAtTheEndOfTheFrame()
        {
            // Called outside a frame, the load takes effect at once, so the next line can already
            // use the new screen.
            Screens.Load("CoverScene");
            var cover = Screens.Current!;
            host.Click(cover.Find("Start")!);
            Assert.Equal("MainScene", Screens.CurrentName);
            Assert.True(cover.IsDestroyed);
            // One child means that the old screen has left the canvas, not just been hidden by the
            // new one.
            Assert.Equal(1, Canvas.Screen.ChildCount);
        }

        [Fact]
        public void AQuitAskedForDuringAFrameIsKeptForTheHostAndChangesNothingElse()
        {
            Screens.Load("CoverScene");
            // Added after the template's own handler, so one click both loads MainScene and asks
            // to quit; the screen change still goes through.
            Screens.Current!.Find("Start")!.GetComponent<Button>()!.Clicked.Add(() => FrameLoop.Current!.RequestQuit());
            host.Click(Screens.Current.Find("Start")!);
            Assert.True(host.Loop.QuitRequested);
            Assert.Equal("MainScene", Screens.CurrentName);
        }

        /// <summary>
        /// The second name resembles a path to a registered template, but is refused like any
        /// unknown name.
        /// </summary>
        [Theory]
        [InlineData("NoSuchScene")]
        [InlineData("../CoverScene")]
        public void AnUnknownScreenOrTemplateIsAnAssetErrorAndChangesNothing(string name)
        {
            Screens.Load("CoverScene");
            Assert.Throws<AssetException>(() => Screens.Load(name));
            Assert.Throws<AssetException>(() => Templates.Instantiate(name, Canvas.Screen));
            // The failed load must leave the screen that was already there in place.
            Assert.Equal("CoverScene", Screens.CurrentName);
        }
    }
}
