using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The puzzle screen inside the computer: the palette on the left, the problem and the code panel in the
    /// middle, the variable panel and the run controls on the right, the hint line along the bottom. Its
    /// tree order is its start-up order: the panels register before the controller opens the puzzle in them.
    /// </summary>
    public static class ProgramScreen
    {
        /// <summary>Where the variable panel sits, in canvas units.</summary>
        public static readonly Rect VariablePanelRect = new(910, 284, 354, 352);

        private static readonly Rect CodePanelRect = new(218, 72, 680, 500);
        private static readonly Rect ProblemRect = new(218, 584, 680, 52);
        private static readonly Rect HintRect = new(218, 16, 1046, 44);

        public static SolutionWindow Build(Node parent)
        {
            var root = Style.Layer(parent, "ProgramScreen");
            var window = root.AddComponent<SolutionWindow>();
            window.codePanel = BuildCodePanel(root);
            window.variableListPanel = VariablePanelTemplate.Build(root, VariablePanelRect);
            window.hintPanel = BuildHintLine(root);
            window.bubble = BuildBubble(root);
            window.editVariablePanel = EditVariableDialogTemplate.Build(root);
            var controller = Style.Layer(root, "ProgramController").AddComponent<ProgramController>();
            controller.solutionWindow = window;
            controller.problemDescriptionText = BuildProblem(root);
            return window;
        }

        private static CodePanel BuildCodePanel(Node root)
        {
            var card = Style.Card(root, "CodePanelCard", CodePanelRect, Style.CardFill).Node;
            var rows = Widgets.Box(card, "CodePanel", Widgets.Centred(CodePanelRect.Width - 24, CodePanelRect.Height - 24));
            rows.AddComponent<VerticalLayout>().Spacing = 4;
            return rows.AddComponent<CodePanel>();
        }

        private static Label BuildProblem(Node root)
        {
            var card = Style.Card(root, "ProblemCard", ProblemRect, Style.CardFill).Node;
            return Style.Text(card, "Description", "", Widgets.Centred(ProblemRect.Width - 32, ProblemRect.Height), Style.BodySize, Style.Ink);
        }

        private static HintPanel BuildHintLine(Node root)
        {
            var card = Style.Card(root, "HintLine", HintRect, Style.CardFill).Node;
            var hint = card.AddComponent<HintPanel>();
            hint.promptText = Style.Text(card, "PromptText", "", Widgets.Centred(HintRect.Width - 32, HintRect.Height), Style.BodySize, Style.Ink);
            return hint;
        }

        private static Bubble BuildBubble(Node root)
        {
            var node = Style.Card(root, "Bubble", new Rect(0, 0, 160, 44), Style.Dialogue).Node;
            var bubble = node.AddComponent<Bubble>();
            bubble.bubbleText = Style.Text(node, "Text", "", Widgets.Centred(144, 44), Style.SmallSize, Style.DialogueInk, TextAlignment.Center);
            node.Hide();
            return bubble;
        }
    }
}
