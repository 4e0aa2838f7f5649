using System.Numerics;
using Engine;
using Global;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The computer: the puzzle screen comes up over the whole main screen, so coding never loses the day.
    /// Its "Content" group holds the puzzle screen; the instruction help column comes up over its right side
    /// on demand, from the header's 指令说明 or a palette cell's "?", and goes with its 收起.
    /// </summary>
    public static class ComputerOverlay
    {
        private const float HeaderHeight = 56;
        private const float HeaderBottom = Style.CanvasHeight - Style.Margin - HeaderHeight;
        private const float HelpWidth = InstructionHelp.Width + 2 * Style.Padding + 8;
        private const float HelpLeft = Style.CanvasWidth - Style.Margin - HelpWidth;
        private const float HelpTop = HeaderBottom - Style.Gap;

        /// <summary>回到题册 stands after the title and the editing buttons, just before the sketch controls.</summary>
        private const float BookButtonLeft = ProgramScreen.EditButtonsLeft + 280;

        /// <param name="leave">What 返回 does after the program is saved; by default the computer is only put away.</param>
        public static Node Build(Node root, System.Action? leave = null)
        {
            var overlay = Style.Layer(root, "Computer");
            var page = overlay.AddComponent<Image>();
            page.Color = Style.Page;
            // The page is opaque and as large as the canvas: the main screen under it need not be drawn.
            overlay.CoversCanvas = true;
            Style.Card(overlay, "Header", new Rect(Style.Margin, HeaderBottom, Canvas.Width - 2 * Style.Margin, HeaderHeight), Style.CardFill);
            var title = Style.Text(overlay, "Title", "电脑", new Rect(Style.Margin + 20, HeaderBottom, ProgramScreen.EditButtonsLeft - Style.Margin - 28, HeaderHeight), Style.HeadingSize, Style.Ink);
            var back = Style.Button(overlay, "BackButton", "返回", new Rect(Canvas.Width - Style.Margin - 12 - 110, HeaderBottom + 8, 110, HeaderHeight - 16), Style.Quiet);
            var helpToggle = Style.Button(overlay, "HelpToggle", "指令说明", new Rect(Canvas.Width - Style.Margin - 24 - 110 - 130, HeaderBottom + 8, 130, HeaderHeight - 16), Style.Quiet);
            var toBook = Style.Button(overlay, "BookButton", "回到题册", new Rect(BookButtonLeft, HeaderBottom + 8, 104, HeaderHeight - 16), Style.Quiet);
            InstructionPanel? help = null;
            var content = Style.Layer(overlay, "Content");
            ProgramScreen.Build(content, nameId => ShowHelp(help!, nameId));
            var book = BuildBook(content, title, toBook);
            back.Clicked.Add(book.SaveCurrentProgram);
            back.Clicked.Add(leave ?? overlay.Hide);
            help = BuildInstructionHelp(overlay);
            helpToggle.Clicked.Add(() => help.Node.SetActive(!help.Node.ActiveSelf));
            overlay.Hide();
            return overlay;
        }

        /// <summary>The book over the puzzle screen, its result panel over both, and 提交 bound to it.</summary>
        private static PuzzleBookController BuildBook(Node content, Label title, Button toBook)
        {
            var book = PuzzleBookTemplate.Build(content, new Rect(Style.Margin, Style.Margin, Canvas.Width - 2 * Style.Margin, HeaderBottom - Style.Gap - Style.Margin));
            book.titleText = title;
            book.backToBookButton = toBook;
            book.editControls = content.GetComponentInChildren<ProgramEditControls>(includeHidden: true)?.Node;
            book.verdictPanel = VerdictPanelTemplate.Build(content);
            content.GetComponentInChildren<PuzzleScreenKeys>(includeHidden: true)!.verdictPanel = book.verdictPanel;
            var operations = content.GetComponentInChildren<OperationPanel>()!;
            operations.submitButton!.Clicked.Add(book.Submit);
            return book;
        }

        /// <summary>Opens the help column on the instruction's help.</summary>
        private static void ShowHelp(InstructionPanel help, string nameId)
        {
            help.Node.Show();
            help.SetInstruction(nameId);
        }

        /// <summary>The help column: each help asked for is stacked under the previous ones; the wheel scrolls through them.</summary>
        private static InstructionPanel BuildInstructionHelp(Node overlay)
        {
            var panelNode = Style.Card(overlay, "InstructionPanel", new Rect(HelpLeft, Style.Margin, HelpWidth, HelpTop - Style.Margin), Style.CardFill).Node;
            var panel = panelNode.AddComponent<InstructionPanel>();
            var half = new Vector2(HelpWidth / 2, (HelpTop - Style.Margin) / 2);
            Style.Text(panelNode, "Title", "指令说明", new Rect(-half.X + Style.Padding, half.Y - 48, 200, 36), Style.BodySize, Style.Ink);
            var close = Style.Button(panelNode, "CloseButton", "收起", new Rect(half.X - Style.Padding - 80, half.Y - 48, 80, 36), Style.Quiet, Style.SmallSize);
            close.Clicked.Add(panelNode.Hide);
            var viewport = new Node("Viewport", panelNode)
            {
                Size = new Vector2(InstructionHelp.Width + 12, 2 * half.Y - 64),
                Pivot = new Vector2(0, 1),
                LocalPosition = new Vector2(-half.X + Style.Padding, half.Y - 56),
            };
            viewport.AddComponent<ScrollArea>();
            panel.content = new Node("Content", viewport) { Size = new Vector2(InstructionHelp.Width, 0), Pivot = new Vector2(0, 1) };
            panel.emptyHint = Style.Text(viewport, "EmptyHint", "点选一条指令，这里讲它的用法和例子。",
                new Rect(0, -120, InstructionHelp.Width, 80), Style.SmallSize, Style.MutedInk, TextAlignment.Center, wrap: true).Node;
            var layout = panel.content.AddComponent<VerticalLayout>();
            layout.Spacing = 10;
            layout.FitHeight = true;
            panelNode.Hide();
            return panel;
        }
    }
}
