using Program;

namespace Global
{
    /// <summary>
    /// The save's computer: whether it is on the screen, which puzzle it shows, and the reaction waiting for the player
    /// to leave it; the programs keep their own files.
    /// </summary>
    public sealed class SavedComputer
    {
        public bool open;
        /// <summary>The puzzle open on the puzzle screen; none while the book of puzzles shows.</summary>
        public string? puzzle;
        /// <summary>What the life will react to when the player leaves the computer; a save from before it was kept has none.</summary>
        public SavedPuzzleReaction? reaction;

        public static SavedComputer Capture(GameController controller)
        {
            var book = PuzzleBookController.instance;
            var open = controller.computer?.ActiveSelf == true;
            return new SavedComputer
            {
                open = open,
                puzzle = open && book != null && !book.BookIsOpen ? book.CurrentPuzzle : null,
                reaction = SavedPuzzleReaction.Capture(GameSession.Current.puzzleReaction),
            };
        }

        /// <summary>Once the main screen is up: showing the computer sets up the book, which the puzzle then opens on.</summary>
        public void Restore(GameController controller)
        {
            reaction?.Restore(GameSession.Current.puzzleReaction);
            if (!open || controller.computer == null)
            {
                return;
            }
            if (puzzle == null)
            {
                controller.OpenComputer();
                return;
            }
            controller.OpenComputerOn(puzzle);
        }
    }
}
