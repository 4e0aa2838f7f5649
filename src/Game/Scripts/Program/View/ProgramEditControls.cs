using System.Collections.Generic;
using System.Linq;
using Engine;
using Program.Editing;
using Program.Listing;

namespace Program
{
    /// <summary>
    /// 撤销, 重做, 复制 and 粘贴 over the code panel. Undo and redo walk the puzzle's history, which the workspace
    /// keeps as edits are announced to it (a drag counts once, when it ends). Copy puts the program's text on
    /// the clipboard; paste reads a text back and, once the player agrees, replaces the program as one step.
    /// Nothing of this works while debugging, but copying.
    /// </summary>
    public sealed class ProgramEditControls : Behaviour
    {
        public const string NothingToUndo = "没有可以撤销的修改。";
        public const string NothingToRedo = "没有可以重做的修改。";
        public const string Undone = "已撤销一步修改。";
        public const string Redone = "已重做一步修改。";
        public const string Pasted = "已粘贴剪贴板中的程序。按 Ctrl+Z 可以撤销。";
        public const string PasteRefusedPrefix = "无法粘贴，当前程序没有改变。";

        public Button undoButton = null!;
        public Button redoButton = null!;
        public Button copyButton = null!;
        public Button pasteButton = null!;
        public PasteConfirmPanel pasteDialog = null!;
        public SolutionWindow solutionWindow = null!;

        private static bool Coding => ProgramController.programMode != ProgramMode.Debugging;

        private static ProgramHistory History => ProgramController.instance!.workspace.History;

        private static IClipboard Clipboard => FrameLoop.Current!.Platform.Clipboard;

        private HintPanel Hint => solutionWindow.hintPanel;

        /// <summary>The program as it stands, as text.</summary>
        public static string CurrentText() => PuzzleWorkspace.CurrentText;

        /// <summary>"2个变量、5条指令": the player's own variables and the rows.</summary>
        public static string Summary(Solution solution) =>
            solution.variableList.Count(variable => variable.userDefined) + "个自建变量、" + solution.orderList.Count + "条指令";

        public void Undo() => Step(History.Undo, NothingToUndo, Undone);

        public void Redo() => Step(History.Redo, NothingToRedo, Redone);

        public void Copy()
        {
            Clipboard.SetText(CurrentText());
            Log.Write("Program copied");
            Hint.ShowOutcome("已复制程序（" + Summary(ProgramController.currentSolution) + "），可以粘贴到别处或在这里用 Ctrl+V 读回。");
        }

        /// <summary>Reads the clipboard; a program there replaces this one once the player agrees, anything else is refused with its line.</summary>
        public void Paste()
        {
            if (!Coding)
            {
                return;
            }
            var present = ProgramController.currentSolution;
            Solution pasted;
            try
            {
                pasted = ProgramTextReader.Read(Clipboard.GetText(), Inputs());
            }
            catch (ProgramTextError error)
            {
                Log.Write("Paste refused: " + error.Message);
                Hint.ShowOutcome(PasteRefusedPrefix + error.Message);
                return;
            }
            pasteDialog.Open("当前程序（" + Summary(present) + "）将被剪贴板中的程序（" + Summary(pasted) + "）替换。", () => OpenPasted(pasted));
        }

        protected override void OnSetUp()
        {
            undoButton.Clicked.Add(Undo);
            redoButton.Clicked.Add(Redo);
            copyButton.Clicked.Add(Copy);
            pasteButton.Clicked.Add(Paste);
        }

        /// <summary>The buttons follow the history and the mode: each edit, each puzzle opened and the debugger's coming and going say so.</summary>
        protected override void OnReady()
        {
            var controller = ProgramController.instance!;
            controller.workspace.Changed.Add(Refresh);
            controller.workspace.PuzzleOpened.Add(Refresh);
            controller.DebuggingChanged.Add(Refresh);
            Refresh();
        }

        private void Refresh()
        {
            SetInteractable(undoButton, Coding && History.CanUndo);
            SetInteractable(redoButton, Coding && History.CanRedo);
            SetInteractable(pasteButton, Coding);
        }

        private static void SetInteractable(Button button, bool interactable)
        {
            if (button.Interactable != interactable)
            {
                button.Interactable = interactable;
            }
        }

        /// <summary>The puzzle's inputs as the program holds them: they stand first in every program of the puzzle.</summary>
        private static List<Variable> Inputs() => ProgramController.currentSolution.variableList.Where(variable => !variable.userDefined).ToList();

        private void Step(System.Func<string?> move, string nothing, string done)
        {
            if (!Coding)
            {
                return;
            }
            var program = move();
            if (program == null)
            {
                Hint.ShowOutcome(nothing);
                return;
            }
            try
            {
                solutionWindow.OpenEdited(ProgramTextReader.Read(program, Inputs()));
                ProgramController.ProgramEdited();
                Hint.ShowOutcome(done);
            }
            catch (ProgramTextError error)
            {
                // Only a program opened from a file the game did not write can fail to come back; it stays as it is.
                Log.Write("History step refused: " + error.Message);
                Hint.ShowHint("这一步无法恢复：" + error.Message);
            }
        }

        private void OpenPasted(Solution pasted)
        {
            solutionWindow.OpenEdited(pasted);
            ProgramController.ProgramEdited();
            Hint.ShowOutcome(Pasted);
            Log.Write("Program pasted: " + pasted.orderList.Count + " rows");
        }
    }
}
