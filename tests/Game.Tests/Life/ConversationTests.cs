/*
 * Checks how conversations are opened, queued, played line by line and ended, through the static
 * members of the aliased Conversation class. Each test writes small JSON assets with the LifeTest
 * helpers, opens or queues them by name, and steps the current one with Continue. Results are read
 * back from that static state, from Current, Queued and PlayedLines, and from the attributes a
 * line changes. The expected numbers build on the values in force after the reset in LifeTest:
 * balance 30000, energy 100, emotion 50, health 40, tidiness 30 and anxiety 10.
 */
using System.IO;
using Attribute;
using Engine;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Life
{
    public class ConversationTests : LifeTest
    {
        [Fact]
        public void LinesPlayOneAfterAnotherAndTheLastOneEndsTheConversation()
        {
            WriteConversation("conv_two", "第一句", "第二句");
            // The file stores line number 5 although it has a single line; opening must still
            // start at 0, so a stored position has no effect.
            WriteAsset("Conversations/conv_two_again", "{\"lines\":[{\"content\":\"x\"}],\"currentLineNum\":5}");

            ConversationData.OpenConversation("conv_two");
            var conversation = ConversationData.currentConversation!;
            Assert.Equal(0, conversation.currentLineNum);
            conversation.Continue();
            Assert.Equal(1, conversation.currentLineNum);
            // No line is left for this second call, so the conversation ends: its line number
            // returns to 0, and the object stays current because nothing is queued and energy is
            // above zero.
            conversation.Continue();

            Assert.Equal(0, conversation.currentLineNum);
            Assert.Same(conversation, ConversationData.currentConversation);
            Assert.Equal(new[] { "第一句", "第二句" }, PlayedLines);

            ConversationData.OpenConversation("conv_two_again");
            Assert.Equal(0, ConversationData.currentConversation!.currentLineNum);
        }

        [Fact]
        public void EveryLoadMakesANewObject()
        {
            WriteConversation("conv_a");

            ConversationData.EnqueueConversation("conv_a");
            ConversationData.EnqueueConversation("conv_a");

            var queued = ConversationData.conversationsToPlay.ToArray();
            // Both entries come from one asset, yet they share neither the conversation nor its
            // lines, so progress made in one cannot show up in the other.
            Assert.NotSame(queued[0], queued[1]);
            Assert.NotSame(queued[0].lines![0], queued[1].lines![0]);
        }

        [Fact]
        public void PlayStartsTheFirstQueuedConversationAndAnEndingOneStartsTheNext()
        {
            WriteConversation("conv_a");
            WriteConversation("conv_b");

            // With an empty queue Play starts nothing and raises no error.
            ConversationData.Play();
            Assert.Null(ConversationData.currentConversation);

            ConversationData.EnqueueConversation("conv_a");
            ConversationData.EnqueueConversation("conv_b");
            ConversationData.Play();
            Assert.Equal("conv_a", Current);
            Assert.Equal(new[] { "conv_b" }, Queued);

            // Energy drops from 100 to -20, which would otherwise call for conv_tired when conv_a
            // ends. The queued conv_b must win, so the queue has to be consulted before energy.
            State.energy.Update(-120);
            ConversationData.currentConversation!.Continue();

            Assert.Equal("conv_b", Current);
            Assert.Empty(Queued);
        }

        /// <summary>
        /// Zero already counts as used up: 0 and -20 lead to conv_tired, while 1 does not. A hint
        /// skips the check even at 0. Where conv_a is expected, nothing follows and the ended
        /// conversation simply stays current.
        /// </summary>
        [Theory]
        [InlineData(0, false, "conv_tired")]
        [InlineData(-20, false, "conv_tired")]
        [InlineData(1, false, "conv_a")]
        [InlineData(0, true, "conv_a")]
        public void TheTiredConversationFollowsAnEndingNonHintWhileEnergyIsUsedUp(int energy, bool isHint, string after)
        {
            WriteAsset("Conversations/conv_a", $"{{\"isHint\":{(isHint ? "true" : "false")},\"lines\":[{{\"content\":\"conv_a\"}}]}}");
            WriteConversation("conv_tired");
            State.energy.currentValue = energy;

            ConversationData.OpenConversation("conv_a");
            ConversationData.currentConversation!.Continue();

            Assert.Equal(after, Current);
        }

        [Fact]
        public void TheTiredConversationOpensAgainAtItsOwnEnd()
        {
            WriteConversation("conv_tired");
            State.energy.currentValue = 0;

            ConversationData.OpenConversation("conv_tired");
            var first = ConversationData.currentConversation!;
            first.Continue();

            // Energy is still 0 when conv_tired ends, so the same rule opens it once more. The
            // text is identical both times; only the different object proves that it was reopened.
            Assert.NotSame(first, ConversationData.currentConversation);
            Assert.Equal("conv_tired", Current);
        }

        [Fact]
        public void OpeningDropsTheConversationOnScreenAndLeavesTheQueue()
        {
            WriteConversation("conv_a", "a1", "a2");
            WriteConversation("conv_b");
            WriteConversation("conv_c");
            ConversationData.OpenConversation("conv_a");
            ConversationData.EnqueueConversation("conv_c");

            // conv_a still has a2 unplayed. It is replaced outright and not put back in the queue,
            // where only conv_c remains.
            ConversationData.OpenConversation("conv_b");

            Assert.Equal("conv_b", Current);
            Assert.Equal(new[] { "conv_c" }, Queued);
        }

        /// <summary>
        /// AssetException stands for a name that yields no asset, TypedJsonException for a file
        /// that is found but whose JSON is not accepted.
        /// </summary>
        [Theory]
        [InlineData("conv_missing", typeof(AssetException))]
        [InlineData("../Scenes/scene_x", typeof(AssetException))]
        [InlineData("sub/conv_a", typeof(AssetException))]
        [InlineData("", typeof(AssetException))]
        [InlineData("conv_broken", typeof(TypedJsonException))]
        [InlineData("conv_tagged", typeof(TypedJsonException))]
        public void ABadConversationChangesNothingOnScreenAndQueuesNothing(string name, System.Type error)
        {
            WriteConversation("conv_a");
            WriteAsset("sub/conv_a", "{\"lines\":[{\"content\":\"outside\"}]}");
            // Seen from the Conversations folder, ../Scenes/scene_x points at this existing file,
            // so the exception expected for that name cannot be explained by a missing file.
            WriteAsset("Scenes/scene_x", "{\"lines\":[{\"content\":\"outside\"}]}");
            WriteAsset("Conversations/conv_broken", "{\"lines\":[");
            WriteAsset("Conversations/conv_tagged", "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"lines\":[]}");
            ConversationData.OpenConversation("conv_a");
            var onScreen = ConversationData.currentConversation;

            Assert.Throws(error, () => ConversationData.OpenConversation(name));
            Assert.Throws(error, () => ConversationData.EnqueueConversation(name));

            // Loading fails before the current conversation is replaced or the queue is extended,
            // so the very same object is still on screen.
            Assert.Same(onScreen, ConversationData.currentConversation);
            Assert.Empty(Queued);
        }

        [Fact]
        public void AConversationWithoutLinesFailsAfterBecomingCurrent()
        {
            WriteAsset("Conversations/conv_empty", "{\"lines\":[]}");
            WriteAsset("Conversations/conv_none", "{}");

            // Unlike a file that fails to load, this one loads and becomes current before its
            // first line is looked for. The failed opening therefore leaves it in place, with an
            // empty array here and with null for conv_none.
            Assert.Throws<InvalidDataException>(() => ConversationData.OpenConversation("conv_empty"));
            Assert.Empty(ConversationData.currentConversation!.lines!);
            Assert.Throws<InvalidDataException>(() => ConversationData.OpenConversation("conv_none"));
            Assert.Null(ConversationData.currentConversation!.lines);
        }

        [Fact]
        public void AttributeChangesApplyInOrderByKeyEachTimeTheLinePlays()
        {
            WriteAsset("Skill/programming_skills", "[{\"name\":\"python\",\"exp\":1}]");
            WriteAsset("Conversations/conv_changes", "{\"lines\":[{\"content\":\"变化\",\"attributeChanges\":" +
                "{\"money\":-500,\"energy\":-30,\"health\":5,\"tidiness\":-2,\"emotion\":3,\"anxiety\":4," +
                "\"cooking\":2,\"communicating\":-1,\"cv_quality\":6,\"python\":10}}]}");

            ConversationData.OpenConversation("conv_changes");
            // Opening the same conversation again plays its line again, so every change below
            // counts twice, for example 30000 - 2 × 500 = 29000 for money.
            ConversationData.OpenConversation("conv_changes");

            Assert.Equal(29000, Money.balance);
            // Start value plus twice the change: energy 100 - 60, health 40 + 10, tidiness 30 - 4,
            // emotion 50 + 6, anxiety 10 + 8.
            Assert.Equal((40, 50, 26, 56, 18), (State.energy.currentValue, State.health.currentValue,
                State.tidiness.currentValue, State.emotion.currentValue, State.anxiety.currentValue));
            // The python key is found through the skill file written above: 1 from the file plus 2
            // × 10 gives 21.
            Assert.Equal((14, 8, 12, 21), (Skill.cooking.exp, Skill.communicating.exp, Skill.cvQuality.exp, ProgrammingSkill.Get("python").exp));
        }

        [Fact]
        public void ACostLargerThanTheBalanceIsNotAppliedAndTheLineStillPlays()
        {
            // The cost is one more than the balance of 30000. Only the money change is left out;
            // the emotion change after it still counts.
            WriteAsset("Conversations/conv_rich", "{\"lines\":[{\"content\":\"买房\",\"attributeChanges\":{\"money\":-30001,\"emotion\":1}}]}");

            ConversationData.OpenConversation("conv_rich");

            Assert.Equal(30000, Money.balance);
            Assert.Equal(51, State.emotion.currentValue);
            Assert.Equal(new[] { "买房" }, PlayedLines);
        }

        [Fact]
        public void AnUnknownAttributeKeyStopsTheLineWithTheEarlierChangesApplied()
        {
            // The skill list exists but is empty, so the misspelt key has no programming skill to
            // match.
            WriteAsset("Skill/programming_skills", "[]");
            WriteAsset("Conversations/conv_typo", "{\"lines\":[{\"content\":\"错\",\"attributeChanges\":{\"emotion\":5,\"emotoin\":1,\"anxiety\":5}}]}");

            Assert.Throws<System.Collections.Generic.KeyNotFoundException>(() => ConversationData.OpenConversation("conv_typo"));

            // Keys are not checked in advance: emotion has already gone from 50 to 55 when emotoin
            // throws, and anxiety, which comes later, keeps its 10.
            Assert.Equal(55, State.emotion.currentValue);
            Assert.Equal(10, State.anxiety.currentValue);
        }

        [Fact]
        public void ALineWithoutContentFailsAfterItsChangesAreApplied()
        {
            WriteAsset("Conversations/conv_mute", "{\"lines\":[{\"personSpeaking\":\"我\",\"attributeChanges\":{\"money\":100}}]}");

            Assert.Throws<InvalidDataException>(() => ConversationData.OpenConversation("conv_mute"));

            // The 100 is added and the play is logged with no text before the exception is raised,
            // and nothing is rolled back.
            Assert.Equal(30100, Money.balance);
            Assert.Equal("Line Play: ", logged[^1]);
        }
    }
}
