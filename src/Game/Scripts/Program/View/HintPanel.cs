using Engine;

namespace Program
{
    /// <summary>The hint line: the one line through which the puzzle screen talks to the player.</summary>
    public sealed class HintPanel : Behaviour
    {
        public Label promptText = null!;

        /// <summary>The text of the line; null is an empty line.</summary>
        public string? hintInfo;

        public void ShowHint(string text) => hintInfo = text;

        public void ClearHint() => hintInfo = null;

        /// <summary>A watched variable's value stands in for the hint text, so the line follows it step by step.</summary>
        protected override void OnLateFrame()
        {
            var watched = ProgramController.variableBeingWatched;
            var text = watched != null ? watched.PrintValue() : hintInfo ?? "";
            if (promptText.Text != text)
            {
                promptText.Text = text;
            }
        }
    }
}
