using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Global;

namespace Program
{
    /// <summary>
    /// Sets a row's texts and slots side by side from its left edge, in child order, each as wide as its
    /// text and padding (a slot never narrower than its minimum; a name too long for a slot cut with "…");
    /// hidden pieces take no room. A piece that does not fit beside the ones before it starts a new line
    /// below them, and the pieces take the height of their lines. The row calls it whenever its texts change.
    /// </summary>
    public sealed class RowPieces : Behaviour
    {
        public const float Gap = 6;
        public const float LineGap = 4;

        private readonly List<Piece> pieces = new();
        private readonly List<(Node Node, float X, int Line)> placed = new();

        /// <summary>
        /// Adds a piece that fits its text: a plain text without padding, a slot with its padding, its minimum
        /// width and the widest text it shows whole.
        /// </summary>
        public void AddFitted(Node piece, float padding, float minWidth, float maxTextWidth = float.PositiveInfinity) =>
            pieces.Add(new Piece(piece, padding, minWidth, maxTextWidth, true));

        /// <summary>Adds a piece of fixed width, such as a drop-down.</summary>
        public void AddFixed(Node piece) => pieces.Add(new Piece(piece, 0, piece.Width, float.PositiveInfinity, false));

        public void Arrange()
        {
            var room = Node.Width;
            var x = 0f;
            var line = 0;
            var lineHeight = 0f;
            placed.Clear();
            foreach (var piece in pieces)
            {
                if (!piece.Node.ActiveSelf)
                {
                    continue;
                }
                var width = piece.Fits ? FittedWidth(piece) : piece.Node.Width;
                if (piece.Fits)
                {
                    Resize(piece.Node, width);
                }
                if (x > 0 && x + width > room)
                {
                    line++;
                    x = 0;
                }
                placed.Add((piece.Node, x, line));
                lineHeight = MathF.Max(lineHeight, piece.Node.Height);
                x += width + Gap;
            }
            Node.Height = (line + 1) * lineHeight + line * LineGap;
            var top = Node.Rect.Top;
            foreach (var (node, left, onLine) in placed)
            {
                var rect = node.Rect;
                var middle = top - onLine * (lineHeight + LineGap) - lineHeight / 2;
                node.LocalPosition = new Vector2(left - rect.X, middle - (rect.Y + rect.Height / 2));
            }
        }

        private static float FittedWidth(Piece piece)
        {
            var label = piece.Node.GetComponentInChildren<Label>(includeHidden: true);
            if (label == null)
            {
                return piece.MinWidth;
            }
            if (label.PreferredWidth > piece.MaxTextWidth)
            {
                label.Node.Width = piece.MaxTextWidth;
                OneLineText.Show(label, label.Text);
            }
            return MathF.Max(label.PreferredWidth + 2 * piece.Padding, piece.MinWidth);
        }

        /// <summary>The piece and everything inside it (a slot's frame and text) take the width.</summary>
        private static void Resize(Node node, float width)
        {
            node.Width = width;
            foreach (var child in node.Children)
            {
                Resize(child, width);
            }
        }

        private readonly record struct Piece(Node Node, float Padding, float MinWidth, float MaxTextWidth, bool Fits);
    }
}
