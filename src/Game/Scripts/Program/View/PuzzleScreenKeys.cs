using Engine;

namespace Program
{
    /// <summary>
    /// The puzzle screen's keys. Each command key presses its control, and does nothing while that control is
    /// hidden or greyed: F5 运行, F6 调试, F10 单步, F8 到断点, Shift+F5 退出调试, F9 播放/暂停, Ctrl+Z 撤销, Ctrl+Y and
    /// Ctrl+Shift+Z 重做, Ctrl+C 复制, Ctrl+V 粘贴. Delete removes the row being edited; Esc finishes editing it.
    /// An open dialog, or the result of 提交, takes Esc (close) and Enter (confirm) and nothing else. The keys it answers are taken, so
    /// the screens around this one (Esc puts the computer away) only see the rest.
    /// </summary>
    public sealed class PuzzleScreenKeys : Behaviour
    {
        public OperationPanel operations = null!;
        public ProgramEditControls edits = null!;
        public DebugPlayer player = null!;
        public EditVariablePanel variableDialog = null!;
        public PasteConfirmPanel pasteDialog = null!;

        /// <summary>The result of 提交, which Esc and Enter close.</summary>
        public VerdictPanel? verdictPanel;

        /// <summary>Presses the control when its key was pressed and the control is there to press.</summary>
        public static void PressOn(Button button, Key key, KeyModifiers modifiers = KeyModifiers.None)
        {
            if (Input.Take(key, modifiers) && button.Node.ActiveInTree && button.Interactable)
            {
                button.Clicked.Invoke();
            }
        }

        protected override void OnFrame()
        {
            if (pasteDialog.IsOpen)
            {
                AnswerDialog(pasteDialog.Close, pasteDialog.Confirm);
                return;
            }
            if (variableDialog.Node.ActiveSelf)
            {
                AnswerDialog(variableDialog.Close, variableDialog.Confirm);
                return;
            }
            if (verdictPanel != null && verdictPanel.Node.ActiveInTree)
            {
                AnswerDialog(verdictPanel.Node.Hide, verdictPanel.Node.Hide);
                return;
            }
            if (Focus.Current != null)
            {
                return;
            }
            AnswerRowKeys();
            AnswerCommandKeys();
        }

        private static void AnswerDialog(System.Action close, System.Action confirm)
        {
            if (Input.Take(Key.Escape))
            {
                close();
            }
            else if (Input.Take(Key.Enter))
            {
                confirm();
            }
        }

        private static void AnswerRowKeys()
        {
            var row = OrderLineCell.currentEditingLineCell;
            if (!Exists(row))
            {
                return;
            }
            if (Input.Take(Key.Escape))
            {
                row.ExitEditMode();
            }
            else if (Input.Take(Key.Delete))
            {
                row.Remove();
            }
        }

        private void AnswerCommandKeys()
        {
            PressOn(operations.runButton, Key.F5);
            PressOn(operations.exitDebugButton, Key.F5, KeyModifiers.Shift);
            PressOn(operations.debugButton, Key.F6);
            PressOn(operations.runAStepButton, Key.F10);
            PressOn(operations.runToBreakpointButton, Key.F8);
            PressOn(player.playButton, Key.F9);
            PressOn(edits.undoButton, Key.Z, KeyModifiers.Control);
            PressOn(edits.redoButton, Key.Y, KeyModifiers.Control);
            PressOn(edits.redoButton, Key.Z, KeyModifiers.Control | KeyModifiers.Shift);
            PressOn(edits.copyButton, Key.C, KeyModifiers.Control);
            PressOn(edits.pasteButton, Key.V, KeyModifiers.Control);
        }
    }
}
