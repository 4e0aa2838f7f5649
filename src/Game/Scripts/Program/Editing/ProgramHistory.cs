using System.Collections.Generic;

namespace Program.Editing
{
    /// <summary>
    /// The undo history of one puzzle's program while the game runs: each entry is the program's text with the
    /// moment it was recorded, the present one last. A change recorded after undoing drops what could have been
    /// redone. <see cref="ProgramHistories"/> keeps all of them within one memory bound.
    /// </summary>
    public sealed class ProgramHistory
    {
        /// <summary>How many changes can be undone one after another.</summary>
        public const int Depth = 256;

        private readonly List<Entry> past = new();
        private readonly List<Entry> future = new();
        private Entry? current;

        /// <summary>The program as it stands, or null before anything was recorded.</summary>
        public string? Current => current?.Text;

        public bool CanUndo => past.Count > 0;

        public bool CanRedo => future.Count > 0;

        /// <summary>The characters of every text held, the present one included.</summary>
        public long HeldChars { get; private set; }

        /// <summary>When the oldest step that can be undone was recorded; only asked while <see cref="CanUndo"/>.</summary>
        public long OldestStep => past[0].Recorded;

        /// <summary>
        /// Takes the program as it now stands, recorded at the given moment (a count that only grows); true when it
        /// differs from the last one, which becomes undoable.
        /// </summary>
        public bool Record(string program, long recorded)
        {
            var entry = new Entry(program, recorded);
            if (current == null)
            {
                Hold(entry);
                current = entry;
                return false;
            }
            if (program == current.Text)
            {
                return false;
            }
            past.Add(current);
            if (past.Count > Depth)
            {
                DropOldest();
            }
            foreach (var undone in future)
            {
                Release(undone);
            }
            future.Clear();
            Hold(entry);
            current = entry;
            return true;
        }

        /// <summary>The program before the present one, which becomes the present one; null when there is none.</summary>
        public string? Undo() => Move(past, future);

        /// <summary>The program last undone, which becomes the present one again; null when there is none.</summary>
        public string? Redo() => Move(future, past);

        /// <summary>Forgets the oldest step that can be undone.</summary>
        public void DropOldest()
        {
            Release(past[0]);
            past.RemoveAt(0);
        }

        private string? Move(List<Entry> from, List<Entry> to)
        {
            if (from.Count == 0 || current == null)
            {
                return null;
            }
            to.Add(current);
            current = from[^1];
            from.RemoveAt(from.Count - 1);
            return current.Text;
        }

        private void Hold(Entry entry) => HeldChars += entry.Text.Length;

        private void Release(Entry entry) => HeldChars -= entry.Text.Length;

        private sealed record Entry(string Text, long Recorded);
    }
}
