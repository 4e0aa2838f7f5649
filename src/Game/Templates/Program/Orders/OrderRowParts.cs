using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// What the four row templates share: a card as wide as <see cref="Width"/> with its pivot at its left
    /// middle, the category strip, the row's number at the left, with the breakpoint round it in debug mode
    /// (where the debug arrow points), the texts and
    /// slots side by side in the middle, the edit, finish and remove buttons at the right, and the arrow head
    /// past the right edge, in the row's lower half, where the curves of the jumps to the row end (a jump
    /// row's handle, where its own curve begins, sits above it).
    /// </summary>
    public static class OrderRowParts
    {
        public const float Width = 470;
        public const float Height = 44;
        public const float PieceHeight = 32;
        public const float TextSize = 18;

        /// <summary>How far right of the row's left edge its breakpoint's centre is.</summary>
        public const float BreakpointCentre = PiecesLeft / 2 + 4;

        /// <summary>Where the arrows past the row's right edge begin, in the row's units from its left edge.</summary>
        public const float ArrowsLeft = Width + 4;

        /// <summary>How far above and below the row's middle the handle and the target arrow sit.</summary>
        public const float ArrowOffset = 10;

        public static readonly Vector2 TargetArrowSize = new(14, 16);

        private const float BreakpointSize = 20;

        /// <summary>"999." whole at the number's size, centred on the breakpoint.</summary>
        private const float NumberWidth = 30;
        private const float NumberSize = 13;
        private const float PiecesLeft = 40;
        private const float ButtonWidth = 48;
        private const float ButtonHeight = 30;
        private const float SlotPadding = 8;
        private const float SlotMinWidth = 36;
        private const float RunCountWidth = 44;

        /// <summary>
        /// How far past the card anything of a row draws: the run count in the margin on its left reaches
        /// farthest, the arrows on its right (<see cref="ArrowsLeft"/>) less far. Rows scrolled out of the code
        /// panel's viewport by more than this are not drawn.
        /// </summary>
        public const float Reach = RunCountWidth + OrderLineCell.RunCountMargin + 4;

        private static readonly Color32 RunCountInk = new(170, 90, 10, 255);

        /// <summary>A slot shows a name of up to four Chinese characters whole; a longer one is cut with "…".</summary>
        private const float SlotMaxTextWidth = 4 * TextSize;

        private static readonly Color32 SlotFace = Theme.Field;
        private static readonly Color32 SlotLit = Color32.FromFloats(1, 235f / 255, 4f / 255, 1);
        private static readonly Color32 ButtonFill = new(241, 244, 250, 255);

        /// <summary>A row of the kind with its shared parts; the kind's own texts and slots go into the returned pieces.</summary>
        public static (T Row, RowPieces Pieces) Build<T>(string name) where T : OrderLineCell, new()
        {
            var node = new Node(name) { Size = new Vector2(Width, Height), Pivot = new Vector2(0, 0.5f), CullMargin = Reach };
            var row = node.AddComponent<T>();
            row.background = node.AddComponent<Image>();
            row.background.Color = Theme.Panel;
            row.background.CornerRadius = 8;
            row.background.BorderWidth = 1;
            row.background.BorderColor = Theme.PanelBorder;
            row.categoryStrip = Widgets.Image(node, "Category", new Rect(6, -Height / 2 + 8, 4, Height - 16));
            row.categoryStrip.CornerRadius = 2;
            row.breakpoint = BuildBreakpoint(node);
            // After the breakpoint, so the number is drawn over its circle; it takes no taps, which go to the breakpoint.
            row.lineNumberText = Style.Text(node, "LineNumber", "", new Rect(BreakpointCentre - NumberWidth / 2, -Height / 2, NumberWidth, Height), NumberSize, Style.Ink, TextAlignment.Center);
            row.breakpoint.lineNumberText = row.lineNumberText;
            var pieces = new Node("Pieces", node) { Size = new Vector2(Width - PiecesLeft - 2 * ButtonWidth - 20, PieceHeight), Pivot = new Vector2(0, 0.5f) };
            pieces.LocalPosition = new Vector2(PiecesLeft, 0);
            var layout = pieces.AddComponent<RowPieces>();
            row.enterEditButton = RowButton(node, "EditButton", "编辑", 1);
            row.exitEditButton = RowButton(node, "FinishButton", "完成", 1);
            row.exitEditButton.Node.Hide();
            row.removeButton = RowButton(node, "RemoveButton", "删除", 0);
            row.targetArrow = BuildTargetArrow(node);
            row.runCountText = BuildRunCount(node);
            return (row, layout);
        }

        /// <summary>
        /// The pieces of a modifying or calculating row, in the order they read: the first slot (target or
        /// result holder), the pre text, the first operand, the mid text, the second operand, the ending text.
        /// </summary>
        public static (Label First, Label Pre, Label Oprand1, Label Mid, Label Oprand2, Label Ending) ThreeSlots(RowPieces pieces, string firstSlotName) =>
            (Slot(pieces, firstSlotName), Text(pieces, "PreText"), Slot(pieces, "Oprand1"), Text(pieces, "MidText"), Slot(pieces, "Oprand2"), Text(pieces, "EndingText"));

        /// <summary>A text of the order's own wording; it is as wide as its text.</summary>
        public static Label Text(RowPieces pieces, string name, string text = "")
        {
            var label = Style.Text(pieces.Node, name, text, Widgets.Centred(10, PieceHeight), TextSize, Style.Ink, TextAlignment.Center);
            pieces.AddFitted(label.Node, 0, 0);
            return label;
        }

        /// <summary>A slot: a face, the frame over it that lights while the slot is being filled, and the text in the frame.</summary>
        public static Label Slot(RowPieces pieces, string name)
        {
            var face = Widgets.Image(pieces.Node, name, Widgets.Centred(SlotMinWidth, PieceHeight));
            face.Color = SlotFace;
            face.CornerRadius = 6;
            face.BorderWidth = 1;
            face.BorderColor = Theme.PanelBorder;
            var frame = LitFrame(face.Node, SlotMinWidth);
            var text = Style.Text(frame.Node, "Text", "-", Widgets.Centred(SlotMinWidth, PieceHeight), TextSize, Style.Ink, TextAlignment.Center);
            pieces.AddFitted(face.Node, SlotPadding, SlotMinWidth, SlotMaxTextWidth);
            return text;
        }

        /// <summary>The highlight-yellow frame of a slot, unlit until its slot is the one being filled.</summary>
        public static Image LitFrame(Node parent, float width)
        {
            var frame = Widgets.Image(parent, "Frame", Widgets.Centred(width, PieceHeight));
            frame.Color = SlotLit;
            frame.CornerRadius = 6;
            frame.BorderWidth = 2;
            frame.BorderColor = new Color32(214, 170, 0, 255);
            frame.HitTarget = false;
            frame.Enabled = false;
            return frame;
        }

        /// <summary>The target arrow points into the row; its position is its back, where the curves end.</summary>
        private static OrderLineTargetArrow BuildTargetArrow(Node row)
        {
            var node = new Node("TargetArrow", row) { Size = TargetArrowSize, Pivot = new Vector2(1, 0.5f) };
            node.LocalPosition = new Vector2(ArrowsLeft + TargetArrowSize.X, -ArrowOffset);
            var arrow = node.AddComponent<OrderLineTargetArrow>();
            arrow.image = ArrowHeadShape.On(node, pointsLeft: true, OrderLineTargetArrow.NormalColor);
            arrow.Hide();
            return arrow;
        }

        /// <summary>How often the row ran, small and right-aligned; the row places it by its mode.</summary>
        private static Label BuildRunCount(Node row)
        {
            var count = Style.Text(row, "RunCount", "", new Rect(Width - 6 - RunCountWidth, -PieceHeight / 2, RunCountWidth, PieceHeight), 12, RunCountInk, TextAlignment.Right);
            count.Node.Hide();
            return count;
        }

        private static Breakpoint BuildBreakpoint(Node row)
        {
            var button = Widgets.Button(row, "Breakpoint", "", new Rect(BreakpointCentre - BreakpointSize / 2, -BreakpointSize / 2, BreakpointSize, BreakpointSize));
            var image = button.GetComponent<Image>()!;
            image.CornerRadius = BreakpointSize / 2;
            image.BorderWidth = 2;
            image.BorderColor = new Color32(200, 60, 60, 255);
            var breakpoint = button.Node.AddComponent<Breakpoint>();
            breakpoint.button = button;
            breakpoint.image = image;
            breakpoint.RefreshColor();
            button.Node.Hide();
            return breakpoint;
        }

        /// <summary>A small button at the row's right; slot 0 is the rightmost.</summary>
        private static Button RowButton(Node row, string name, string caption, int slot)
        {
            var left = Width - 6 - (slot + 1) * ButtonWidth - slot * 4;
            return Style.Button(row, name, caption, new Rect(left, -ButtonHeight / 2, ButtonWidth, ButtonHeight),
                new ButtonLook(ButtonFill, Style.Ink, Theme.PanelBorder), 16);
        }
    }
}
