using System;
using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// A pop-up with one short text, shown next to a variable tile. It is as wide as its text, up to a limit
    /// past which the text wraps, and it stays on the canvas, so a long value is read whole.
    /// </summary>
    public sealed class Bubble : Behaviour
    {
        public const float MinWidth = 120;
        public const float MaxWidth = 560;
        private const float Padding = 12;
        private const float MinHeight = 40;

        public Label bubbleText = null!;

        /// <summary>Shows the text with the bubble's pivot at the position (screen units), moved in as far as the canvas needs.</summary>
        public void Show(string text, Vector2 position)
        {
            bubbleText.Text = text;
            Node.Show();
            FitText();
            var world = Canvas.ScreenToWorldPoint(position);
            var halfWidth = Node.Width / 2;
            world.X = Math.Clamp(world.X, halfWidth + Padding, Math.Max(halfWidth + Padding, Canvas.Width - halfWidth - Padding));
            Node.WorldPosition = world;
        }

        public void Hide() => Node.Hide();

        private void FitText()
        {
            bubbleText.Wrap = false;
            var width = Math.Clamp(bubbleText.PreferredWidth + 2 * Padding, MinWidth, MaxWidth);
            bubbleText.Node.Size = new Vector2(width - 2 * Padding, bubbleText.Node.Height);
            bubbleText.Wrap = bubbleText.PreferredWidth > width - 2 * Padding;
            var height = Math.Max(MinHeight, bubbleText.PreferredHeight + Padding);
            bubbleText.Node.Size = new Vector2(width - 2 * Padding, height);
            Node.Size = new Vector2(width, height);
        }
    }
}
