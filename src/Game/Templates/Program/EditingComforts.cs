/*
 * Adds editing buttons, a paste question, a debug player and keyboard handling to a puzzle screen
 * whose panels already exist. Build makes the edit controls and the player first, then hands both
 * to one PuzzleScreenKeys on the root, together with the two dialogs. The variable dialog and the
 * operation panel's buttons are read while building, so they must be assigned before Build is
 * called. KeyCaption writes each button's key under its caption from the PuzzleKeys chords.
 */
using System.Linq;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// What the puzzle screen offers on top of clicks and drags: 撤销, 重做, 复制 and 粘贴 in the computer's header
    /// over the code panel, the question before a paste, 播放 with its speed beside the debug title, the keys,
    /// and each control's key under its caption.
    /// </summary>
    public static class EditingComforts
    {
        private const float HeaderButtonWidth = 62;
        private const float HeaderButtonHeight = 40;
        private const float HeaderGap = 8;
        private const float DialogWidth = 520;
        private const float DialogHeight = 220;
        private const float DialogButtonWidth = 120;
        private const float PlayWidth = 88;

        /// <summary>Wide enough for "每秒10步" beside the drop-down's arrow.</summary>
        private const float SpeedWidth = 126;
        private const float PlayHeight = 36;

        /// <summary>Everything, wired to the screen's panels; the paste question lies over the whole screen.</summary>
        public static void Build(Node root, SolutionWindow window, OperationPanel operations, ProgramController controller, float left, float headerBottom)
        {
            // Comes before the keys are wired, as it also makes the paste dialog that they take
            // from edits further down.
            var edits = BuildEditControls(root, window, left, headerBottom);
            var player = BuildPlayer(operations, controller);
            ShowKeys(operations);
            var keys = root.AddComponent<PuzzleScreenKeys>();
            keys.operations = operations;
            keys.edits = edits;
            keys.player = player;
            keys.variableDialog = window.editVariablePanel;
            keys.pasteDialog = edits.pasteDialog;
        }

        private static ProgramEditControls BuildEditControls(Node root, SolutionWindow window, float left, float bottom)
        {
            // The layer is made before the paste dialog, so the dialog is the later sibling and
            // lies over these buttons.
            var edits = Style.Layer(root, "EditControls").AddComponent<ProgramEditControls>();
            edits.solutionWindow = window;
            edits.undoButton = HeaderButton(edits.Node, "UndoButton", "撤销", PuzzleKeys.Undo, left, bottom, 0);
            edits.redoButton = HeaderButton(edits.Node, "RedoButton", "重做", PuzzleKeys.Redo, left, bottom, 1);
            edits.copyButton = HeaderButton(edits.Node, "CopyButton", "复制", PuzzleKeys.Copy, left, bottom, 2);
            edits.pasteButton = HeaderButton(edits.Node, "PasteButton", "粘贴", PuzzleKeys.Paste, left, bottom, 3);
            edits.pasteDialog = BuildPasteDialog(root);
            // Under the variable dialog's dimming, which takes every tap while it is open.
            edits.Node.SiblingIndex = window.editVariablePanel.Node.SiblingIndex;
            return edits;
        }

        private static Button HeaderButton(Node parent, string name, string caption, KeyChord keys, float left, float bottom, int index)
        {
            // Buttons stand 62 + 8 = 70 units apart, so index 3 starts at left + 210 and the row
            // of four is 272 wide.
            var rect = new Rect(left + index * (HeaderButtonWidth + HeaderGap), bottom, HeaderButtonWidth, HeaderButtonHeight);
            var button = Style.Button(parent, name, caption, rect, Style.Quiet, Style.SmallSize);
            // Follows the styling, because the key's colour is copied from the caption's ink at
            // this moment and does not follow later changes.
            KeyCaption.Add(button, keys);
            return button;
        }

        private static PasteConfirmPanel BuildPasteDialog(Node root)
        {
            var dialog = Style.DimmedLayer(root, "PasteDialog");
            var panel = dialog.AddComponent<PasteConfirmPanel>();
            // The card is centred in canvas units; its children are placed from its own centre, so
            // x runs from -260 to 260 and y from -110 to 110.
            var card = Style.Card(dialog, "Card", new Rect((Canvas.Width - DialogWidth) / 2, (Canvas.Height - DialogHeight) / 2, DialogWidth, DialogHeight), Style.CardFill).Node;
            var left = -DialogWidth / 2 + 24;
            Style.Text(card, "Title", "粘贴程序", new Rect(left, DialogHeight / 2 - 60, DialogWidth - 48, 40), Style.HeadingSize, Style.Ink);
            // Covers y from -30 to 40, below the title, which ends at 50. It is left empty here
            // and wraps, so the question may take several lines.
            panel.messageText = Style.Text(card, "Message", "", new Rect(left, -30, DialogWidth - 48, 70), Style.SmallSize, Style.Ink, wrap: true);
            var bottom = -DialogHeight / 2 + 20;
            panel.cancelButton = Style.Button(card, "CancelButton", "取消", new Rect(DialogWidth / 2 - 24 - 2 * DialogButtonWidth - Style.Gap, bottom, DialogButtonWidth, Style.ButtonHeight), Style.Quiet);
            KeyCaption.Add(panel.cancelButton, PuzzleKeys.Close);
            panel.confirmButton = Style.Button(card, "ConfirmButton", "替换", new Rect(DialogWidth / 2 - 24 - DialogButtonWidth, bottom, DialogButtonWidth, Style.ButtonHeight), Style.Primary);
            KeyCaption.Add(panel.confirmButton, PuzzleKeys.Confirm);
            dialog.Hide();
            return panel;
        }

        /// <summary>播放 and its speed on the debug set's title row, right of the title; shown in debug mode only.</summary>
        private static DebugPlayer BuildPlayer(OperationPanel operations, ProgramController controller)
        {
            var card = operations.Node;
            var half = card.Size / 2;
            // The same size as the card, so positions worked out from the card's half size hold
            // for its children too. One node for both controls lets them be shown and hidden
            // together.
            var controls = new Node("PlayControls", card) { Size = card.Size };
            var top = half.Y - 8;
            // Laid out from the right edge inwards: the drop-down starts 12 + 126 = 138 units from
            // it, and the play button 8 + 88 further in, at 234.
            var speedLeft = half.X - 12 - SpeedWidth;
            var play = Style.Button(controls, "PlayButton", DebugPlayer.PlayCaption, new Rect(speedLeft - 8 - PlayWidth, top - PlayHeight, PlayWidth, PlayHeight), Style.Primary, Style.SmallSize - 2);
            KeyCaption.Add(play, PuzzleKeys.Play);
            // The options are made from StepsPerSecond in its own order, so an option's position
            // is also the position of its speed in that list.
            var speed = Widgets.Dropdown(controls, "SpeedSelector", new Rect(speedLeft, top - PlayHeight, SpeedWidth, PlayHeight),
                DebugPlayer.StepsPerSecond.Select(DebugPlayer.SpeedText).ToArray());
            speed.CaptionLabel!.FontSize = Style.SmallSize - 2;
            // Sets the starting speed without telling listeners, and the caption is then refreshed
            // by hand to match it.
            speed.SetValueWithoutNotify(1);
            speed.RefreshCaption();
            // Sits on the card and not on the controls node, so hiding the controls does not hide
            // the node the player itself is on.
            var player = card.AddComponent<DebugPlayer>();
            player.playButton = play;
            player.speedSelector = speed;
            player.controls = controls;
            player.controller = controller;
            // The four debug buttons only; run and debug are not in the list. The references are
            // copied now, so a button replaced later would not be picked up.
            player.stoppingButtons = new[] { operations.stepBackButton, operations.runAStepButton, operations.runToBreakpointButton, operations.exitDebugButton };
            controls.Hide();
            return player;
        }

        private static void ShowKeys(OperationPanel operations)
        {
            // Each call moves the button's caption up by 6 units and adds a new key label, so a
            // button must be passed once only. A second call would move it by 12 in total and draw
            // two keys on top of each other.
            KeyCaption.Add(operations.runButton, PuzzleKeys.Run);
            KeyCaption.Add(operations.debugButton, PuzzleKeys.Debug);
            KeyCaption.Add(operations.stepBackButton, PuzzleKeys.StepBack);
            KeyCaption.Add(operations.runAStepButton, PuzzleKeys.Step);
            KeyCaption.Add(operations.runToBreakpointButton, PuzzleKeys.ToBreakpoint);
            KeyCaption.Add(operations.exitDebugButton, PuzzleKeys.ExitDebug);
        }
    }
}
