/*
 * Checks what a new game shows on the main screen and in the log, using a story that the
 * constructor writes. One test dirties the static game state before the start, so the values it
 * reads afterwards have to come from the start itself. Another makes the opening unplayable in
 * four ways and expects a notice over a bedroom that still works. The last reads the order of the
 * views in the screen's tree. Files and state are prepared before StartGame, since the start reads
 * them.
 */
using System.Linq;
using Attribute;
using Engine;
using Global;
using Timeline;
using View;

namespace Game.Tests.Shell
{
    public sealed class StartUpTests : MainScreenTest
    {
        /// <summary>
        /// xUnit builds a new instance for each test case, so the story is written afresh before
        /// every row of the theory that deletes or overwrites the opening.
        /// </summary>
        public StartUpTests()
        {
            WriteStory();
            CopyShippedFolder("Sounds");
        }

        /// <summary>
        /// The final assertion compares everything logged after the main scene's load line, in
        /// order, so one extra or swapped log line during the start fails the test too.
        /// </summary>
        [Fact]
        public void TheMainScreenOpensOnTheFirstDayWithTheStartValuesAndTheOpening()
        {
            LeaveAPlayedGameBehind();

            StartGame();
            host.Step();

            Assert.Equal(("第1年 6月30日 星期一", "晴"), (DateText, CalenderView.instance!.weatherText.Text));
            Assert.Equal(new[] { "精力：100/100", "情绪：55", "整洁：30", "体质：40", "焦虑：10" }, StateTexts);
            Assert.Equal(("金钱：30000", 30000), (MoneyPanel.instance!.moneyText.Text, Money.balance));
            Assert.False(Weather.hasSnowedThisYear);
            // The label shows the rent filled in as 5000, while the log line checked at the end
            // keeps the text as written, with ${rent}.
            Assert.Equal(("房东", "房租5000"), (Conversation.titleText.Text, Conversation.conversationText.Text));
            Assert.Equal(new[] { "聊聊", "去卧室", "睡到明天", "嗯" }, Options);
            Assert.Contains("房租5000", host.DrawnTexts());
            Assert.False(Shown("SceneView"));
            Assert.False(Shown("EndPage"));
            Assert.Equal("C# 5\nSQL 0\n厨艺 10\n沟通 10\n简历 0\n", Screen.Find("Skills/SkillCard/SkillText")!.GetComponent<Label>()!.Text);
            // The phone is made in the first phase; the states are on screen before the opening's first line plays,
            // and its emotion change shows them again.
            Assert.Equal(new[] { "Display apps 8", "StatusPanel Refresh", "ConversationView Open", "Line Play: 房租${rent}", "StatusPanel Refresh" },
                logged.SkipWhile(line => line != "Screen loaded: MainScene").Skip(1));
        }

        /// <summary>An opening that cannot be played would leave no scene and nothing to answer: the game says so and opens the bedroom.</summary>
        [Theory]
        [InlineData(null)]
        [InlineData("{'lines':[]}")]
        [InlineData("{'lines':[{'content':'好','attributeChanges':{'luck':1}}]}")]
        [InlineData("{'lines':[{'content':'好'},null]}")]
        public void AnOpeningThatCannotBePlayedIsSaidAndTheBedroomOpensInstead(string? opening)
        {
            // A null case removes the file; the others replace it with JSON that has no lines, a
            // change to an attribute called luck, or a null among its lines.
            var path = System.IO.Path.Combine(Assets.Root, "Conversations", "conv_opening.json");
            if (opening == null)
            {
                // File.Delete is silent when the file does not exist, so a wrong path here would
                // only show later, as the normal opening in place of the notice.
                System.IO.File.Delete(path);
            }
            else
            {
                WriteAsset("Conversations/conv_opening", Json(opening));
            }

            StartGame();
            host.Step();

            Assert.Equal((ConversationView.MissingOpeningTitle, ConversationView.MissingOpeningText), (Conversation.titleText.Text, Conversation.conversationText.Text));
            Assert.Equal(new[] { "继续" }, Options);
            Assert.True(Shown("SceneView"));
            Assert.Equal(new[] { "看书", "睡一觉", "明天" }, Activities);
            // Only the start of the line is compared, because the reason after it differs from
            // case to case.
            Assert.Contains(logged, line => line.StartsWith("Opening conv_opening failed: ", System.StringComparison.Ordinal));
            Press("继续");
            Assert.False(Conversation.Node.ActiveSelf);
            // Opening a further conversation proves that the bedroom behind the notice takes input
            // and is not merely drawn.
            Press("看书");
            Assert.Equal("conv_read", Conversation.conversationText.Text);
        }

        /// <summary>The second phase runs in tree order, so the tree must hold its views in the order of the start-up.</summary>
        [Fact]
        public void TheSecondPhaseSetsUpCalendarStatesListsControllerSkillsAndLastTheConversation()
        {
            StartGame();

            // Hidden views are included, since one left out would break the comparison. The exact
            // list also fails when a view occurs twice.
            var order = Screen.GetComponentsInChildren<Behaviour>(includeHidden: true)
                .Where(view => view is CalenderView or StatePanel or ActivityListPanel or PlaceListPanel or GameController or SkillView or ConversationView)
                .Select(view => view.GetType().Name);

            Assert.Equal(new[] { "CalenderView", "StatePanel", "ActivityListPanel", "PlaceListPanel", "GameController", "SkillView", "ConversationView" }, order);
            Assert.NotNull(GameController.instance);
            Assert.NotNull(ActivityListPanel.instance);
            Assert.NotNull(PlaceListPanel.instance);
        }

        /// <summary>What a game leaves in the class-wide state that a new game resets.</summary>
        private static void LeaveAPlayedGameBehind()
        {
            // Each value differs from what the first test expects: 7 against 30000, a snowfall
            // against none, and 2 July against 30 June.
            Money.balance = 7;
            State.energy.Update(-60);
            State.anxiety.Update(40);
            Calender.Init(Date.firstDay.NextDay().NextDay());
            Weather.hasSnowedThisYear = true;
        }
    }
}
