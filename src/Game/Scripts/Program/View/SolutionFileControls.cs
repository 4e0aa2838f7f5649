using Engine;

namespace Program
{
    /// <summary>
    /// 保存 and 读取 with their feedback beside them: what a save or a restore came to, in words, for as long as
    /// the program is the one it spoke of (an edit or another puzzle takes it away). Reading is offered only
    /// while coding, so a debug run never finds its rows replaced under it.
    /// </summary>
    public sealed class SolutionFileControls : Behaviour
    {
        public static readonly Color32 GoodNews = new(22, 120, 70, 255);
        public static readonly Color32 BadNews = new(200, 50, 40, 255);

        public Button saveButton = null!;
        public Button restoreButton = null!;
        public Label feedbackText = null!;

        /// <summary>The feedback for an outcome, and whether it is good news.</summary>
        public static (string Text, bool Good) FeedbackOf(SolutionFileOutcome outcome) => outcome switch
        {
            SolutionFileOutcome.Saved => ("已保存。", true),
            SolutionFileOutcome.Restored => ("已读取保存的程序。", true),
            SolutionFileOutcome.NothingSaved => ("还没有保存过程序。", false),
            SolutionFileOutcome.Unreadable => ("存档无法读取，当前程序没有改变。", false),
            _ => ("无法写入存档，之前的存档保持不变。", false),
        };

        protected override void OnSetUp()
        {
            saveButton.Clicked.Add(() => Report(ProgramController.instance?.SaveSolution()));
            restoreButton.Clicked.Add(() => Report(ProgramController.instance?.RestoreSavedSolution()));
        }

        /// <summary>The controller makes its workspace when it sets up, which is done by now.</summary>
        protected override void OnReady()
        {
            if (ProgramController.instance is { } controller)
            {
                controller.workspace.Changed.Add(ClearFeedback);
                controller.workspace.PuzzleOpened.Add(ClearFeedback);
            }
        }

        private void ClearFeedback() => feedbackText.Text = "";

        protected override void OnFrame()
        {
            var coding = ProgramController.programMode != ProgramMode.Debugging;
            if (restoreButton.Interactable != coding)
            {
                restoreButton.Interactable = coding;
            }
        }

        private void Report(SolutionFileOutcome? outcome)
        {
            if (outcome is not { } happened)
            {
                return;
            }
            var (text, good) = FeedbackOf(happened);
            feedbackText.Text = text;
            feedbackText.Color = good ? GoodNews : BadNews;
        }
    }
}
