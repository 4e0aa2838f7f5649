using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// Sets a row's texts and slots side by side from its left edge, in child order, each as wide as its
    /// text and padding (a slot never narrower than its minimum); hidden pieces take no room. The row
    /// calls it whenever its texts change.
    /// </summary>
    public sealed class RowPieces : Behaviour
    {
        public const float Gap = 6;

        private readonly List<Piece> pieces = new();

        /// <summary>Adds a piece that fits its text: a plain text without padding, a slot with its padding and minimum.</summary>
        public void AddFitted(Node piece, float padding, float minWidth) => pieces.Add(new Piece(piece, padding, minWidth, true));

        /// <summary>Adds a piece of fixed width, such as a drop-down.</summary>
        public void AddFixed(Node piece) => pieces.Add(new Piece(piece, 0, piece.Width, false));

        public void Arrange()
        {
            var x = 0f;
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
                var rect = piece.Node.Rect;
                piece.Node.LocalPosition = new Vector2(x - rect.X, piece.Node.LocalPosition.Y);
                x += width + Gap;
            }
        }

        private static float FittedWidth(Piece piece)
        {
            var label = piece.Node.GetComponentInChildren<Label>(includeHidden: true);
            var width = label == null ? 0 : label.PreferredWidth + 2 * piece.Padding;
            return MathF.Max(width, piece.MinWidth);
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

        private readonly record struct Piece(Node Node, float Padding, float MinWidth, bool Fits);
    }
}
