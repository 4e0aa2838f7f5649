/*
 * Drives a LifeScreen through a headless host and checks what the player sees after clicking. The
 * constructor writes the fixtures; a test may then change files or static state before it calls
 * Start, which builds the screen and so begins the game. From there clicks go through the host to
 * the buttons, and the tests compare labels, captions and log lines with the fixture texts.
 * Dispose adds a check of its own: a test also fails when the host has recorded failures.
 */
using System.IO;
using System.Linq;
using Attribute;
using Engine;
using Global;
using View;
using SceneData = Scene.Scene;

namespace Game.Tests.Life
{
    public class LifeViewTests : LifeTest
    {
        /// <summary>
        /// C# runs this initializer before the LifeTest constructor, so the host is created before
        /// the asset root, the log sink and the state resets are in place.
        /// </summary>
        private readonly HeadlessHost host = new HeadlessHost(GameMain.Options, recordDraws: false);
        /// <summary>
        /// Null until Start has run, so a test must call Start before it touches the screen.
        /// </summary>
        private LifeScreen screen = null!;

        public LifeViewTests()
        {
            // Must come first: the richer bedroom below is written to the same file and replaces
            // the plain one. In the other order the bedroom would have no activities and no places
            // to click.
            WriteSystemAssets();
            WriteAsset("Skill/programming_skills", "[{\"name\":\"a\",\"initialExp\":5},{\"name\":\"b\"}]");
            // The first line carries one option of each kind, in this order: to a scene, to a
            // conversation, without target. The tests pick them by position. The second line has
            // no options.
            WriteAsset("Conversations/conv_opening", "{\"lines\":[{\"personSpeaking\":\"房东\",\"content\":\"房租${rent}\",\"options\":[" +
                "{\"text\":\"去卧室\",\"targetSceneName\":\"scene_bedroom_default\"},{\"text\":\"聊聊\",\"targetConversationName\":\"conv_chat\"}," +
                "{\"text\":\"嗯\"}]},{\"content\":\"第二句\"}]}");
            WriteConversation("conv_chat");
            WriteConversation("conv_read");
            // Fills all three activity slots and offers one open and one closed place; leaving out
            // canUsePhone and canGoOut puts their defaults under test.
            WriteScene("scene_bedroom_default", "{\"activityHint\":\"卧室\",\"canGoHome\":false,\"activities\":[" +
                "{\"name\":\"read\",\"text\":\"看书\",\"conversations\":{\"conv_read\":100}},{\"name\":\"sleep\",\"text\":\"睡一觉\"}," +
                "{\"name\":\"go_to_next_day\",\"text\":\"明天\"}],\"adjacentPlaces\":[{\"text\":\"客厅\",\"sceneName\":\"scene_living\"}," +
                "{\"text\":\"公司\",\"sceneName\":\"scene_office\",\"isAvailable\":false}]}");
            WriteScene("scene_living", "{\"activityHint\":\"客厅\",\"canUsePhone\":false,\"activities\":[{\"name\":\"tv\",\"text\":\"看电视\"}]," +
                "\"adjacentPlaces\":[]}");
            WriteScene("scene_office", "{\"activityHint\":\"公司\"}");
        }

        public override void Dispose()
        {
            // Copied while the host still exists. The assertion waits until the end because a
            // throw any earlier would skip the cleanup and leave the static state and the folder
            // behind for the next test.
            var failures = host.Failures.ToArray();
            host.Dispose();
            base.Dispose();
            Assert.Empty(failures);
        }

        [Fact]
        public void StartUpShowsTheFirstDayTheStartValuesAndTheOpening()
        {
            // Spoils the state before the screen exists: the 30000 and 100/100 expected below show
            // that building the screen starts from fresh values instead of taking over 1 and 50.
            Money.balance = 1;
            State.energy.Update(-50);

            Start();

            Assert.Equal(("第1年 6月30日 星期一", "晴"), (screen.calendar.dateText.Text, screen.calendar.weatherText.Text));
            Assert.Equal(new[] { "精力：100/100", "情绪：50", "整洁：30", "体质：40", "焦虑：10" }, StateTexts());
            Assert.Equal(("金钱", 30000), (screen.money.moneyText.Text, Money.balance));
            // The first two rows come from the fixture, where b has no initialExp and so starts at
            // 0.
            Assert.Equal("a 5\nb 0\n厨艺 10\n沟通 10\n简历 0\n", screen.skills.Text);
            Assert.Equal(("房东", "房租5000"), (screen.conversation.titleText.Text, screen.conversation.conversationText.Text));
            Assert.Equal(new[] { "去卧室", "聊聊", "嗯" }, LifeScreen.Captions(screen.OptionButtons));
            Assert.False(screen.endPage.Node.ActiveSelf);
            Assert.Contains("ConversationView Open", logged);
        }

        [Fact]
        public void AnOptionWithoutTargetContinuesAndTheLastLineOffersOnlyContinue()
        {
            Start();

            // The last option has no target, so choosing it only moves the conversation to its
            // second line.
            host.Click(screen.OptionButtons.Last());

            Assert.Equal("第二句", screen.conversation.conversationText.Text);
            Assert.Equal(new[] { "继续" }, LifeScreen.Captions(screen.OptionButtons));
            Assert.True(screen.conversation.Node.GetChild(2).GetChild(0).ActiveSelf);

            host.Click(screen.OptionButtons.Single());

            Assert.False(screen.conversation.Node.ActiveSelf);
            Assert.Equal("ConversationView Close", logged[^1]);
        }

        [Fact]
        public void ASceneOptionShowsTheSceneAndGoesOnWithTheConversation()
        {
            Start();

            host.Click(screen.OptionButtons.First());

            // The bedroom fixture gives no placeHint, so the second text is the default.
            Assert.Equal(("卧室", "你也可以去："), (screen.scene.activityHintText.Text, screen.scene.placeHintText.Text));
            Assert.Equal(new[] { "看书", "睡一觉", "明天" }, LifeScreen.Captions(screen.ActivityButtons));
            Assert.Equal(new[] { "客厅", "公司" }, LifeScreen.Captions(screen.PlaceButtons));
            // A place that is not available still takes a slot and shows its caption, but its
            // button cannot be used.
            Assert.Equal(new[] { true, false }, screen.PlaceButtons.Select(button => button.Interactable).ToArray());
            Assert.Equal((true, false, true), (screen.scene.phoneButton.Node.ActiveSelf, screen.scene.homeButton.Node.ActiveSelf, screen.scene.goOutButton.Node.ActiveSelf));
            Assert.Equal("第二句", screen.conversation.conversationText.Text);
            Assert.Equal(new[] { "继续" }, LifeScreen.Captions(screen.OptionButtons));
        }

        [Fact]
        public void ASceneActivityNamedSleepRunsTheBuiltInSleep()
        {
            Start();
            host.Click(screen.OptionButtons.First());

            host.Click(screen.ActivityButtons.ElementAt(1));

            // The fixture has no type tag here; the name "sleep" alone turns the entry into a
            // Sleep when the scene is read.
            Assert.IsType<Scene.Sleep>(SceneData.currentScene!.activities![1]);
            Assert.Equal("conv_sleep_day_1", screen.conversation.conversationText.Text);
            Assert.Equal(new[] { "继续" }, LifeScreen.Captions(screen.OptionButtons));
        }

        [Fact]
        public void WhileAConversationIsOnScreenThePlacesAreGreyedAndStayWhereItIsSaid()
        {
            Start();
            host.Click(screen.OptionButtons.First());
            // The same button is kept for both clicks, so only the state of the conversation
            // differs between the refused click and the one that leads on.
            var living = screen.PlaceButtons.First();
            host.Step();

            host.Click(living);

            Assert.Equal(("卧室", "第二句"), (screen.scene.activityHintText.Text, screen.conversation.conversationText.Text));
            Assert.Equal(GreyedLook.Ink, living.Label!.Color);
            Assert.Contains("Leaving held back by the conversation: Slot0", logged);

            // Continue on the last line closes the conversation, which gives the place its normal
            // ink back and lets the next click through.
            host.Click(Assert.Single(screen.OptionButtons));
            host.Step();
            Assert.NotEqual(GreyedLook.Ink, living.Label!.Color);
            host.Click(living);

            Assert.Equal("客厅", screen.scene.activityHintText.Text);
        }

        [Fact]
        public void PlacesLeadOnOnlyWhenAvailableAndEveryRefreshClearsTheSlots()
        {
            Start();
            // The conversation has to be finished first, because an open one holds back every
            // place and the click on the closed office would prove nothing.
            ArriveInTheBedroom();

            host.Click(screen.PlaceButtons.Last());
            Assert.Equal("卧室", screen.scene.activityHintText.Text);

            host.Click(screen.PlaceButtons.First());

            // The living room has no adjacent places, so the place hint is emptied too instead of
            // showing its default.
            Assert.Equal(("客厅", ""), (screen.scene.activityHintText.Text, screen.scene.placeHintText.Text));
            Assert.Equal(new[] { "看电视" }, LifeScreen.Captions(screen.ActivityButtons));
            Assert.Empty(screen.PlaceButtons);
            Assert.False(screen.scene.phoneButton.Node.ActiveSelf);
            // The third slot held the bedroom's "明天" and is unused by the living room's single
            // activity. A handler left on it would still change the day, hence the check that none
            // remains.
            var hidden = screen.scene.activityList.Node.GetChild(2).GetComponent<Button>()!;
            Assert.Equal(0, hidden.Clicked.Count);
        }

        [Fact]
        public void TheDayChangeShowsTheNewDayTheChargedBalanceAndOnDayThreeTheEndPage()
        {
            Start();
            host.Click(screen.OptionButtons.First());

            // Moves from day one to day two and takes 5100 from the balance: 30000 - 5100 = 24900.
            host.Click(screen.ActivityButtons.Last());

            Assert.Equal(("第1年 7月1日 星期二", "金钱：24900"), (screen.calendar.dateText.Text, screen.money.moneyText.Text));
            Assert.Equal("conv_wakeup_weather_sunny", screen.conversation.conversationText.Text);
            Assert.False(screen.endPage.Node.ActiveSelf);

            // Works a second time although the activity is limited to once a day, since the day
            // change clears the counts. This is the step to day three.
            host.Click(screen.ActivityButtons.Last());

            Assert.True(screen.endPage.Node.ActiveSelf);
            Assert.Equal("第1年 7月2日 星期三", screen.calendar.dateText.Text);
        }

        [Fact]
        public void EnergyTakenAwayStopsAtNoneAndIsNeverShownBelowZero()
        {
            Start();

            // 100 - 120 would be -20; the update stops at 0 and itself refreshes the panel, as the
            // last log line shows.
            State.energy.Update(-120);

            Assert.Equal("精力：0/100", StateTexts()[0]);
            Assert.Equal("StatusPanel Refresh", logged[^1]);
        }

        [Fact]
        public void ADataErrorOfAClickGoesToTheLogAndTheGameGoesOn()
        {
            // Replaces the living room with malformed JSON, which is only read when the place is
            // clicked.
            WriteScene("scene_living", "{\"activities\":[{]}");
            Start();
            ArriveInTheBedroom();

            host.Click(screen.PlaceButtons.First());

            Assert.Equal("卧室", screen.scene.activityHintText.Text);
            // The click handling catches the error and logs it with the scene's name, so the host
            // records no failure and the check in Dispose still passes.
            Assert.Contains(logged, line => line.StartsWith("Place scene_living failed: TypedJsonException", System.StringComparison.Ordinal));
        }

        [Fact]
        public void MoreActivitiesThanSlotsFillTheSlotsAndLeaveThePlacesAsTheyWere()
        {
            WriteScene("scene_crowded", "{\"activityHint\":\"人多\",\"activities\":[{\"name\":\"a\",\"text\":\"一\"},{\"name\":\"b\",\"text\":\"二\"}," +
                "{\"name\":\"c\",\"text\":\"三\"},{\"name\":\"d\",\"text\":\"四\"}]}");
            Start();
            host.Click(screen.OptionButtons.First());

            // Opened directly and not by a click, so the exception reaches the test instead of the
            // log.
            Assert.Throws<InvalidDataException>(() => SceneData.OpenScene("scene_crowded"));

            // The refresh goes hint, activities, places. The fourth activity finds no slot and
            // throws after the first two parts have changed, so the bedroom's places are still
            // shown.
            Assert.Equal("人多", screen.scene.activityHintText.Text);
            Assert.Equal(new[] { "一", "二", "三" }, LifeScreen.Captions(screen.ActivityButtons));
            Assert.Equal(new[] { "客厅", "公司" }, LifeScreen.Captions(screen.PlaceButtons));
        }

        [Fact]
        public void MoreOptionsThanSlotsFillTheSlotsThenFail()
        {
            WriteAsset("Conversations/conv_many", "{\"lines\":[{\"content\":\"选\",\"options\":[{\"text\":\"1\"},{\"text\":\"2\"},{\"text\":\"3\"},{\"text\":\"4\"}]}]}");
            Start();

            // The three option slots are filled before the fourth option throws, so the first
            // three captions stay on screen.
            Assert.Throws<InvalidDataException>(() => Conversation.Conversation.OpenConversation("conv_many"));

            Assert.Equal(new[] { "1", "2", "3" }, LifeScreen.Captions(screen.OptionButtons));
        }

        /// <summary>
        /// Kept out of the constructor so that a test can first write its own fixtures or change
        /// the state the new game should overwrite.
        /// </summary>
        private void Start()
        {
            screen = new LifeScreen();
        }

        /// <summary>Chooses the opening's way into the bedroom and reads the opening to its end.</summary>
        private void ArriveInTheBedroom()
        {
            // The first click opens the bedroom and moves to the second line; the second uses the
            // only button left, Continue, to close the conversation and free the places.
            host.Click(screen.OptionButtons.First());
            host.Click(Assert.Single(screen.OptionButtons));
            Assert.False(screen.conversation.IsOpen);
        }

        /// <summary>
        /// The order matches the expected strings of the start-up test, and the energy text must
        /// stay first because another test reads index 0.
        /// </summary>
        private string[] StateTexts() => new[] { screen.states.energyText, screen.states.emotionText, screen.states.tidinessText,
            screen.states.fitnessText, screen.states.anxietyText }.Select(label => label.Text).ToArray();
    }
}
