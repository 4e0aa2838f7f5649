/*
 * Runs the cover screen on a headless host, checking what it draws and the way to the main screen
 * and back. Templates, game state, current screen and data folder are static, so every test sets
 * them up before loading the cover and clears them afterwards.
 */
using System;
using System.IO;
using Engine;
using GameTemplates;
using Global;

namespace Game.Tests.Global
{
    public sealed class CoverPageTests : IDisposable
    {
        private readonly HeadlessHost host = new();
        private readonly string dataFolder = Directory.CreateTempSubdirectory("coderdays-cover").FullName;

        /// <summary>A data folder of the test's own: the games it starts save there, never in the player's.</summary>
        public CoverPageTests()
        {
            // The folder is set before anything else in the body, and templates are registered
            // before the screen loads. The step at the end gives the host a frame, so the tests
            // find the cover drawn.
            DataDirectory.UseFolder(dataFolder);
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
            DataDirectory.UseFolder(null);
            // Deleted last, once the host is gone and DataDirectory no longer points at it.
            Directory.Delete(dataFolder, recursive: true);
        }

        [Fact]
        public void TheCoverShowsTitleSubtitleAndStartControl()
        {
            var texts = host.DrawnTexts();

            Assert.Contains(CoverScreen.Title, texts);
            Assert.Contains(CoverScreen.Subtitle, texts);
            Assert.Contains(CoverScreen.StartCaption, texts);
            // Hit testing the centre shows that the button itself is on top there, with no other
            // node covering it.
            Assert.Equal("StartButton", host.HitTest(CoverScreen.StartButtonRect.Center)?.Name);
        }

        [Fact]
        public void StartingGoesToTheMainScreenAndBackToCoverReturns()
        {
            host.Click(CoverScreen.StartButtonRect.Center);

            Assert.Equal(MainScreen.Path, Screens.CurrentName);
            Assert.NotNull(GameController.instance);

            GameController.instance!.BackToCoverPage();

            Assert.Equal(CoverScreen.Path, Screens.CurrentName);
            Assert.Null(GameController.instance);
            Assert.Empty(host.Failures);
        }
    }
}
