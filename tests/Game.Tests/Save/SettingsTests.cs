using System.IO;
using System.Linq;
using System.Reflection;
using Engine;
using Game.Tests.Shell;
using GameTemplates;
using Global;
using Program;

namespace Game.Tests.Save
{
    /// <summary>
    /// The settings on the cover and in the menu: full screen at once, the window's size and place kept when the
    /// game ends and given back at the next start, every key on 按键说明, and a damaged file set aside for the defaults.
    /// </summary>
    public sealed class SettingsTests : MainScreenTest
    {
        public SettingsTests()
        {
            WriteStory();
        }

        private static SettingsPage Page => Screen.GetComponentInChildren<SettingsPage>(includeHidden: true)!;

        [Fact]
        public void FullScreenAndTheWindowsSizeAndPlaceComeBackAtTheNextStart()
        {
            Press(CoverScreen.SettingsCaption);
            host.Click(Page.fullScreenToggle.Node);
            Assert.True(host.Window.Placement.FullScreen);
            Press(SettingsOverlay.CloseCaption);
            host.Window.Resize(1000, 600);
            host.Window.MoveTo(40, 30);
            Press(CoverScreen.QuitCaption);

            // A new start: the settings are read again and the window is put where they say, as the game's start does.
            GameSettings.Forget();
            host.Window.Place(new WindowPlacement());
            host.Window.Place(GameSettings.Current.Placement);

            Assert.Equal(new WindowPlacement { FullScreen = true, Width = 1000, Height = 600, X = 40, Y = 30 }, host.Window.Placement);
            Press(CoverScreen.SettingsCaption);
            Assert.True(Page.fullScreenToggle.IsOn);
            host.Click(Page.fullScreenToggle.Node);
            Assert.False(host.Window.Placement.FullScreen);
            Assert.False(SettingsFile.Load().fullScreen);
        }

        [Fact]
        public void TheMenusSettingsComeOverTheMenuAndEscClosesTheKeysThenTheSettings()
        {
            StartInTheBedroom();
            host.PressKey(Key.Escape);
            Press(SettingsOverlay.Title);
            Press(SettingsOverlay.KeyGuideCaption);

            var texts = host.DrawnTexts();
            foreach (var (keys, action) in KeyGuide.MainScreen)
            {
                Assert.Contains(keys, texts);
                Assert.Contains(action, texts);
            }
            Assert.Contains("F5", texts);
            Assert.Contains("Ctrl+Y / Ctrl+Shift+Z", texts);
            host.PressKey(Key.Escape);
            Assert.True(Shown("Settings") && !Shown("Settings/KeyGuide"));
            host.PressKey(Key.Escape);
            Assert.True(Shown("Menu") && !Shown("Settings"));
        }

        /// <summary>Every key the puzzle screen answers is named in the guide, so a key added to the table cannot be left out of it.</summary>
        [Fact]
        public void TheKeyGuideNamesEveryKeyOfThePuzzleScreen()
        {
            var named = string.Join(" / ", KeyGuide.PuzzleScreen.Select(entry => entry.Keys)).Split(" / ");
            var chords = typeof(PuzzleKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.FieldType == typeof(KeyChord)).Select(field => (KeyChord)field.GetValue(null)!);

            Assert.All(chords, chord => Assert.Contains(chord.Caption, named));
        }

        [Fact]
        public void ADamagedSettingsFileIsSetAsideAndTheDefaultsAreUsedWithANotice()
        {
            Directory.CreateDirectory(DataDirectory.Path);
            File.WriteAllText(SettingsFile.Path, "{\"fullScreen\":yes}");

            Assert.False(GameSettings.Current.fullScreen);
            Screens.Load(CoverScreen.Path);
            host.Step();

            Assert.Contains(SettingsFile.DamagedNotice, host.DrawnTexts());
            Assert.Single(Directory.GetFiles(DataDirectory.Path, SettingsFile.FileName + ".damaged-*"));
            Assert.False(File.Exists(SettingsFile.Path));
        }
    }
}
