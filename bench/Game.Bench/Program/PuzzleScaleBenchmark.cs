using System.Linq;
using BenchmarkDotNet.Attributes;
using Engine;
using Program;
using Program.Listing;

namespace Game.Bench
{
    /// <summary>
    /// The puzzle screen's edits at 20, 300 and 1,000 rows, each followed by the frame that shows it, in pairs
    /// that leave the program as it was so every invocation meets the same program: a palette tap and its undo;
    /// an undo and a redo; a paste of the program with one row changed and a paste back; a tap and 读取 of the
    /// saved program. Draws counted, not recorded.
    /// </summary>
    [MemoryDiagnoser]
    public class PuzzleScaleBenchmark
    {
        private HeadlessHost host = null!;
        private ProgramEditControls edits = null!;
        private OrderSetCell addCell = null!;
        private PasteConfirmPanel pasteDialog = null!;
        private string program = "";
        private string programWithOneRowChanged = "";

        [Params(20, 300, 1000)]
        public int Rows { get; set; }

        [GlobalSetup]
        public void SetUp()
        {
            host = new HeadlessHost(recordDraws: false);
            PuzzleBenchScreen.Open(PuzzleBenchScreen.Loop(Rows));
            host.Step(2);
            var screen = Screens.Current!;
            edits = screen.GetComponentInChildren<ProgramEditControls>(includeHidden: true)!;
            pasteDialog = edits.pasteDialog;
            addCell = screen.GetComponentsInChildren<OrderSetCell>(includeHidden: true).First(cell => cell.orderName == "numadd");
            program = ProgramEditControls.CurrentText();
            var changed = PuzzleBenchScreen.Loop(Rows);
            changed.orderList[Rows / 2] = new JumpOrder(false) { targetLineNumber = 0, currentEditingPart = OrderPart.None };
            programWithOneRowChanged = ProgramText.Write(changed);
            ProgramController.instance!.SaveSolution();
            TapAndUndo();
        }

        [Benchmark]
        public int TapAndUndo()
        {
            addCell.AddOrderLine();
            host.Step();
            edits.Undo();
            host.Step();
            return CodePanel.instance!.RowCount;
        }

        [Benchmark]
        public int UndoAndRedo()
        {
            edits.Redo();
            host.Step();
            edits.Undo();
            host.Step();
            return CodePanel.instance!.RowCount;
        }

        [Benchmark]
        public int PasteAndPasteBack()
        {
            Paste(programWithOneRowChanged);
            Paste(program);
            return CodePanel.instance!.RowCount;
        }

        [Benchmark]
        public int TapAndRestore()
        {
            addCell.AddOrderLine();
            host.Step();
            ProgramController.instance!.RestoreSavedSolution();
            host.Step();
            return CodePanel.instance!.RowCount;
        }

        private void Paste(string text)
        {
            host.ClipboardText = text;
            edits.Paste();
            pasteDialog.Confirm();
            host.Step();
        }

        [GlobalCleanup]
        public void CleanUp()
        {
            host.Dispose();
            Templates.Clear();
        }
    }
}
