using System.Linq;
using Engine;

namespace Engine.Tests
{
    /// <summary>
    /// A shown node that covers the canvas hides its earlier siblings from the frame: they are neither drawn nor
    /// recorded, yet still run; what comes after it is drawn over it, and once it is hidden all is drawn again.
    /// </summary>
    public sealed class CanvasCoverTests : HostTests
    {
        private readonly Node screen = Widgets.Screen("Screen");

        public CanvasCoverTests() => screen.SetParent(Canvas.Screen);

        private Image Part(string name, float x) => Widgets.Image(screen, name, new Rect(x, 0, 20, 20));

        private Rect[] Drawn() => host.Draws.Commands.Select(command => command.Rect).ToArray();

        [Fact]
        public void WhatLiesUnderAShownCoverIsNotDrawnButRunsAndReturnsWhenTheCoverGoes()
        {
            var under = Part("Under", -100);
            var counter = under.Node.AddComponent<FrameCounter>();
            var cover = Widgets.Image(screen, "Cover", new Rect(-Canvas.Width / 2, -Canvas.Height / 2, Canvas.Width, Canvas.Height));
            cover.Node.CoversCanvas = true;
            var over = Part("Over", 100);
            host.Step(2);

            var drawn = Drawn();
            Assert.DoesNotContain(under.Node.WorldRect, drawn);
            Assert.Contains(cover.Node.WorldRect, drawn);
            Assert.Contains(over.Node.WorldRect, drawn);
            Assert.Equal(2, counter.Frames);

            cover.Node.SetActive(false);
            host.Step();
            Assert.Contains(under.Node.WorldRect, Drawn());
        }

        private sealed class FrameCounter : Behaviour
        {
            public int Frames;

            protected override void OnFrame() => Frames++;
        }
    }
}
