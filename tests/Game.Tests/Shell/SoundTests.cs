/*
 * Checks sounds in two ways: the loops running on the place and weather channels, with their
 * volume, and the list of single sounds played so far. That list grows through a whole test, so a
 * test that cares only about later sounds clears it first. The constructor copies the shipped
 * sounds into the test's assets, and settings are forgotten before and after each test so that a
 * volume or mute does not reach the next one.
 */
using System.IO;
using System.Linq;
using Engine;
using GameTemplates;
using Global;
using Timeline;
using View;

namespace Game.Tests.Shell
{
    /// <summary>What the game plays, heard through the headless host's recorder: clicks, lines, places, days, the cover, and the settings' volume.</summary>
    public sealed class SoundTests : MainScreenTest
    {
        public SoundTests()
        {
            WriteStory();
            CopyShippedFolder("Sounds");
            GameSettings.Forget();
        }

        public override void Dispose()
        {
            GameSettings.Forget();
            base.Dispose();
        }

        private RecordingAudio Sounds => host.Sounds;

        /// <summary>
        /// Looked up afresh on the current screen, so it works on the cover and on the main screen,
        /// and also while the page is hidden.
        /// </summary>
        private static SettingsPage Settings => Screen.GetComponentInChildren<SettingsPage>(includeHidden: true)!;

        [Fact]
        public void TheCoverPlaysItsThemeAndAButtonClicks()
        {
            Assert.Equal(GameSounds.Theme, Sounds.LoopOn(GameSounds.PlaceChannel).Name);
            // A loop's volume is its own level times the setting's percentage: the theme's level
            // is 0.8, so a setting of 70 gives 0.56.
            Assert.Equal(0.8f * GameSettings.DefaultVolume / 100, Sounds.LoopOn(GameSounds.PlaceChannel).Volume, 3);

            Press(CoverScreen.SettingsCaption);

            Assert.Equal(new[] { GameSounds.Click }, Sounds.Played);
        }

        [Fact]
        public void APlaceHasItsOwnSoundWithRainOverItWhenItRainsAndALineIsTyped()
        {
            StartGame();
            Assert.Contains(GameSounds.Typing, Sounds.Played);

            Press("去卧室");
            Press(OptionListPanel.ContinueText);

            Assert.Equal(GameSounds.AmbiencePrefix + "bedroom", Sounds.LoopOn(GameSounds.PlaceChannel).Name);
            Assert.Null(Sounds.LoopOn(GameSounds.WeatherChannel).Name);

            // A place without a sound of its own (scene_living draws as the city) has the city's.
            Press("客厅");

            Assert.Equal(GameSounds.AmbiencePrefix + Scenery.CityName, Sounds.LoopOn(GameSounds.PlaceChannel).Name);

            Weather.nextDayWeather = WeatherType.Rainy;
            // Home comes first because 明天 is among the bedroom's activities, not the living
            // room's.
            Press("回家");
            Press("明天");

            Assert.Equal(GameSounds.AmbiencePrefix + "bedroom", Sounds.LoopOn(GameSounds.PlaceChannel).Name);
            Assert.Equal(GameSounds.Rain, Sounds.LoopOn(GameSounds.WeatherChannel).Name);
            // The list covers the whole test, so one chime means that the new day rang and the
            // start of the game did not.
            Assert.Equal(1, Sounds.Played.Count(sound => sound == GameSounds.Chime));
        }

        [Fact]
        public void AnAlarmSetRingsInTheMorningInPlaceOfTheChime()
        {
            StartInTheBedroom();
            // Put straight into the list, without going through the phone. The log pads the time,
            // so 7 and 5 read 07:05.
            AlarmClockApplication.instance!.alarmClocks.Add(new AlarmClock { hour = 7, minute = 5, message = "上班" });

            Press("明天");

            Assert.Equal(1, Sounds.Played.Count(sound => sound == GameSounds.Alarm));
            Assert.DoesNotContain(GameSounds.Chime, Sounds.Played);
            Assert.Contains("Alarm rings 07:05 上班", logged);
        }

        [Fact]
        public void MuteInTheSettingsSilencesEverythingUntilItIsTakenOffAndTheVolumeIsKept()
        {
            Press(CoverScreen.SettingsCaption);
            host.Click(Settings.quieterButton.Node);
            Assert.Equal("70", Settings.volumeText.Text);
            Assert.Equal(0.8f * 0.7f, Sounds.LoopOn(GameSounds.PlaceChannel).Volume, 3);

            host.Click(Settings.muteToggle.Node);
            // Drops the clicks heard before the mute, so that the empty list below speaks only for
            // the time after it.
            Sounds.Played.Clear();
            Press(SettingsOverlay.CloseCaption);
            StartInTheBedroom();

            Assert.Empty(Sounds.Played);
            // Mute does not stop the loops: the bedroom's still takes over from the theme, but at
            // volume 0.
            Assert.Equal((GameSounds.AmbiencePrefix + "bedroom", 0f), Sounds.LoopOn(GameSounds.PlaceChannel));
            // Volume and mute are saved apart, which is how 70 comes back when the mute is taken
            // off.
            Assert.Equal((70, true), (SettingsFile.Load().volume, SettingsFile.Load().muted));

            host.PressKey(Key.Escape);
            Press(SettingsOverlay.Title);
            host.Click(Settings.muteToggle.Node);
            // The bedroom's loop has a level of 0.7, so at 70 percent it plays at 0.49.
            Assert.Equal(0.7f * 0.7f, Sounds.LoopOn(GameSounds.PlaceChannel).Volume, 3);
            Press(SettingsOverlay.CloseCaption);

            Assert.Equal(new[] { GameSounds.Click }, Sounds.Played);
        }

        /// <summary>
        /// The cases are no file at all, a RIFF/WAVE header with nothing after it, and plain text.
        /// </summary>
        [Theory]
        [InlineData(null)]
        [InlineData("RIFF\u0004\0\0\0WAVE")]
        [InlineData("not a sound at all")]
        public void AMissingOrDamagedSoundIsSaidOnceInTheLogAndSkipped(string? damaged)
        {
            var click = Path.Combine(Assets.Root, GameSounds.Click + ".wav");
            File.Delete(click);
            if (damaged != null)
            {
                File.WriteAllText(click, damaged);
            }

            Press(CoverScreen.SettingsCaption);
            Press(SettingsOverlay.CloseCaption);
            StartInTheBedroom();

            Assert.DoesNotContain(GameSounds.Click, Sounds.Played);
            // Several buttons were pressed by now, yet the log holds a single line about the
            // click, and the other sounds go on.
            Assert.Single(logged, line => line.StartsWith("Sound " + GameSounds.Click + " skipped: "));
            Assert.Equal(GameSounds.AmbiencePrefix + "bedroom", Sounds.LoopOn(GameSounds.PlaceChannel).Name);
        }
    }
}
