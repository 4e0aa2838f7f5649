using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>A pop-up with one short text, shown next to a variable tile.</summary>
    public sealed class Bubble : Behaviour
    {
        public Label bubbleText = null!;

        /// <summary>Shows the text with the bubble's pivot at the position (screen units).</summary>
        public void Show(string text, Vector2 position)
        {
            bubbleText.Text = text;
            Node.Show();
            Node.WorldPosition = Canvas.ScreenToWorldPoint(position);
        }

        public void Hide() => Node.Hide();
    }
}
