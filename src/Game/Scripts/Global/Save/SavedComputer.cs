using Program;

namespace Global
{
    /// <summary>The save's computer: whether it is on the screen and which puzzle it shows; the programs keep their own files.</summary>
    public sealed class SavedComputer
    {
        public bool open;
        /// <summary>The puzzle open on the puzzle screen; none while the book of puzzles shows.</summary>
        public string? puzzle;

        public static SavedComputer Capture(GameController controller)
        {
            var book = PuzzleBookController.instance;
            var open = controller.computer?.ActiveSelf == true;
            return new SavedComputer
            {
                open = open,
                puzzle = open && book != null && !book.BookIsOpen ? book.CurrentPuzzle : null,
            };
        }

        /// <summary>Once the main screen is up: showing the computer sets up the book, which the puzzle then opens on.</summary>
        public void Restore(GameController controller)
        {
            if (!open || controller.computer == null)
            {
                return;
            }
            if (puzzle == null)
            {
                controller.computer.Show();
                return;
            }
            controller.OpenComputerOn(puzzle);
        }
    }
}
