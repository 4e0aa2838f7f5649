using Engine;

namespace Program
{
    /// <summary>
    /// The puzzle's statement in its card, read whole: it wraps, and takes the largest of the sizes at which it
    /// fits the card; a statement too long even at the smallest scrolls under the wheel. The controller only sets
    /// the label's text; the statement is fitted in the frame it changed.
    /// </summary>
    public sealed class ProblemStatement : Behaviour
    {
        public Label descriptionText = null!;
        public ScrollArea viewport = null!;

        /// <summary>The sizes tried, largest first.</summary>
        public float[] fontSizes = { 20, 17, 15 };

        private string? fitted;

        protected override void OnLateFrame()
        {
            if (!ReferenceEquals(descriptionText.Text, fitted))
            {
                Fit();
            }
        }

        private void Fit()
        {
            fitted = descriptionText.Text;
            // The width it wraps at is the one the list gives it, beside the scroll bar's room.
            Layout.Rebuild(viewport.Content!);
            var room = viewport.Node.Height;
            foreach (var size in fontSizes)
            {
                descriptionText.FontSize = size;
                if (descriptionText.PreferredHeight <= room)
                {
                    break;
                }
            }
            descriptionText.Node.Height = System.MathF.Max(room, descriptionText.PreferredHeight);
            Layout.Rebuild(viewport.Content!);
            viewport.ScrollTo(0);
        }
    }
}
