/*
 * Builds the strip and its dialog as nodes and hands their parts to three components:
 * DebugTimeline and OwnCaseBar, both on the strip's card, and OwnCasePanel on a dimmed layer under
 * the root. Build runs the three builders in turn, then links the bar and the screen's keys to the
 * dialog. Timeline and bar each fill the whole card with a content node of their own; the
 * timeline's starts hidden and the bar's shown, so the two do not overlap at first. Positions
 * inside a card are measured from its centre, with y upwards.
 */
using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The strip under the code panel. While coding it says which inputs 运行 and 调试 start from, with
    /// 自定输入 and 用题目的输入; while debugging it holds the timeline of the run: how many steps have run on its
    /// left, the track over the rest, which a press or a drag moves the debugger along. 自定输入's dialog lies
    /// over the whole screen.
    /// </summary>
    public static class RunStripTemplate
    {
        /// <summary>
        /// The number of caption and field pairs the dialog is built with. Its height follows: 150
        /// + 4 * 52 = 358 units.
        /// </summary>
        public const int InputSlots = 4;

        private const float Inset = 10;
        private const float StepTextWidth = 150;
        private const float ButtonHeight = 32;
        private const float OwnButtonWidth = 100;
        private const float PuzzleButtonWidth = 128;
        private const float DialogWidth = 560;
        private const float FieldHeight = 40;
        /// <summary>
        /// From one field's centre to the next; with fields 40 high this leaves 12 between them.
        /// </summary>
        private const float FieldPitch = 52;
        private const float CaptionWidth = 120;
        private const float DialogButtonWidth = 120;

        private static readonly Color32 MessageInk = new(190, 40, 40, 255);

        /// <summary>
        /// Returns the timeline for the caller to use; the dialog is reached through the bar or the
        /// keys. The debug player and the keys component are looked up here, so both must be in the
        /// tree before this call.
        /// </summary>
        public static DebugTimeline Build(Node root, Rect rect, ProgramController controller)
        {
            var card = Style.Card(root, "RunStrip", rect, Style.CardFill).Node;
            var size = new Vector2(rect.Width, rect.Height);
            var timeline = BuildTimeline(card, size, controller);
            var bar = BuildOwnCaseBar(card, size, controller);
            bar.dialog = BuildOwnCaseDialog(root, controller);
            // A root without the keys component is accepted: the dialog is then linked to the bar
            // alone.
            if (root.GetComponent<PuzzleScreenKeys>() is { } keys)
            {
                keys.ownCaseDialog = bar.dialog;
            }
            return timeline;
        }

        private static DebugTimeline BuildTimeline(Node card, Vector2 size, ProgramController controller)
        {
            // The component sits on the card and not on the content node, so hiding the content
            // leaves the component's own node shown.
            var timeline = card.AddComponent<DebugTimeline>();
            timeline.controller = controller;
            // Hidden nodes are searched too, so a player whose node is not shown yet is still
            // found.
            timeline.player = card.Parent!.GetComponentInChildren<DebugPlayer>(includeHidden: true);
            var half = size / 2;
            var content = new Node("Timeline", card) { Size = size };
            timeline.content = content;
            timeline.stepText = Style.Text(content, "StepText", "", new Rect(-half.X + Inset, -half.Y, StepTextWidth, size.Y), 15, Style.Ink);
            // The track takes what the step text leaves. On a strip 800 wide it starts at -400 +
            // 10 + 150 = -240 and is 400 - 10 + 240 = 630 wide, ending 10 short of the right edge.
            var trackLeft = -half.X + Inset + StepTextWidth;
            // The pivot in the middle of the left edge makes the node's position its left end, so
            // x inside the track runs from 0 to its width.
            var track = new Node("Track", content) { Size = new Vector2(half.X - Inset - trackLeft, size.Y), Pivot = new Vector2(0, 0.5f) };
            track.LocalPosition = new Vector2(trackLeft, 0);
            timeline.track = track.AddComponent<TimelineTrack>();
            content.Hide();
            return timeline;
        }

        private static OwnCaseBar BuildOwnCaseBar(Node card, Vector2 size, ProgramController controller)
        {
            var node = new Node("OwnCaseBar", card) { Size = size };
            var bar = card.AddComponent<OwnCaseBar>();
            bar.controller = controller;
            bar.content = node;
            var half = size / 2;
            // 自定输入 at the strip's right end; 用题目的输入, shown only for an own case, before it.
            var buttonsLeft = half.X - Inset - PuzzleButtonWidth - 8 - OwnButtonWidth;
            // The text ends 12 before the place of the puzzle button, even while that button is
            // hidden, so it never has to be laid out again. On a strip 800 wide, buttonsLeft is
            // 154 and the text runs from -390 to 142.
            bar.inputsText = Style.Text(node, "InputsText", "", new Rect(-half.X + Inset, -half.Y, buttonsLeft - 12 + half.X - Inset, size.Y), 15, Style.Ink);
            // Inputs are shown literally; nothing in them is taken for markup.
            bar.inputsText.RichText = false;
            bar.ownCaseButton = Style.Button(node, "OwnCaseButton", "自定输入", new Rect(half.X - Inset - OwnButtonWidth, -ButtonHeight / 2, OwnButtonWidth, ButtonHeight), Style.Activity, 15);
            bar.puzzleCaseButton = Style.Button(node, "PuzzleCaseButton", "用题目的输入", new Rect(buttonsLeft, -ButtonHeight / 2, PuzzleButtonWidth, ButtonHeight), Style.Quiet, 15);
            bar.puzzleCaseButton.Node.Hide();
            return bar;
        }

        /// <summary>A card over the dimmed screen: a caption and a field a line for each input, a message line, 取消 and 确定.</summary>
        private static OwnCasePanel BuildOwnCaseDialog(Node root, ProgramController controller)
        {
            var dialog = Style.DimmedLayer(root, "OwnCaseDialog");
            var panel = dialog.AddComponent<OwnCasePanel>();
            panel.controller = controller;
            var height = 150 + InputSlots * FieldPitch;
            // The dialog layer has its pivot at the origin, so this rectangle is in canvas units,
            // while all that goes into the card is placed from the card's centre.
            var card = Style.Card(dialog, "Card", new Rect((Canvas.Width - DialogWidth) / 2, (Canvas.Height - height) / 2, DialogWidth, height), Style.CardFill).Node;
            var left = -DialogWidth / 2 + 24;
            var top = height / 2;
            Style.Text(card, "Title", "自定输入", new Rect(left, top - 56, 200, 40), Style.HeadingSize, Style.Ink);
            Style.Text(card, "Help", "数字如 5，列表如 1, 2, 3，映射如 1:10, 2:20", new Rect(left + 140, top - 52, DialogWidth - 188, 32), 15, Style.MutedInk);
            for (var i = 0; i < InputSlots; i++)
            {
                var centreY = top - 90 - i * FieldPitch;
                // Captions and fields are added in the same pass, so the same index in both lists
                // is the same line of the dialog. Keep them in step.
                panel.captions.Add(Style.Text(card, "Caption" + i, "", new Rect(left, centreY - FieldHeight / 2, CaptionWidth - 8, FieldHeight), Style.BodySize, Style.Ink));
                panel.fields.Add(Widgets.TextInput(card, "Field" + i, new Rect(left + CaptionWidth, centreY - FieldHeight / 2, DialogWidth - 48 - CaptionWidth, FieldHeight), ""));
            }
            panel.messageText = Style.Text(card, "Message", "", new Rect(left, -height / 2 + 68, DialogWidth - 48, 28), Style.SmallSize, MessageInk);
            var bottom = -height / 2 + 18;
            // Laid out from the right edge inwards: 确定 spans 136 to 256 and 取消 4 to 124, with
            // Style.Gap between them.
            panel.cancelButton = Style.Button(card, "CancelButton", "取消", new Rect(DialogWidth / 2 - 24 - 2 * DialogButtonWidth - Style.Gap, bottom, DialogButtonWidth, Style.ButtonHeight), Style.Quiet);
            KeyCaption.Add(panel.cancelButton, PuzzleKeys.Close);
            panel.confirmButton = Style.Button(card, "ConfirmButton", "确定", new Rect(DialogWidth / 2 - 24 - DialogButtonWidth, bottom, DialogButtonWidth, Style.ButtonHeight), Style.Primary);
            KeyCaption.Add(panel.confirmButton, PuzzleKeys.Confirm);
            dialog.Hide();
            return panel;
        }
    }
}
