using System;
using Engine;
using Program.Book;
using Program.Listing;

namespace Program.Editing
{
    /// <summary>
    /// The puzzle being worked on: which one it is, each puzzle's history of its program, and the book's progress. The puzzle and the
    /// program themselves are <see cref="ProgramController.currentProblem"/> and
    /// <see cref="ProgramController.currentSolution"/>. Every edit of the program, whatever made it, is told here
    /// once through <see cref="Edited"/>: the solution's order list is rebuilt from the rows, the history takes
    /// the step and <see cref="Changed"/> tells the listeners (the undo controls, the autosave).
    /// </summary>
    public sealed class PuzzleWorkspace
    {
        private readonly ProgramHistories histories = new();
        private readonly Action buildOrderList;

        /// <summary>The program's text when it was last opened or edited: an edit that leaves it so changes nothing.</summary>
        private string? present;

        /// <param name="buildOrderList">Rebuilds the solution's order list from the rows on screen.</param>
        public PuzzleWorkspace(Action buildOrderList)
        {
            this.buildOrderList = buildOrderList;
        }

        /// <summary>Raised once for each edit that changed the program.</summary>
        public Signal Changed { get; } = new();

        /// <summary>Raised when a puzzle's program has been opened in place of the one before.</summary>
        public Signal PuzzleOpened { get; } = new();

        /// <summary>The player's progress in the book, read from its file on first use.</summary>
        public PuzzleProgressFile Progress { get; } = new();

        /// <summary>The name the puzzle in play was opened by; empty before any.</summary>
        public string PuzzleName { get; private set; } = "";

        /// <summary>The history of the puzzle in play.</summary>
        public ProgramHistory History => histories.For(PuzzleName);

        /// <summary>The program as it stands, as text; reading it changes nothing.</summary>
        public static string CurrentText => ProgramText.Write(ProgramController.currentSolution);

        /// <summary>The puzzle's program has just been opened: it is the present step of that puzzle's history.</summary>
        public void Opened(string puzzleName)
        {
            PuzzleName = puzzleName;
            buildOrderList();
            present = CurrentText;
            histories.Record(PuzzleName, present);
            PuzzleOpened.Invoke();
        }

        /// <summary>
        /// The program was edited: a row added, moved, removed or discarded, a slot filled, a condition chosen,
        /// a jump target set or dropped, a variable added, changed or deleted, a paste, an undo or redo, a
        /// restore. An edit that left the program as it was is no step and raises nothing.
        /// </summary>
        public void Edited()
        {
            buildOrderList();
            var text = CurrentText;
            if (text == present)
            {
                return;
            }
            present = text;
            histories.Record(PuzzleName, text);
            Log.Write("Program changed: " + ProgramController.currentSolution.orderList.Count + " rows");
            Changed.Invoke();
        }
    }
}
