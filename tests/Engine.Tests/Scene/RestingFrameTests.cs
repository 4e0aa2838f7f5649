/*
 * Checks that the loop draws a frame when the picture changes and otherwise rests, and that it
 * reports how long it may rest. Each test starts from a small screen with a box, a caption and a
 * button, takes host.Draws.FramesDrawn as its baseline, acts, and compares the count. The second
 * half reads the seconds until a frame is wanted, where positive infinity means that nothing asks
 * for one. Those requests come from a caret's blink, from behaviours that ask to be woken, such as
 * Ticker, and from direct calls on host.Loop.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    /// <summary>A window rests while nothing changes: frames still run, but only one that changes the picture is drawn.</summary>
    public sealed class RestingFrameTests : HostTests
    {
        private sealed class FrameCounter : Behaviour
        {
            public int Frames { get; private set; }

            protected override void OnFrame() => Frames++;
        }

        /// <summary>Ticks once a second by the game's clock, as a self-playing control does, for a number of ticks.</summary>
        private sealed class Ticker : Behaviour
        {
            public int Ticks { get; private set; }

            /// <summary>
            /// Zero until a test sets it, and at zero OnFrame neither ticks nor asks for a wake, so
            /// an added Ticker leaves the host at rest.
            /// </summary>
            public int TicksWanted { get; set; }

            public int Frames { get; private set; }

            /// <summary>
            /// Asks for the first wake; the later ones are asked for by OnFrame.
            /// </summary>
            public void Start() => WakeAfter(1);

            protected override void OnFrame()
            {
                Frames++;
                // Tick n is due once the clock reaches n seconds: with Ticks at 1, the next comes
                // at second 2. A frame gives at most one tick, however far the clock has gone.
                if (Ticks < TicksWanted && Time.Seconds >= Ticks + 1)
                {
                    Ticks++;
                }
                // Checked again after the tick above, so the last tick asks for no further wake. A
                // frame that comes too early asks for the same moment once more.
                if (Ticks < TicksWanted)
                {
                    WakeAt(Ticks + 1);
                }
            }
        }

        private readonly Node screen;
        private readonly Image box;
        private readonly Label caption;
        private readonly Button button;

        public RestingFrameTests()
        {
            screen = Widgets.Screen("Screen");
            screen.SetParent(Canvas.Screen);
            box = Widgets.Image(screen, "Box", new Rect(100, 100, 200, 100));
            caption = Widgets.Label(screen, "Caption", "标题", new Rect(100, 300, 300, 40));
            button = Widgets.Button(screen, "Button", "开始", new Rect(500, 100, 200, 60));
            // The point lies outside all three widgets, so nothing is hovered. The first picture
            // has been drawn by the time this returns, which lets tests take the frame count as
            // their baseline at once.
            host.MoveTo(new Vector2(20, 20));
        }

        /// <summary>
        /// Each name needs its case in Change; a name without one would change nothing, and its
        /// test would miss the one drawn frame.
        /// </summary>
        public static TheoryData<string> Changes => new() { "move", "resize", "hide", "colour", "text", "order" };

        private void Change(string change)
        {
            switch (change)
            {
                case "move":
                    box.Node.LocalPosition += new Vector2(1, 0);
                    break;
                case "resize":
                    box.Node.Width += 1;
                    break;
                case "hide":
                    caption.Node.Hide();
                    break;
                case "colour":
                    box.Color = Theme.Highlight;
                    break;
                case "text":
                    caption.Text = "另一个标题";
                    break;
                case "order":
                    // The widgets do not overlap, so this changes the order of drawing and no
                    // widget's place; it still has to count as a change.
                    box.Node.SiblingIndex = 2;
                    break;
            }
        }

        [Fact]
        public void FramesThatChangeNothingDrawNothingAndAskForNoFrame()
        {
            var drawn = host.Draws.FramesDrawn;
            host.Step(30);
            host.MoveTo(new Vector2(40, 40));
            // A new string object with the same characters: the text must be compared by value,
            // for a comparison by reference would draw a frame here.
            caption.Text = new string("标题".ToCharArray());
            host.Step();
            Assert.Equal(drawn, host.Draws.FramesDrawn);
            Assert.False(host.Loop.LastFrameDrawn);
            Assert.Equal(double.PositiveInfinity, host.Loop.TakeSecondsUntilFrameWanted());
            // The last picture is still there to read although none of the frames above drew.
            Assert.Contains("标题", host.DrawnTexts());
        }

        [Theory]
        [MemberData(nameof(Changes))]
        public void AChangeToWhatIsShownDrawsOneFrame(string change)
        {
            var drawn = host.Draws.FramesDrawn;
            Change(change);
            // One of the five frames draws the change and the other four find nothing new.
            host.Step(5);
            Assert.Equal(drawn + 1, host.Draws.FramesDrawn);
        }

        [Fact]
        public void HoverPressAndClickEachDrawTheirLookAtTheirOwnInput()
        {
            // No Step stands between the inputs below: each input call brings its own drawn frame,
            // so the count rises by one at a time.
            var drawn = host.Draws.FramesDrawn;
            host.MoveTo(HeadlessHost.CentreOf(button.Node));
            Assert.Equal(drawn + 1, host.Draws.FramesDrawn);
            host.Press(button.Node);
            Assert.Equal(drawn + 2, host.Draws.FramesDrawn);
            host.Release();
            Assert.Equal(drawn + 3, host.Draws.FramesDrawn);
        }

        [Fact]
        public void AWarmUpRunsNoBehaviourAndDrawsNothingAndTheNextFrameShowsWhatChanged()
        {
            var counter = screen.AddComponent<FrameCounter>();
            host.Step();
            var (drawn, frames) = (host.Draws.FramesDrawn, counter.Frames);
            // Left undrawn on purpose, so that the warm-up finds a change that the shown picture
            // lacks.
            caption.Text = "另一个标题";
            var prepared = new List<string>();

            host.Loop.WarmUp(1, new LoggedRenderer(prepared, ""));
            Assert.Equal((drawn, frames), (host.Draws.FramesDrawn, counter.Frames));
            // The shown picture keeps the old caption while the renderer handed to WarmUp has
            // received the new one.
            Assert.Contains("标题", host.DrawnTexts());
            Assert.Contains("Text 另一个标题", prepared);

            host.Step();
            // Both counts rise by one, so the warm-up did not use up the pending change.
            Assert.Equal((drawn + 1, frames + 1), (host.Draws.FramesDrawn, counter.Frames));
            Assert.Contains("另一个标题", host.DrawnTexts());
        }

        [Fact]
        public void ARedrawAskedForDrawsTheSamePictureOnceMore()
        {
            var drawn = host.Draws.FramesDrawn;
            host.Loop.RequestRedraw();
            host.Step(3);
            Assert.Equal(drawn + 1, host.Draws.FramesDrawn);
        }

        [Fact]
        public void AFocusedCaretAsksForAFrameAtEachBlinkAndDrawsOnlyThen()
        {
            var input = Widgets.TextInput(screen, "Name", new Rect(100, 500, 300, 40));
            host.Click(input.Node);
            var drawn = host.Draws.FramesDrawn;
            // What is left of the half second until the caret's next blink; a little of it may
            // have passed since the click, hence a range.
            var asked = host.Loop.TakeSecondsUntilFrameWanted();
            Assert.InRange(asked, 0.4, 0.5);

            host.Wait(0.5f);
            host.Wait(0.5f);
            // Each half second crosses one blink, and each blink changes the picture once.
            Assert.Equal(drawn + 2, host.Draws.FramesDrawn);
            Assert.InRange(host.Loop.TakeSecondsUntilFrameWanted(), 0.0, 0.5);

            host.PressKey(Key.Enter);
            host.Step();
            // Enter ends the focus, and with no caret to blink nothing asks for a frame.
            Assert.Equal(double.PositiveInfinity, host.Loop.TakeSecondsUntilFrameWanted());
        }

        [Fact]
        public void ARestingHostRunsFramesOnlyAtTheTimesABehaviourWakesAt()
        {
            var ticker = screen.AddComponent<Ticker>();
            host.Step();
            Assert.Equal(double.PositiveInfinity, host.Loop.SecondsUntilFrameWanted);
            // Rest returns the number of frames it ran, here none in five seconds.
            Assert.Equal(0, host.Rest(5));

            ticker.TicksWanted = 3;
            ticker.Start();
            var frames = ticker.Frames;
            Assert.Equal(3, host.Rest(10));
            // Three ticks took exactly three frames, so no frame ran without a tick to give.
            Assert.Equal((3, frames + 3), (ticker.Ticks, ticker.Frames));
            Assert.Equal(double.PositiveInfinity, host.Loop.SecondsUntilFrameWanted);
        }

        [Fact]
        public void AWakeOutlivesFramesBeforeItsTimeAndIsForgottenWhenItsBehaviourIsHidden()
        {
            var ticker = screen.AddComponent<Ticker>();
            ticker.TicksWanted = 1;
            ticker.Start();
            host.Step(3);
            Assert.InRange(host.Loop.TakeSecondsUntilFrameWanted(), 0.9, 1.0);
            // Read a second time after the take above: a behaviour's wake stays until its time,
            // unlike a request made with RequestFrameAfter.
            Assert.InRange(host.Loop.SecondsUntilFrameWanted, 0.9, 1.0);

            screen.Hide();
            Assert.Equal(double.PositiveInfinity, host.Loop.SecondsUntilFrameWanted);
            screen.Show();
            // Showing the screen again does not bring the wake back. No step runs in between,
            // since OnFrame would then ask for a new one.
            Assert.Equal(double.PositiveInfinity, host.Loop.SecondsUntilFrameWanted);
        }

        [Fact]
        public void AFrameAskedForComesAtTheTimeAskedAndTheRequestIsForgottenOnceTaken()
        {
            host.Loop.RequestFrameAfter(2);
            // The sooner of the two requests wins, whichever came first.
            host.Loop.RequestFrameAfter(0.25);
            Assert.Equal(0.25, host.Loop.TakeSecondsUntilFrameWanted(), 6);
            // The take above forgot both requests, so the one for two seconds does not come up
            // now.
            Assert.Equal(double.PositiveInfinity, host.Loop.TakeSecondsUntilFrameWanted());
            host.Loop.RequestFrame();
            Assert.Equal(0, host.Loop.TakeSecondsUntilFrameWanted());
        }
    }
}
