using System.Collections.Generic;
using System.Linq;

namespace Program.Editing
{
    /// <summary>
    /// Every puzzle's undo history while the game runs, held together within one memory bound: when the present
    /// texts and the steps' changes of all of them pass it, the oldest steps that can be undone go first,
    /// whichever puzzle they belong to.
    /// The present program of each puzzle is always kept.
    /// </summary>
    public sealed class ProgramHistories
    {
        /// <summary>16 MiB in all: about 200 pastes that each replace a whole 1,000-row program, far more ordinary edits.</summary>
        public const long DefaultBoundBytes = 16L << 20;

        private readonly Dictionary<string, ProgramHistory> histories = new();
        private readonly long boundBytes;
        private long recorded;

        public ProgramHistories(long boundBytes = DefaultBoundBytes)
        {
            this.boundBytes = boundBytes;
        }

        /// <summary>The memory that the texts and changes of all histories hold, two bytes a character.</summary>
        public long HeldBytes => histories.Values.Sum(history => history.HeldChars) * sizeof(char);

        /// <summary>The history of the puzzle with this name, begun empty the first time it is asked for.</summary>
        public ProgramHistory For(string puzzleName)
        {
            if (!histories.TryGetValue(puzzleName, out var history))
            {
                history = new ProgramHistory();
                histories[puzzleName] = history;
            }
            return history;
        }

        /// <summary>Records the puzzle's program as it now stands, then keeps within the bound; true when it was a change.</summary>
        public bool Record(string puzzleName, string program)
        {
            var changed = For(puzzleName).Record(program, ++recorded);
            while (HeldBytes > boundBytes && OldestUndoable() is { } oldest)
            {
                oldest.DropOldest();
            }
            return changed;
        }

        private ProgramHistory? OldestUndoable() =>
            histories.Values.Where(history => history.CanUndo).MinBy(history => history.OldestStep);
    }
}
