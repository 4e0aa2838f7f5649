/*
 * Plays or writes saves into the data folder, shows the cover, and checks both the texts it draws
 * and the files left on disk. Some tests write a broken or foreign save by hand; others play a
 * short story through the main screen to get real ones. Saves are written away from the frame, so
 * a test calls SaveWriter.Flush before reading a file that play has just produced. The two helpers
 * at the end bring the game to the cover, either by playing there or by loading it directly over
 * prepared files.
 */
using System.IO;
using System.Linq;
using Engine;
using Game.Tests.Shell;
using GameTemplates;
using Global;

namespace Game.Tests.Save
{
    /// <summary>
    /// The save's two generations as the cover finds them: a damaged newest set aside and the older offered
    /// with a notice, damage of every kind set aside and never written over, a save of a later format refused
    /// and kept, and a new game over a save that asks first.
    /// </summary>
    public sealed class SaveFileTests : MainScreenTest
    {
        /// <summary>
        /// xUnit creates a new instance for each test, so the story is written anew before every
        /// one.
        /// </summary>
        public SaveFileTests()
        {
            WriteStory();
        }

        private static string Newest => SaveFile.NewestPath;

        /// <summary>
        /// Matches names made of the save's file name, the kind ("damaged" or "newer") and a
        /// varying ending. The folder must exist, since GetFiles throws without it.
        /// </summary>
        private static string[] Aside(string kind) => Directory.GetFiles(DataDirectory.Path, SaveFile.FileName + "." + kind + "-*");

        [Fact]
        public void ADamagedNewestSaveIsSetAsideAndTheOlderOfferedWithANotice()
        {
            PlayIntoTheSecondDayAndBackToTheCover();
            Assert.True(File.Exists(SaveFile.PreviousPath));
            // JSON cut off in the middle, as an interrupted write would leave it. The previous
            // generation stays intact.
            File.WriteAllText(Newest, "{\"version\":1,\"calendar\":");

            ShowTheCover();

            Assert.Contains(SaveFile.OlderOfferedNotice, host.DrawnTexts());
            Assert.Equal("{\"version\":1,\"calendar\":", File.ReadAllText(Assert.Single(Aside("damaged"))));
            Press(CoverScreen.ContinueCaption);
            // The older save is already from the second day, so continuing from it still shows 1
            // July.
            Assert.Equal("第1年 7月1日 星期二", DateText);
        }

        /// <summary>
        /// The faults range from text that is not valid JSON (empty, trailing comma) to valid JSON
        /// of the wrong shape: an array, missing parts, a version given as text, version 0, and a
        /// calendar on 30 February.
        /// </summary>
        [Theory]
        [InlineData("")]
        [InlineData("[]")]
        [InlineData("{\"version\":1,}")]
        [InlineData("{\"version\":1}")]
        [InlineData("{\"version\":\"1\"}")]
        [InlineData("{\"version\":0,\"calendar\":{},\"player\":{},\"story\":{},\"phone\":{},\"computer\":{}}")]
        [InlineData("{\"version\":1,\"calendar\":{\"year\":1,\"month\":2,\"day\":30,\"dayOfWeek\":1,\"totalDays\":1},\"player\":{},\"story\":{},\"phone\":{},\"computer\":{}}")]
        public void ASaveThatCannotBeReadIsSetAsideWhateverItsFaultAndANewGameIsAllThereIs(string text)
        {
            // No game has been played in this test, so the folder may not exist yet.
            Directory.CreateDirectory(DataDirectory.Path);
            File.WriteAllText(Newest, text);

            ShowTheCover();

            Assert.Contains(SaveFile.NoneReadableNotice, host.DrawnTexts());
            Assert.DoesNotContain(CoverScreen.ContinueCaption, host.DrawnTexts());
            // The damaged text is kept unchanged under the new name, and the original path is left
            // free for the next save.
            Assert.Equal(text, File.ReadAllText(Assert.Single(Aside("damaged"))));
            Assert.False(File.Exists(Newest));
        }

        [Fact]
        public void ASaveOfALaterFormatIsRefusedAndKeptUntilThePlayerChoosesANewGame()
        {
            // The current format is version 1, so 2 marks a save this game cannot interpret.
            const string later = "{\"version\":2,\"somethingNew\":[1,2,3]}";
            Directory.CreateDirectory(DataDirectory.Path);
            File.WriteAllText(Newest, later);

            ShowTheCover();
            Assert.Contains(SaveFile.NewerNotice, host.DrawnTexts());
            Assert.DoesNotContain(CoverScreen.ContinueCaption, host.DrawnTexts());
            Press(CoverScreen.StartCaption);
            Press(ConfirmationDialog.CancelCaption);
            // Seeing the notice and cancelling the question must leave the file in place, byte for
            // byte the same text.
            Assert.Equal((CoverScreen.Path, later), (Screens.CurrentName, File.ReadAllText(Newest)));

            StartGame();
            host.Step();
            SaveWriter.Flush();

            // Only the new game moves the later save aside, under "newer" and not "damaged", and a
            // version 1 save takes its place.
            Assert.Equal(later, File.ReadAllText(Assert.Single(Aside("newer"))));
            Assert.Equal(1, SavedGame.Json.Read<SavedGame>(File.ReadAllText(Newest)).version);
        }

        [Fact]
        public void ANewGameOverASaveAsksFirstAndReplacesItOnlyWhenTheAnswerIsYes()
        {
            PlayIntoTheSecondDayAndBackToTheCover();
            var saved = File.ReadAllText(Newest);

            Press(CoverScreen.StartCaption);
            Assert.Contains(CoverPage.ReplaceQuestion, host.DrawnTexts());
            Press(ConfirmationDialog.CancelCaption);
            host.Step();
            Assert.Equal((CoverScreen.Path, saved), (Screens.CurrentName, File.ReadAllText(Newest)));

            Press(CoverScreen.StartCaption);
            Press(ConfirmationDialog.ConfirmCaption);
            host.Step();
            SaveWriter.Flush();

            Assert.Equal("房租5000", Conversation.conversationText.Text);
            Assert.Equal(1, SavedGame.Json.Read<SavedGame>(File.ReadAllText(Newest)).calendar.totalDays);
            // The replaced game is not lost at once: it becomes the previous generation, while the
            // newest is back at day 1.
            Assert.Equal(saved, File.ReadAllText(SaveFile.PreviousPath));
        }

        [Fact]
        public void AnEndPageLeftUpComesBackWithItsOwnTitleAndText()
        {
            StartInTheBedroom();
            // The page is shown directly with texts of the test's own, so they can come back after
            // continuing only if the save carries them.
            EndPage.instance!.Show("结局 · 留在海城", "你决定在这座城市留下来。");
            Press("返回封面");
            host.Step();

            Press(CoverScreen.ContinueCaption);
            host.Step();

            Assert.True(Shown("EndPage"));
            Assert.Contains("结局 · 留在海城", host.DrawnTexts());
            Assert.Contains("你决定在这座城市留下来。", host.DrawnTexts());
        }

        [Fact]
        public void ASaveThatCannotBeWrittenIsSaidInTheMenuUntilOneIs()
        {
            StartInTheBedroom();
            SaveWriter.Flush();
            // The file has to go first, because a folder cannot be created where a file of the
            // same name stands.
            File.Delete(Newest);
            // Where the save goes stands a folder: the write fails as on a full disk.
            Directory.CreateDirectory(Newest);
            Press("明天");
            SaveWriter.Flush();
            host.Wait(View.DayCard.Seconds + 0.5f);
            host.PressKey(Key.Escape);
            Assert.Contains(GameMenuOverlay.SaveFailedText, host.DrawnTexts());

            // This delete works only on an empty folder, so it also fails the test if anything was
            // written inside.
            Directory.Delete(Newest);
            host.PressKey(Key.Escape);
            Press("明天");
            SaveWriter.Flush();
            // The finished write is reflected in the menu on a later frame, so one step runs
            // before the notice is checked.
            host.Step();
            Assert.False(Screen.Find("Menu/SaveFailed")!.ActiveSelf);
            Assert.True(File.Exists(Newest));
        }

        /// <summary>
        /// Only the story has been written here, so the cover finds no save and the start button
        /// leads straight to the main screen.
        /// </summary>
        [Fact]
        public void WithoutASaveTheCoverOffersOnlyANewGameAndAsksNothing()
        {
            Assert.DoesNotContain(CoverScreen.ContinueCaption, host.DrawnTexts());
            Press(CoverScreen.StartCaption);
            Assert.Equal(MainScreen.Path, Screens.CurrentName);
        }

        /// <summary>
        /// Leaves two generations on disk, which the tests above rely on. The last check confirms
        /// that the cover shows the saved date before a test goes on.
        /// </summary>
        private void PlayIntoTheSecondDayAndBackToTheCover()
        {
            StartInTheBedroom();
            Press("明天");
            ReadTheDayCard();
            host.PressKey(Key.Escape);
            Press("返回封面");
            host.Step();
            Assert.Contains("7月1日", host.DrawnTexts());
        }

        /// <summary>
        /// Loads the cover anew so that it looks at the files the test has just put in place; the
        /// step lets it draw.
        /// </summary>
        private void ShowTheCover()
        {
            Screens.Load(CoverScreen.Path);
            host.Step();
        }
    }
}
