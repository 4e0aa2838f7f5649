using System.Collections.Generic;
using Program.Book;

namespace Global
{
    /// <summary>
    /// The reaction waiting for the player to leave the computer: the puzzles solved and the skills raised there,
    /// so a game quit at the computer still hears of them once it is continued and the computer is left.
    /// </summary>
    public sealed class SavedPuzzleReaction
    {
        public List<SavedSolvedPuzzle> solved = new List<SavedSolvedPuzzle>();
        public List<SavedSkillGain> raised = new List<SavedSkillGain>();

        public static SavedPuzzleReaction Capture(PuzzleReaction reaction)
        {
            var saved = new SavedPuzzleReaction();
            foreach (var (puzzle, conversation, firstEver) in reaction.SolvedPuzzles)
            {
                saved.solved.Add(new SavedSolvedPuzzle { puzzle = puzzle, conversation = conversation, firstEver = firstEver });
            }
            foreach (var (skill, gain) in reaction.RaisedSkills)
            {
                saved.raised.Add(new SavedSkillGain { skill = skill, gain = gain });
            }
            return saved;
        }

        /// <summary>Gathers what the save holds into the game's reaction, as if it had been solved in this sitting.</summary>
        public void Restore(PuzzleReaction reaction)
        {
            foreach (var entry in solved)
            {
                reaction.Solved(entry.puzzle, entry.conversation, entry.firstEver);
            }
            foreach (var entry in raised)
            {
                reaction.Raised(entry.skill, entry.gain);
            }
        }
    }
}
