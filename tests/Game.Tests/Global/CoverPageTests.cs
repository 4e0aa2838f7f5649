/*
 * Drives the cover screen on a headless host by clicking as a player would. The constructor
 * empties the templates and the game state, registers the templates and only then loads the cover,
 * and one step runs before a test looks at the screen. Dispose clears the same static state, which
 * would otherwise leak into later tests.
 */
using System;
using Engine;
using GameTemplates;
using Global;

namespace Game.Tests.Global
{
    public sealed class CoverPageTests : IDisposable
    {
        private readonly HeadlessHost host = new();

        public CoverPageTests()
        {
            Templates.Clear();
            GameState.Reset();
            TemplateRegistry.RegisterAll();
            Screens.Load(CoverScreen.Path);
            host.Step();
        }

        public void Dispose()
        {
            host.Dispose();
            Templates.Clear();
            GameState.Reset();
        }

        [Fact]
        public void TheCoverShowsTitleSubtitleAndStartControl()
        {
            var texts = host.DrawnTexts();

            Assert.Contains(CoverScreen.Title, texts);
            Assert.Contains(CoverScreen.Subtitle, texts);
            Assert.Contains(CoverScreen.StartCaption, texts);
            Assert.Equal("StartButton", host.HitTest(CoverScreen.StartButtonRect.Center)?.Name);
        }

        [Fact]
        public void StartingGoesToTheMainScreenAndBackToCoverReturns()
        {
            host.Click(CoverScreen.StartButtonRect.Center);

            // No Step follows the click or BackToCoverPage, so each screen change, with its
            // GameController, must be complete on return.
            Assert.Equal(MainScreen.Path, Screens.CurrentName);
            Assert.NotNull(GameController.instance);

            GameController.instance!.BackToCoverPage();

            Assert.Equal(CoverScreen.Path, Screens.CurrentName);
            Assert.Null(GameController.instance);
            Assert.Empty(host.Failures);
        }
    }
}
