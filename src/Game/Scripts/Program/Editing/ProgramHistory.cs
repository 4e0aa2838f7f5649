using System.Collections.Generic;

namespace Program.Editing
{
    /// <summary>
    /// The undo history of one puzzle's program while the game runs. The present program is kept whole; every
    /// other step only as the change that turns its neighbour nearer the present into it, with the moment it
    /// was recorded, so a step costs what it changed. Undoing or redoing applies one change to the present text
    /// and keeps its opposite on the other side. A change recorded after undoing drops what could have been
    /// redone. <see cref="ProgramHistories"/> keeps all of them within one memory bound.
    /// </summary>
    public sealed class ProgramHistory
    {
        /// <summary>How many changes can be undone one after another.</summary>
        public const int Depth = 256;

        /// <summary>Oldest first; the last one turns the present text into the one before it.</summary>
        private readonly List<Step> past = new();

        /// <summary>Furthest first; the last one turns the present text into the one undone last.</summary>
        private readonly List<Step> future = new();

        private long currentRecorded;

        /// <summary>The program as it stands, or null before anything was recorded.</summary>
        public string? Current { get; private set; }

        public bool CanUndo => past.Count > 0;

        public bool CanRedo => future.Count > 0;

        /// <summary>The characters held: the present text and the inserted text of every step's change.</summary>
        public long HeldChars { get; private set; }

        /// <summary>When the oldest step that can be undone was recorded; only asked while <see cref="CanUndo"/>.</summary>
        public long OldestStep => past[0].Recorded;

        /// <summary>
        /// Takes the program as it now stands, recorded at the given moment (a count that only grows); true when it
        /// differs from the last one, which becomes undoable.
        /// </summary>
        public bool Record(string program, long recorded)
        {
            if (Current == null)
            {
                Become(program, recorded);
                return false;
            }
            if (program == Current)
            {
                return false;
            }
            Push(past, new Step(TextChange.Between(program, Current), currentRecorded));
            if (past.Count > Depth)
            {
                DropOldest();
            }
            foreach (var undone in future)
            {
                Release(undone);
            }
            future.Clear();
            Become(program, recorded);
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

        private string? Move(List<Step> from, List<Step> to)
        {
            if (from.Count == 0 || Current == null)
            {
                return null;
            }
            var step = from[^1];
            from.RemoveAt(from.Count - 1);
            Release(step);
            var text = step.Change.ApplyTo(Current);
            Push(to, new Step(step.Change.Undoing(Current), currentRecorded));
            Become(text, step.Recorded);
            return text;
        }

        private void Become(string program, long recorded)
        {
            HeldChars += program.Length - (Current?.Length ?? 0);
            Current = program;
            currentRecorded = recorded;
        }

        private void Push(List<Step> steps, Step step)
        {
            steps.Add(step);
            HeldChars += step.Change.Inserted.Length;
        }

        private void Release(Step step) => HeldChars -= step.Change.Inserted.Length;

        private sealed record Step(TextChange Change, long Recorded);
    }
}
