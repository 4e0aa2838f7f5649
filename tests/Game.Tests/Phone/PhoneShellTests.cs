/*
 * Exercises the phone around its applications: the grid of icons, which application is active, and
 * whether the panel is shown. Two states are kept apart throughout: PhoneShown tells whether the
 * panel is visible, and activeApplication tells what is running, so putting the phone away changes
 * the first and leaves the second. Most steps press controls by their label, and the log shows how
 * often the grid was filled and which errors were caught. Tests that need another phone go back to
 * the cover and start a new game.
 */
using System.IO;
using System.Linq;
using Engine;
using Global;
using ActivityData = Scene.Activity;
using SceneData = Scene.Scene;

namespace Game.Tests.Phone
{
    /// <summary>The phone's shell: its home screen, running and shutting down applications, and putting the phone away.</summary>
    public sealed class PhoneShellTests : PhoneTest
    {
        private static Node AlarmInterface => PhoneUserInterface.get(AlarmClockApplication.instance!).Node;

        private static Node MessagingInterface => PhoneUserInterface.get(IMApplication.instance!).Node;

        [Fact]
        public void TheHomeScreenShowsMessagingThenTheAlarmClockAndEmptySlotsThatDoNothing()
        {
            Press("手机");

            Assert.True(PhoneShown);
            Assert.Contains("Display apps 8", logged);
            Assert.Equal(new[] { "Sprites/im", "Sprites/alarmClock" }, new[] { 0, 1 }.Select(i => HomeSlot(i).GetComponent<Image>()!.Picture?.Path));
            Assert.Equal(new[] { "微信", "闹钟", "", "" }, Enumerable.Range(0, 4).Select(i => HomeSlot(i).GetComponent<Button>()!.Text));
            // The second argument of Range is a count, not an end: a grid of 8 slots would give 2
            // to 7. These slots hold a transparent sprite rather than no picture, which sets them
            // apart from a slot whose icon failed to load.
            Assert.All(Enumerable.Range(2, Panel.applicationGrid.ChildCount - 2), i => Assert.Same(Panel.transparentSprite, HomeSlot(i).GetComponent<Image>()!.Picture));
            Assert.Equal("Sprites/transparent", Panel.transparentSprite!.Path);

            host.Click(HomeSlot(2));

            Assert.Null(Phone.activeApplication);
            Assert.Empty(Logged("Phone run"));
        }

        [Fact]
        public void RunningMessagingAndThenTheAlarmClockLeavesOnlyTheAlarmClockOpen()
        {
            OpenApplication("微信");

            Assert.Same(IMApplication.instance, Phone.activeApplication);
            Assert.True(MessagingInterface.ActiveInTree);

            // Run directly while messaging is still open, without going home first, so running one
            // application has to close the other.
            AlarmClockApplication.instance!.run();

            Assert.Same(AlarmClockApplication.instance, Phone.activeApplication);
            Assert.Equal((false, true), (MessagingInterface.ActiveInTree, AlarmInterface.ActiveInTree));
            Assert.Same(Panel.applicationUserInterfaceRegion, AlarmInterface.Parent);
        }

        [Fact]
        public void ThePhonePutAwayWithAnApplicationOpenComesBackWithThatApplication()
        {
            OpenApplication("闹钟");
            // Kept so that the check after the phone returns can tell the same interface node from
            // a rebuilt one.
            var alarmInterface = AlarmInterface;

            Press("收起");

            Assert.False(PhoneShown);
            Assert.Same(AlarmClockApplication.instance, Phone.activeApplication);

            Press("手机");

            Assert.True(alarmInterface.ActiveInTree);
            Assert.Same(alarmInterface, AlarmInterface);
            // Filled when the phone was made and when it was first taken out; not again while an application is open.
            Assert.Equal(2, Logged("Display apps").Length);
        }

        [Fact]
        public void HomeShutsTheOpenApplicationDownAndOnTheHomeScreenChangesNothing()
        {
            // The first press of 桌面 comes with no application running and must neither fail nor
            // put the phone away.
            Press("手机");
            Press("桌面");

            Assert.Null(Phone.activeApplication);
            Assert.True(PhoneShown);

            Press("闹钟");
            Press("桌面");

            Assert.Null(Phone.activeApplication);
            Assert.False(AlarmInterface.ActiveInTree);
            // A hit at the slot's centre must reach the slot itself, which shows that no closed
            // interface still covers the home screen.
            Assert.Same(HomeSlot(1), host.HitTest(HeadlessHost.CentreOf(HomeSlot(1))));
        }

        /// <summary>The scene and the conversation lie dimmed behind the phone; a click there only puts the phone away.</summary>
        [Fact]
        public void TheDimmedScreenTakesNoInputAndAClickOnItOrEscPutsThePhoneAway()
        {
            Press("手机");
            var activity = Screen.Find("SceneView/ActivityList/Slot0")!;
            var option = Screen.Find("ConversationView/OptionList/Slot0")!;

            // Each covered node still has a place on the screen, but a hit at its centre must land
            // on the phone panel or a node below it.
            Assert.All(new[] { activity, option }, covered => Assert.True(host.HitTest(HeadlessHost.CentreOf(covered))!.IsDescendantOf(Panel.Node)));

            host.Click(activity);

            Assert.False(PhoneShown);
            // An empty map shows that the click did not also carry out the activity behind the
            // phone.
            Assert.Empty(ActivityData.doneTimesMap);

            Press("手机");
            host.PressKey(Key.Escape);

            Assert.False(PhoneShown);
        }

        [Fact]
        public void ReachingASceneWithoutAPhonePutsThePhoneAway()
        {
            Press("手机");

            SceneData.OpenScene("scene_living");

            Assert.False(PhoneShown);
            Assert.False(Shown("SceneView/PhoneButton"));
        }

        [Fact]
        public void AMissingIconLeavesItsSlotPlainButPressableAndIsTriedAgainAtTheNextDisplay()
        {
            var icon = Path.Combine(Assets.Root, "Sprites", "im.png");
            // The bytes are kept so that the icon can be put back later in the test.
            var kept = File.ReadAllBytes(icon);
            File.Delete(icon);
            Assets.UseRoot(Assets.Root);
            // The constructor's game made its phone while the icon file still existed, so a new
            // game is needed to make one without it.
            StartANewGame();

            Press("手机");

            Assert.Null(HomeSlot(0).GetComponent<Image>()!.Picture);
            Assert.Equal(Panel.missingIconColor, HomeSlot(0).GetComponent<Image>()!.Color);
            // The first entry is enough, since each further display with the file missing may log
            // another failure.
            Assert.StartsWith("Icon of 微信 failed: AssetException", Logged("Icon of")[0]);

            Press("微信");

            Assert.Same(IMApplication.instance, Phone.activeApplication);

            File.WriteAllBytes(icon, kept);
            // Home comes before putting the phone away because the grid is not filled again while
            // an application is open, and the restored icon would then not be tried.
            Press("桌面");
            Press("收起");
            Press("手机");

            Assert.Equal("Sprites/im", HomeSlot(0).GetComponent<Image>()!.Picture?.Path);
        }

        /// <summary>An application whose interface template is missing opens nothing; the one open before is closed but stays recorded.</summary>
        [Fact]
        public void AnApplicationWithoutItsInterfaceOpensNothing()
        {
            var album = new ApplicationWithoutInterface();
            OpenApplication("闹钟");
            var alarmInterface = AlarmInterface;

            // The guard turns the exception into a log line that starts with the label given here,
            // so the test can go on and inspect the phone.
            DataErrorGuard.Run("Run 相册", album.run);

            Assert.StartsWith("Run 相册 failed: AssetException", Logged("Run 相册")[0]);
            Assert.False(alarmInterface.ActiveInTree);
            // The record changes only once the new interface exists, so after a failure
            // activeApplication can name an application whose interface is hidden.
            Assert.Same(AlarmClockApplication.instance, Phone.activeApplication);
        }

        [Fact]
        public void ANewGameHasANewPhoneWithNoAlarmsAndOnlyTheContactsTheStoryAddsAgain()
        {
            OpenApplication("闹钟");
            // Leaves an alarm behind in the first game, without which the empty list checked after
            // the restart would prove nothing.
            Press("添加");
            Press("确定");
            var firstPhone = Phone;
            Press("收起");
            Press("明天");
            Press("明天");
            Press("返回封面");

            StartGame();

            Assert.NotSame(firstPhone, Phone);
            Assert.Empty(AlarmClockApplication.instance!.alarmClocks);
            Assert.Equal(new[] { Landlady }, IMApplication.instance!.contacts.Select(contact => contact.name));
            Assert.Null(Phone.activeApplication);
            Assert.False(PhoneShown);
        }

        /// <summary>Back to the cover and into the bedroom of a new game, as the end page's control leads.</summary>
        private void StartANewGame()
        {
            GameController.instance!.BackToCoverPage();
            host.Step();
            StartInTheBedroom();
        }

        /// <summary>
        /// A minimal application whose path names no template among the assets, so running it fails
        /// when its interface is loaded.
        /// </summary>
        private sealed class ApplicationWithoutInterface : PhoneApplication
        {
            public ApplicationWithoutInterface()
            {
                name = "相册";
            }

            public override string getUserInterfacePath() => "Phone/Album";
        }
    }
}
