using System.Collections.Generic;
using System.Linq;
using Attribute;
using Global;
using Program.Judging;

namespace Program.Book
{
    /// <summary>
    /// What a verdict brings in the life: the first pass of a puzzle raises its programming skill, and the life
    /// reacts to it when the player leaves the computer; the first time its size or speed goal is met adds a
    /// little more. Each is given once, as the progress records, and a new game's skills get back what the
    /// puzzles have given.
    /// </summary>
    public static class PuzzleRewards
    {
        /// <summary>Records the verdict in the puzzle's progress, gives what is due and returns it in words.</summary>
        public static List<string> Record(PuzzleProgressFile progressFile, string puzzleName, PuzzleEntry entry, Verdict verdict)
        {
            var given = new List<string>();
            if (!verdict.Passed)
            {
                return given;
            }
            DataErrorGuard.Run("Work task " + puzzleName, () => WorkTasks.RecordSolved(puzzleName));
            var progress = progressFile.Of(puzzleName);
            var firstPass = !progress.solved;
            progress.RecordPass(verdict.size, verdict.Speed);
            if (firstPass)
            {
                Give(progress, entry, entry.skillGain, "首次通过", given);
                var firstEver = progressFile.All.Values.Count(other => other.solved) == 1;
                GameSession.Current.puzzleReaction.Solved(puzzleName, entry.conversation, firstEver);
            }
            if (verdict.SizeGoalMet && !progress.sizeGoalRewarded)
            {
                progress.sizeGoalRewarded = true;
                Give(progress, entry, entry.goalGain, "达成大小目标", given);
            }
            if (verdict.SpeedGoalMet && !progress.speedGoalRewarded)
            {
                progress.speedGoalRewarded = true;
                Give(progress, entry, entry.goalGain, "达成速度目标", given);
            }
            progressFile.Save();
            if (given.Count > 0)
            {
                // The experience given belongs to the game's save as much as to the puzzle's progress.
                GameSession.WantSave();
            }
            return given;
        }

        /// <summary>
        /// Gives a new game's skills the experience every puzzle has given before, without fanfare. A record that
        /// names no page of the book, or whose page or skill cannot be read, is left out and logged; the others
        /// are given all the same.
        /// </summary>
        public static void GrantEarnedToNewGame()
        {
            foreach (var (name, progress) in new PuzzleProgressFile().All)
            {
                if (progress.earnedExp != 0)
                {
                    DataErrorGuard.Run("Granting the experience of the puzzle " + name, () => GrantEarned(name, progress.earnedExp));
                }
            }
        }

        private static void GrantEarned(string puzzleName, int earnedExp)
        {
            if (PuzzleBook.IndexOf(puzzleName) < 0)
            {
                throw new System.IO.InvalidDataException($"\"{puzzleName}\" is no page of the book.");
            }
            if (PuzzleBook.Entry(puzzleName).skill is { } skill)
            {
                var earned = Skill.Get(skill);
                earned.exp = (int)System.Math.Clamp((long)earned.exp + earnedExp, int.MinValue, int.MaxValue);
            }
        }

        private static void Give(PuzzleProgress progress, PuzzleEntry entry, int gain, string why, List<string> given)
        {
            if (entry.skill == null || gain == 0)
            {
                return;
            }
            if (DataErrorGuard.Run("Puzzle reward " + entry.skill, () => Skill.Get(entry.skill).Update(gain)))
            {
                progress.earnedExp += gain;
                given.Add($"{why}：{entry.skill} +{gain}");
                GameSession.Current.puzzleReaction.Raised(entry.skill, gain);
            }
        }
    }
}
