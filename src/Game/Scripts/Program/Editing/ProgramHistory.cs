using System.Collections.Generic;

namespace Program.Editing
{
    /// <summary>
    /// The undo history of one puzzle's program while the game runs: each entry is the program's text, the
    /// present one last. A change recorded after undoing drops what could have been redone.
    /// </summary>
    public sealed class ProgramHistory
    {
        /// <summary>How many changes can be undone one after another.</summary>
        public const int Depth = 256;

        private readonly List<string> past = new();
        private readonly List<string> future = new();

        /// <summary>The program as it stands, or null before anything was recorded.</summary>
        public string? Current { get; private set; }

        public bool CanUndo => past.Count > 0;

        public bool CanRedo => future.Count > 0;

        /// <summary>Takes the program as it now stands; true when it differs from the last one, which becomes undoable.</summary>
        public bool Record(string program)
        {
            if (Current == null)
            {
                Current = program;
                return false;
            }
            if (program == Current)
            {
                return false;
            }
            past.Add(Current);
            if (past.Count > Depth)
            {
                past.RemoveAt(0);
            }
            future.Clear();
            Current = program;
            return true;
        }

        /// <summary>The program before the present one, which becomes the present one; null when there is none.</summary>
        public string? Undo() => Move(past, future);

        /// <summary>The program last undone, which becomes the present one again; null when there is none.</summary>
        public string? Redo() => Move(future, past);

        private string? Move(List<string> from, List<string> to)
        {
            if (from.Count == 0 || Current == null)
            {
                return null;
            }
            to.Add(Current);
            Current = from[^1];
            from.RemoveAt(from.Count - 1);
            return Current;
        }
    }
}
