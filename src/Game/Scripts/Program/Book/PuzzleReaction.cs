using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Conversation;
using Engine;
using Global;
using View;
using ConversationData = Conversation.Conversation;

namespace Program.Book
{
    /// <summary>
    /// The life's one reaction to a sitting at the computer: the puzzles solved for the first time are gathered
    /// while the player codes, and when the player leaves the computer a single conversation plays, chosen by what
    /// was solved, and ends by naming the skills the sitting raised. A new game starts with nothing gathered.
    /// </summary>
    public sealed class PuzzleReaction
    {
        /// <summary>What the closing line of the reaction begins with.</summary>
        public const string RaisedText = "技能提升：";

        private readonly List<(string Puzzle, string? Conversation, bool FirstEver)> solved = new();
        private readonly List<(string Skill, int Gain)> raised = new();

        /// <summary>The puzzles gathered, in the order they were solved, for the save.</summary>
        public IReadOnlyList<(string Puzzle, string? Conversation, bool FirstEver)> SolvedPuzzles => solved;

        /// <summary>The skills raised and by how much, for the save.</summary>
        public IReadOnlyList<(string Skill, int Gain)> RaisedSkills => raised;

        /// <summary>Whether a puzzle was solved for the first time since the player last left the computer.</summary>
        public bool IsDue => solved.Count > 0;

        /// <summary>A puzzle solved for the first time, with its own conversation; the first of all the player ever solved says so.</summary>
        public void Solved(string puzzle, string? conversation, bool firstEver)
        {
            solved.Add((puzzle, conversation, firstEver));
            Log.Write("Puzzle reaction due: " + puzzle);
        }

        /// <summary>Experience a puzzle gave a skill in this sitting; gains of one skill are added up.</summary>
        public void Raised(string skill, int gain)
        {
            var index = raised.FindIndex(entry => entry.Skill == skill);
            if (index < 0)
            {
                raised.Add((skill, gain));
                return;
            }
            raised[index] = (skill, raised[index].Gain + gain);
        }

        /// <summary>
        /// The conversation the sitting deserves: the close of a chapter (or of the book) above all, then one for
        /// several puzzles at once, then one for the very first puzzle, else the puzzle's own.
        /// </summary>
        public string? ChosenConversation()
        {
            var closing = solved.LastOrDefault(entry => entry.Conversation is { } name && name != SystemConversations.PuzzleSolved).Conversation;
            if (closing != null)
            {
                return closing;
            }
            if (solved.Count > 1)
            {
                return SystemConversations.PuzzleSolvedSeveral;
            }
            return solved.Count == 1 && solved[0].FirstEver ? SystemConversations.PuzzleSolvedFirst : solved.LastOrDefault().Conversation;
        }

        /// <summary>The closing line: "技能提升：C# +1、算法 +2"; none when no skill was raised.</summary>
        public string? RaisedLine() => raised.Count == 0 ? null
            : RaisedText + string.Join("、", raised.Select(entry => entry.Skill + " +" + entry.Gain.ToString(CultureInfo.InvariantCulture)));

        /// <summary>
        /// The player left the computer: the reaction plays now, or after the conversation on screen, and what was
        /// gathered is forgotten. A conversation that cannot be read is logged and the gathering forgotten all the same.
        /// </summary>
        public void PlayOnLeaving()
        {
            if (!IsDue)
            {
                return;
            }
            var name = ChosenConversation();
            var line = RaisedLine();
            solved.Clear();
            raised.Clear();
            // The save must no longer hold the reaction, or a game continued from it would play it twice.
            GameSession.WantSave();
            if (name == null)
            {
                return;
            }
            Log.Write("Puzzle reaction: " + name);
            var conversation = ConversationData.LoadConversation(name);
            if (line != null)
            {
                conversation.lines!.Add(new Line { personSpeaking = "旁白", content = line });
            }
            if (ConversationView.instance?.IsOpen == true)
            {
                ConversationData.conversationsToPlay.Enqueue(conversation);
                return;
            }
            conversation.Start();
        }
    }
}
