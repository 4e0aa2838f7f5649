using Engine;

namespace Program
{
    /// <summary>
    /// The puzzle screen's keys. Each command key presses its control, and does nothing while that control is
    /// hidden or greyed: F5 运行, F6 调试, F7 上一步, F10 单步, F8 到断点, Shift+F5 退出调试, F9 播放/暂停, Ctrl+Z 撤销, Ctrl+Y and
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
        /// <summary>自定输入's dialog; absent on a screen without one.</summary>
        public OwnCasePanel? ownCaseDialog;

        /// <summary>The result of 提交, which Esc and Enter close.</summary>
        public VerdictPanel? verdictPanel;

        /// <summary>Presses the control when its key was pressed and the control is there to press.</summary>
        public static void PressOn(Button button, KeyChord keys)
        {
            if (keys.Take() && button.Node.ActiveInTree && button.Interactable)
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
            if (ownCaseDialog is { IsOpen: true } ownCase)
            {
                AnswerDialog(ownCase.Close, ownCase.Confirm);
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
            if (PuzzleKeys.Close.Take())
            {
                close();
            }
            else if (PuzzleKeys.Confirm.Take())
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
            if (PuzzleKeys.Close.Take())
            {
                row.ExitEditMode();
            }
            else if (PuzzleKeys.RemoveRow.Take())
            {
                row.Remove();
            }
        }

        private void AnswerCommandKeys()
        {
            PressOn(operations.runButton, PuzzleKeys.Run);
            PressOn(operations.exitDebugButton, PuzzleKeys.ExitDebug);
            PressOn(operations.debugButton, PuzzleKeys.Debug);
            PressOn(operations.stepBackButton, PuzzleKeys.StepBack);
            PressOn(operations.runAStepButton, PuzzleKeys.Step);
            PressOn(operations.runToBreakpointButton, PuzzleKeys.ToBreakpoint);
            PressOn(player.playButton, PuzzleKeys.Play);
            PressOn(edits.undoButton, PuzzleKeys.Undo);
            PressOn(edits.redoButton, PuzzleKeys.Redo);
            PressOn(edits.redoButton, PuzzleKeys.RedoAlso);
            PressOn(edits.copyButton, PuzzleKeys.Copy);
            PressOn(edits.pasteButton, PuzzleKeys.Paste);
        }
    }
}
