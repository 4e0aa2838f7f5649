using Engine;

namespace Program
{
    /// <summary>The hint line: the one line through which the puzzle screen talks to the player.</summary>
    public sealed class HintPanel : Behaviour
    {
        public Label promptText = null!;

        /// <summary>The text of the line; null is an empty line.</summary>
        public string? hintInfo;

        /// <summary>The text the line holds about the program as it stood, which an edit makes stale; none while it holds another.</summary>
        private string? outcome;

        public void ShowHint(string text) => hintInfo = text;

        public void ClearHint() => hintInfo = null;

        /// <summary>Says what became of the program as it stands (a run's result, a copy, a paste); the next edit takes it away.</summary>
        public void ShowOutcome(string text)
        {
            hintInfo = text;
            outcome = text;
        }

        /// <summary>The program changed: what the line said about it, if it still says it, goes.</summary>
        public void ForgetOutcome()
        {
            if (outcome != null && ReferenceEquals(hintInfo, outcome))
            {
                hintInfo = null;
            }
            outcome = null;
        }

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
