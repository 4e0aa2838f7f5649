using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The puzzle screen's parts for jump arrows: the curve layer over the code panel's rows with the mark of the
    /// row a dragged arrow is over, and the dragged arrow itself with its note of what letting go will do.
    /// </summary>
    internal static class JumpArrowParts
    {
        /// <summary>The orange of a curve picked up by a drag, for the mark of the row it would go to.</summary>
        private static readonly Color32 MarkColor = JumpOrderCurve.DefaultHighlightedColor;

        private const float NoteHeight = 26;
        private const float NoteGap = 4;
        private const float NoteTextSize = 15;

        /// <summary>The gap between the widest curve's outer edge and the scroll bar, kept clear at every scale and edge smoothing.</summary>
        private const float CurveClearance = 12;

        /// <summary>
        /// Adds, over the rows in the viewport, the drop mark and then the curve layer, both covering the
        /// viewport; returns the mark. The curves' bulge is capped so that a long jump still turns before the
        /// scroll bar at <paramref name="rightEdge"/> (world x) from ends at <paramref name="endsX"/>.
        /// </summary>
        public static Image BuildCurveLayer(Node viewport, float endsX, float rightEdge)
        {
            var mark = Widgets.Image(viewport, "DropMark", Widgets.Centred(100, 100));
            mark.Color = MarkColor.WithAlpha(40);
            mark.BorderColor = MarkColor;
            mark.BorderWidth = 2;
            mark.CornerRadius = 10;
            mark.HitTarget = false;
            mark.Node.Hide();
            var layer = new Node("JumpCurves", viewport) { Size = viewport.Size }.AddComponent<JumpCurveLayer>();
            layer.curveMaxX = CurveCap(endsX, rightEdge - ScrollArea.BarRoom - CurveClearance - JumpOrderLine.CurveHalfWidth);
            return mark;
        }

        /// <summary>The dragged arrow, hidden until a drag shows it; the last child of the screen, so it is drawn over everything.</summary>
        public static OrderLineTargetArrowInDrag BuildDraggedArrow(Node screen, Image dropMark)
        {
            var node = new Node("TargetArrowInDrag", screen) { Size = OrderRowParts.TargetArrowSize, Pivot = new Vector2(1, 0.5f) };
            ArrowHeadShape.On(node, pointsLeft: true, OrderLineTargetArrow.NormalColor).HitTarget = false;
            var dragged = node.AddComponent<OrderLineTargetArrowInDrag>();
            dragged.dropMark = dropMark;
            dragged.noteText = BuildNote(node);
            return dragged;
        }

        /// <summary>A dark chip as wide as its text, just above the arrow from its tip, clear of the curve that runs out to the right.</summary>
        private static Label BuildNote(Node arrow)
        {
            var chip = new Node("Note", arrow) { Size = new Vector2(100, NoteHeight), Pivot = Vector2.Zero };
            chip.LocalPosition = new Vector2(-arrow.Width, arrow.Height / 2 + NoteGap);
            var background = chip.AddComponent<Image>();
            background.Color = Style.Dialogue;
            background.CornerRadius = NoteHeight / 2;
            background.HitTarget = false;
            var fit = chip.AddComponent<TextSizeAdaptor>();
            var text = new Node("Text", chip) { Size = new Vector2(400, NoteHeight), Pivot = Vector2.Zero };
            text.LocalPosition = new Vector2(fit.padding, 0);
            var label = text.AddComponent<Label>();
            label.FontSize = NoteTextSize;
            label.Color = Style.DialogueInk;
            return label;
        }

        /// <summary>
        /// The control x at which a curve between ends at <paramref name="endsX"/> reaches <paramref name="limit"/>
        /// at its farthest: with both inner control points at c, the middle of the curve lies at (ends + 3c) / 4.
        /// </summary>
        private static int CurveCap(float endsX, float limit) => (int)((4 * limit - endsX) / 3);
    }
}
