using Engine;

namespace Program
{
    /// <summary>
    /// Shows in the label on its node the folder where the game keeps the player's files. A path too long for
    /// the label loses its start, marked by "…", and the full path goes to the log. The folder cannot change
    /// while the game runs, so it is read when the label comes into view, not on every frame.
    /// </summary>
    public sealed class DataPath : Behaviour
    {
        public const string Ellipsis = "…";

        private string? shownPath;
        private bool stale = true;

        protected override void OnFrame()
        {
            if (!stale)
            {
                return;
            }
            stale = false;
            var path = DataDirectory.Path;
            var label = GetComponent<Label>();
            if (label == null || path == shownPath)
            {
                return;
            }
            shownPath = path;
            Log.Write("DataPath: " + path);
            ShowFitted(label, path);
        }

        protected override void OnHidden() => stale = true;

        /// <summary>The whole path when it fits the label's width, else its longest end that fits after the ellipsis.</summary>
        private void ShowFitted(Label label, string path)
        {
            label.Text = path;
            for (var start = 1; start < path.Length && label.PreferredWidth > Node.Width; start++)
            {
                label.Text = Ellipsis + path[start..];
            }
        }
    }
}
