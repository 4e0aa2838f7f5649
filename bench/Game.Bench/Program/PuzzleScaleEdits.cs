using System;
using System.Diagnostics;
using System.Linq;
using Engine;
using Program;
using Program.Listing;

namespace Game.Bench
{
    /// <summary>
    /// The puzzle screen, the book's first page open, with the benchmark loop of that many rows, and the edits
    /// the player makes on it, each followed by the frame that shows it: a tap on the palette's 增加, an undo, a
    /// redo, a paste (through the clipboard and the dialog's confirmation) and 读取 of the saved program. The
    /// saved program is the loop itself; the pasted one is the loop or the loop with its middle row made a jump.
    /// Draws counted, not recorded.
    /// </summary>
    public sealed class PuzzleScaleEdits
    {
        private readonly HeadlessHost host;
        private readonly ProgramEditControls edits;
        private readonly OrderSetCell addCell;
        private readonly PasteConfirmPanel pasteDialog;

        public PuzzleScaleEdits(int rows)
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.Loop(rows));
            host.Step(2);
            var screen = Screens.Current!;
            edits = screen.GetComponentInChildren<ProgramEditControls>(includeHidden: true)!;
            pasteDialog = edits.pasteDialog;
            addCell = screen.GetComponentsInChildren<OrderSetCell>(includeHidden: true).First(cell => cell.orderName == "numadd");
            Program = ProgramEditControls.CurrentText();
            var changed = PuzzleBenchScreen.Loop(rows);
            changed.orderList[rows / 2] = new JumpOrder(false) { targetLineNumber = 0, currentEditingPart = OrderPart.None };
            ProgramWithOneRowChanged = ProgramText.Write(changed);
            ProgramController.instance!.SaveSolution();
        }

        /// <summary>The loop's text, as it was opened and saved.</summary>
        public string Program { get; }

        /// <summary>The loop's text with its middle row a jump to the first.</summary>
        public string ProgramWithOneRowChanged { get; }

        public int RowCount => CodePanel.instance!.RowCount;

        public void Tap()
        {
            addCell.AddOrderLine();
            host.Step();
        }

        public void Undo()
        {
            edits.Undo();
            host.Step();
        }

        public void Redo()
        {
            edits.Redo();
            host.Step();
        }

        public void Paste(string text)
        {
            host.ClipboardText = text;
            edits.Paste();
            pasteDialog.Confirm();
            host.Step();
        }

        public void Restore()
        {
            ProgramController.instance!.RestoreSavedSolution();
            host.Step();
        }

        /// <summary>
        /// Repeats an edit after what puts the program in the state before it for two seconds, so that the code of
        /// both has been compiled in its final, optimised form, as in a game played for a while: an edit timed
        /// once per iteration meets otherwise code that the runtime has not yet recompiled, and takes several
        /// times as long as in a loop.
        /// </summary>
        public static void WarmUp(Action setUp, Action edit)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(2))
            {
                setUp();
                edit();
            }
        }

        public void Close()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
