using Engine;
using Program.Editing;

namespace Program.Book
{
    /// <summary>
    /// Keeps a puzzle's program file behind its edits without writing on the click itself: an edit marks the
    /// program changed, and it is written when the player leaves the puzzle, switches to another, submits or
    /// quits, or once the program has rested for <see cref="RestSeconds"/>.
    /// </summary>
    public sealed class PuzzleAutosave
    {
        /// <summary>How long after the last edit the program is written by itself.</summary>
        public const double RestSeconds = 1;

        private double lastEditAt;

        /// <summary>Whether the timed write is still to come: one per run of edits.</summary>
        private bool writeDue;

        public PuzzleAutosave(PuzzleWorkspace workspace)
        {
            workspace.Changed.Add(MarkChanged);
        }

        /// <summary>Whether the program changed since it was last written.</summary>
        public bool Unsaved { get; private set; }

        /// <summary>Whether the program has rested long enough since the last edit to be written now.</summary>
        public bool RestedAt(double seconds) => writeDue && seconds - lastEditAt >= RestSeconds;

        /// <summary>When the timed write is due, on the game's clock; infinity when none is.</summary>
        public double WriteDueAt => writeDue ? lastEditAt + RestSeconds : double.PositiveInfinity;

        /// <summary>
        /// Writes the program to the puzzle's file if it changed. A file that cannot be written is logged and tried
        /// again at the next edit, not at every frame or click, so a failing disk never holds up the game.
        /// </summary>
        public void Write(string puzzleName)
        {
            writeDue = false;
            if (Unsaved)
            {
                Unsaved = false;
                PuzzleProgramFile.Save(puzzleName, ProgramController.currentSolution);
            }
        }

        private void MarkChanged()
        {
            Unsaved = true;
            writeDue = true;
            lastEditAt = Time.Seconds;
        }
    }
}
