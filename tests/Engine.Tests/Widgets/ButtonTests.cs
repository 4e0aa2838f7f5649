/*
 * Checks what a button does with clicks, presses and hovering. The tests put one button on the
 * canvas, drive it through the host's pointer calls and look at the handlers' effects or at the
 * image behind the caption. A click is a press followed by a release, which the host can also send
 * separately, so a test can look at the button in between.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class ButtonTests : HostTests
    {
        [Fact]
        public void AClickFiresEveryHandlerOnceAndRemoveAllSilencesIt()
        {
            var button = Widgets.Button(Canvas.Screen, "Ok", "确定", new Rect(100, 100, 160, 44));
            var clicks = 0;
            button.Clicked.Add(() => clicks++);
            button.Clicked.Add(() => clicks += 10);
            host.Click(button);
            // The handlers add 1 and 10, so 11 shows that both fired exactly once; a repeat of
            // either would give another sum.
            Assert.Equal(11, clicks);
            button.Clicked.RemoveAll();
            host.Click(button);
            Assert.Equal(11, clicks);
        }

        /// <summary>Handlers can tell when the press of the click they get began, by the engine's clock.</summary>
        [Fact]
        public void AButtonKeepsWhenItsLatestPressBegan()
        {
            var button = Widgets.Button(Canvas.Screen, "Ok", "确定", new Rect(100, 100, 160, 44));
            var pressTimes = new System.Collections.Generic.List<double>();
            button.Clicked.Add(() => pressTimes.Add(button.PressTime));
            host.Wait(0.5f);
            // Press runs a frame, which moves the clock on first, so the press falls one frame
            // later than now.
            var pressedAt = Time.Seconds + host.FrameSeconds;
            host.Press(button.Node);
            // Holding for a second separates press from release: the handler runs at the release
            // but must still read the earlier time.
            host.Wait(1);
            host.Release();
            Assert.Equal(new[] { pressedAt }, pressTimes);
        }

        [Fact]
        public void AButtonThatIsNotInteractableOrDisabledIgnoresClicks()
        {
            var button = Widgets.Button(Canvas.Screen, "Ok", "确定", new Rect(100, 100, 160, 44));
            var clicks = 0;
            button.Clicked.Add(() => clicks++);
            button.Interactable = false;
            host.Click(button);
            // Made interactable again, so that the second click is held back by Enabled alone.
            button.Interactable = true;
            button.Enabled = false;
            host.Click(button);
            Assert.Equal(0, clicks);
        }

        [Fact]
        public void HoverAndPressShadeTheBackgroundWithoutChangingItsColour()
        {
            var button = Widgets.Button(Canvas.Screen, "Ok", "确定", new Rect(100, 100, 160, 44));
            var image = button.Node.GetComponent<Image>()!;
            host.MoveTo(HeadlessHost.CentreOf(button.Node));
            Assert.Equal(Theme.HoverTint, image.Tint);
            host.Press(HeadlessHost.CentreOf(button.Node));
            Assert.Equal(Theme.PressedTint, image.Tint);
            host.Release();
            // The button covers 100 to 260 across and 100 to 144 up, so this point is well outside
            // and ends the hover.
            host.MoveTo(new Vector2(1000, 600));
            // A white tint leaves the colour as it is. The shading lives in Tint, which is why
            // Color is still the accent after hovering and pressing.
            Assert.Equal(Color32.White, image.Tint);
            Assert.Equal(Theme.Accent, image.Color);
        }

        [Fact]
        public void AHandlerMayClearTheHandlersWhileTheyFire()
        {
            var button = Widgets.Button(Canvas.Screen, "Slot", "继续", new Rect(100, 100, 160, 44));
            var second = 0;
            button.Clicked.Add(() => button.Clicked.RemoveAll());
            button.Clicked.Add(() => second++);
            host.Click(button);
            host.Click(button);
            // A round of firing goes through the handlers present when it began, so the second one
            // runs in the first click although already removed. The second click finds none: the
            // count is 1, not 0 or 2.
            Assert.Equal(1, second);
        }
    }
}
