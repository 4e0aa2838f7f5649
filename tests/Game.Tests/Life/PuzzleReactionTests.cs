/*
 * Checks how PuzzleReaction gathers what happened at the computer and turns it into a single
 * conversation. Solved and Raised only collect; PlayOnLeaving picks the conversation, adds a line
 * naming the raised skills and opens it. Each fixture conversation says its own name, so the first
 * line tells which was chosen.
 */
using System.Linq;
using Program.Book;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Life
{
    /// <summary>The one conversation a sitting at the computer earns when the player leaves it, naming what it raised.</summary>
    public sealed class PuzzleReactionTests : LifeTest
    {
        private readonly PuzzleReaction reaction = new PuzzleReaction();

        public PuzzleReactionTests()
        {
            foreach (var name in new[] { "conv_puzzle_solved", "conv_puzzle_solved_first", "conv_puzzle_solved_several", "conv_puzzle_chapter_1" })
            {
                WriteConversation(name);
            }
        }

        /// <summary>
        /// Each entry reads puzzle:conversation, with a third part marking a first-ever solve. Two
        /// solved puzzles lead to the "several" conversation even if one was a first, and a
        /// chapter's conversation goes before that.
        /// </summary>
        [Theory]
        [InlineData("conv_puzzle_solved_first", "技能提升：C# +1", "sum_two:conv_puzzle_solved:first")]
        [InlineData("conv_puzzle_solved", "技能提升：C# +1", "max_two:conv_puzzle_solved")]
        [InlineData("conv_puzzle_solved_several", "技能提升：C# +1、算法 +1", "sum_two:conv_puzzle_solved:first", "sort_two:conv_puzzle_solved")]
        [InlineData("conv_puzzle_chapter_1", "技能提升：C# +1、算法 +1", "quadruple:conv_puzzle_chapter_1", "sort_two:conv_puzzle_solved")]
        public void LeavingTheComputerPlaysOneConversationChosenByWhatWasSolvedAndNamesTheSkillsRaised(string played, string lastLine, params string[] solved)
        {
            foreach (var puzzle in solved.Select(entry => entry.Split(':')))
            {
                reaction.Solved(puzzle[0], puzzle[1], firstEver: puzzle.Length > 2);
                reaction.Raised(puzzle[0] == "sort_two" ? "算法" : "C#", 1);
            }

            reaction.PlayOnLeaving();

            Assert.Equal(played, Current);
            Assert.Equal(new[] { played, lastLine }, ConversationData.currentConversation!.lines!.Select(line => line.content));
        }

        [Fact]
        public void GainsOfOneSkillAddUpAndASecondLeavingPlaysNothing()
        {
            reaction.Solved("sum_two", "conv_puzzle_solved", firstEver: false);
            reaction.Raised("C#", 1);
            reaction.Raised("C#", 2);

            Assert.Equal("技能提升：C# +3", reaction.RaisedLine());
            reaction.PlayOnLeaving();
            // One Continue for the fixture's line and one for the added skills line, so the
            // conversation has ended before the lines are counted.
            ConversationData.currentConversation!.Continue();
            ConversationData.currentConversation!.Continue();
            var before = PlayedLines.Length;

            reaction.PlayOnLeaving();

            // The first leaving used up the collected results, so nothing is due and the count of
            // played lines stands still.
            Assert.False(reaction.IsDue);
            Assert.Equal(before, PlayedLines.Length);
        }
    }
}
