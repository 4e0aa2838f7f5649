using System;
using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The puzzle screen inside the computer: the palette on the left, the problem and the code panel in the
    /// middle, the variable panel, the run controls and 保存 / 读取 with the data folder on the right, the hint
    /// line along the bottom. Over the code panel's rows run the jump curves, and over the program lies the
    /// sketch layer, its 草稿 and 擦除 in the header above the code panel. The panels register when they set
    /// up; the controller opens the puzzle in them when it is ready.
    /// </summary>
    public static class ProgramScreen
    {
        /// <summary>Where the variable panel sits, in canvas units.</summary>
        public static readonly Rect VariablePanelRect = new(910, 284, 354, 352);

        public static readonly Rect CodePanelRect = new(218, 124, 680, 436);

        /// <summary>Under the code panel: the timeline while debugging.</summary>
        public static readonly Rect RunStripRect = new(218, 72, 680, 44);

        private static readonly Rect PaletteRect = new(16, 16, 190, 620);
        /// <summary>Three lines of a long statement at the smallest size, or two at a larger one.</summary>
        private static readonly Rect ProblemRect = new(218, 572, 680, 64);
        private static readonly Rect OperationRect = new(910, 164, 354, 108);
        private static readonly Rect FileRect = new(910, 72, 354, 80);
        private static readonly Rect HintRect = new(218, 16, 1046, 44);

        private const float Inset = 12;
        /// <summary>How far the code panel's viewport stands inside its card.</summary>
        public const float ViewportInset = 8;

        /// <summary>The room above the first row, and below the last.</summary>
        public const float RowsTop = 8;

        public const float RowSpacing = 6;
        private const float CellHeight = 42;
        private const float CellGap = 8;
        /// <summary>The room left of the rows, where the breakpoints and the debug arrow stand.</summary>
        public const float RowsLeft = 30;
        private const float ArrowWidth = 22;
        private const float HintSize = 20;
        private const float DebugButtonSize = 20;
        private const float FileButtonWidth = 72;
        private const float DataPathSize = 14;

        /// <summary>The sketch controls sit in the computer's header, over the right end of the code panel.</summary>
        private const float SketchControlsBottom = 656;

        /// <summary>The editing buttons in the header: after the title, before 回到题册 and the sketch controls.</summary>
        public const float EditButtonsLeft = 306;

        /// <summary>Where the sketch controls stand in the header, for what covers them while the puzzle screen is not in use.</summary>
        public static Rect SketchControlsRect => new(CodePanelRect.Right - SketchLayer.ControlsWidth - 8, SketchControlsBottom - 4, SketchLayer.ControlsWidth + 16, 48);

        /// <summary>Builds the screen; a palette cell's "?" asks for the help of its instruction through <paramref name="showHelp"/>.</summary>
        public static SolutionWindow Build(Node parent, Action<string> showHelp)
        {
            var root = Style.Layer(parent, "ProgramScreen");
            var window = root.AddComponent<SolutionWindow>();
            var description = BuildProblem(root);
            BuildPalette(root, showHelp);
            window.codePanel = BuildCodePanel(root);
            var dropMark = BuildJumpCurves(window.codePanel.viewport.Node);
            SketchLayer.Build(root, CodePanelRect, CodePanelRect.Right, SketchControlsBottom);
            window.variableListPanel = VariablePanelTemplate.Build(root, VariablePanelRect);
            var operations = BuildOperations(root);
            var files = BuildFileControls(root);
            window.hintPanel = BuildHintLine(root);
            window.bubble = BuildBubble(root);
            window.editVariablePanel = EditVariableDialogTemplate.Build(root);
            var controller = Style.Layer(root, "ProgramController").AddComponent<ProgramController>();
            controller.solutionWindow = window;
            controller.problemDescriptionText = description;
            BindOperations(operations, controller);
            JumpArrowParts.BuildDraggedArrow(root, dropMark);
            EditingComforts.Build(root, window, operations, controller, EditButtonsLeft, SketchControlsBottom);
            RunStripTemplate.Build(root, RunStripRect, controller);
            return window;
        }

        /// <summary>The statement's card: the 题目 tag, and the statement beside it, wrapped and fitted to the card.</summary>
        private static Label BuildProblem(Node root)
        {
            var card = Style.Card(root, "ProblemCard", ProblemRect, Style.CardFill).Node;
            Style.Pill(card, "Tag", "题目", new Rect(-ProblemRect.Width / 2 + Inset, -15, 64, 30), Theme.Highlight, Style.Accent);
            var textLeft = -ProblemRect.Width / 2 + Inset + 76;
            var viewport = Widgets.ScrollArea(card, "Statement", new Rect(textLeft, -ProblemRect.Height / 2 + 4, ProblemRect.Width - 2 * Inset - 76, ProblemRect.Height - 8));
            var description = Style.Text(viewport.Content!, "Description", "", new Rect(0, 0, viewport.Node.Width, viewport.Node.Height), Style.BodySize - 2, Style.Ink, wrap: true);
            var statement = card.AddComponent<ProblemStatement>();
            statement.descriptionText = description;
            statement.viewport = viewport;
            return description;
        }

        /// <summary>A cell for each instruction: a tap adds its row, a drag brings one, its "?" explains it.</summary>
        private static void BuildPalette(Node root, Action<string> showHelp)
        {
            var card = Style.Card(root, "Palette", PaletteRect, Style.CardFill).Node;
            var half = new Vector2(PaletteRect.Width / 2, PaletteRect.Height / 2);
            Style.Text(card, "Title", "指令", new Rect(-half.X + Inset, half.Y - 40, 100, 30), Style.BodySize, Style.Ink);
            Style.Text(card, "Hint", "点一下添加，或拖进程序", new Rect(-half.X + Inset, half.Y - 62, PaletteRect.Width - 2 * Inset, 20), 15, Style.MutedInk);
            var top = half.Y - 72;
            var index = 0;
            foreach (var nameId in InstructionHelp.NameIds)
            {
                var rect = new Rect(-half.X + Inset, top - (index + 1) * CellHeight - index * CellGap, PaletteRect.Width - 2 * Inset, CellHeight);
                BuildPaletteCell(card, nameId, rect, showHelp);
                index++;
            }
        }

        private static void BuildPaletteCell(Node palette, string nameId, Rect rect, Action<string> showHelp)
        {
            var button = Style.Button(palette, "Cell_" + nameId, InstructionHelp.TitleOf(nameId), rect, Style.Activity, Style.SmallSize);
            var caption = button.Label!.Node;
            caption.Size = new Vector2(rect.Width - 52, rect.Height);
            caption.LocalPosition = new Vector2(-12, 0);
            var strip = Widgets.Image(button.Node, "Category", new Rect(-rect.Width / 2 + 6, -rect.Height / 2 + 9, 4, rect.Height - 18));
            strip.Color = Order.CreateFromName(nameId).GetCellColor();
            strip.CornerRadius = 2;
            strip.HitTarget = false;
            var cell = button.Node.AddComponent<OrderSetCell>();
            cell.orderName = nameId;
            cell.button = button;
            var help = Style.Button(button.Node, "Help", "?", new Rect(rect.Width / 2 - 34, -14, 28, 28), Style.Quiet, 16);
            help.GetComponent<Image>()!.CornerRadius = 14;
            help.Clicked.Add(() => showHelp(nameId));
        }

        private static CodePanel BuildCodePanel(Node root)
        {
            var card = Style.Card(root, "CodePanelCard", CodePanelRect, Style.CardFill).Node;
            var viewportSize = new Vector2(CodePanelRect.Width - 2 * ViewportInset, CodePanelRect.Height - 2 * ViewportInset);
            var viewport = Widgets.Box(card, "Viewport", Widgets.Centred(viewportSize.X, viewportSize.Y));
            viewport.AddComponent<Image>().Color = Color32.Transparent;
            var emptyHint = Style.Text(viewport, "EmptyHint", "点左边的指令把它加到这里，或者把指令拖进来。", Widgets.Centred(viewportSize.X - 40, 40),
                Style.SmallSize, Style.MutedInk, TextAlignment.Center).Node;
            var rows = new Node("CodePanel", viewport) { Pivot = new Vector2(0.5f, 1), Size = viewportSize, LocalPosition = new Vector2(0, viewportSize.Y / 2) };
            var layout = rows.AddComponent<VerticalLayout>();
            layout.Padding = new Padding(RowsLeft, 0, RowsTop, RowsTop);
            layout.Spacing = RowSpacing;
            var scroll = viewport.AddComponent<ScrollArea>();
            scroll.Content = rows;
            BuildDebugArrow(viewport);
            var panel = rows.AddComponent<CodePanel>();
            panel.viewport = scroll;
            panel.emptyHint = emptyHint;
            return panel;
        }

        /// <summary>The curve layer over the rows; its curves turn before the viewport's right edge.</summary>
        private static Image BuildJumpCurves(Node viewport)
        {
            var endsX = CodePanelRect.X + ViewportInset + RowsLeft + OrderRowParts.ArrowsLeft;
            return JumpArrowParts.BuildCurveLayer(viewport, endsX, CodePanelRect.Right - ViewportInset);
        }

        /// <summary>The debug arrow, in the margin left of the rows, its tip at the left edge of the row whose breakpoint it is put on.</summary>
        private static void BuildDebugArrow(Node viewport)
        {
            var tipToBreakpoint = OrderRowParts.BreakpointCentre + 2;
            var arrow = new Node("DebugArrow", viewport) { Size = new Vector2(ArrowWidth, 18), Pivot = new Vector2(1 + tipToBreakpoint / ArrowWidth, 0.5f) };
            arrow.AddComponent<ArrowShape>().Color = new Color32(230, 120, 20, 255);
            arrow.AddComponent<DebugArrow>();
        }

        private static OperationPanel BuildOperations(Node root)
        {
            var card = Style.Card(root, "OperationPanel", OperationRect, Style.CardFill).Node;
            var panel = card.AddComponent<OperationPanel>();
            var half = new Vector2(OperationRect.Width / 2, OperationRect.Height / 2);
            Style.Text(card, "Title", "运行与调试", new Rect(-half.X + Inset, half.Y - 34, 200, 26), Style.SmallSize, Style.MutedInk);
            var bottom = -half.Y + Inset;
            var narrow = (OperationRect.Width - 2 * Inset - 20) / 3;
            panel.runButton = Style.Button(card, "RunButton", "运行", new Rect(-half.X + Inset, bottom, narrow, Style.ButtonHeight), Style.Primary);
            panel.submitButton = Style.Button(card, "SubmitButton", "提交", new Rect(-half.X + Inset + narrow + 10, bottom, narrow, Style.ButtonHeight), Style.Primary);
            panel.debugButton = Style.Button(card, "DebugButton", "调试", new Rect(-half.X + Inset + 2 * (narrow + 10), bottom, narrow, Style.ButtonHeight), Style.Quiet);
            BuildDebugButtons(card, panel, -half.X + Inset, bottom);
            return panel;
        }

        /// <summary>上一步, 单步, 到断点 and 退出调试 side by side, each as wide as its caption needs; hidden until debugging.</summary>
        private static void BuildDebugButtons(Node card, OperationPanel panel, float left, float bottom)
        {
            const float gap = 6;
            var widths = new[] { 74f, 62f, 74f, 100f };
            Button Next(string name, string caption, int index, ButtonLook look)
            {
                var x = left;
                for (var i = 0; i < index; i++)
                {
                    x += widths[i] + gap;
                }
                var button = Style.Button(card, name, caption, new Rect(x, bottom, widths[index], Style.ButtonHeight), look, DebugButtonSize);
                button.Node.Hide();
                return button;
            }
            panel.stepBackButton = Next("StepBackButton", "上一步", 0, Style.Quiet);
            panel.runAStepButton = Next("StepButton", "单步", 1, Style.Primary);
            panel.runToBreakpointButton = Next("ToBreakpointButton", "到断点", 2, Style.Primary);
            panel.exitDebugButton = Next("ExitDebugButton", "退出调试", 3, Style.Quiet);
        }

        private static void BindOperations(OperationPanel panel, ProgramController controller)
        {
            panel.runButton.Clicked.Add(controller.RunSolution);
            panel.debugButton.Clicked.Add(controller.StartDebugging);
            panel.stepBackButton.Clicked.Add(controller.DebugSolutionStepBack);
            panel.runAStepButton.Clicked.Add(controller.DebugSolutionByStep);
            panel.runToBreakpointButton.Clicked.Add(controller.DebugSolutionToBreakpoint);
            panel.exitDebugButton.Clicked.Add(controller.ExitDebugMode);
        }

        private static SolutionFileControls BuildFileControls(Node root)
        {
            var card = Style.Card(root, "FileControls", FileRect, Style.CardFill).Node;
            var controls = card.AddComponent<SolutionFileControls>();
            var half = new Vector2(FileRect.Width / 2, FileRect.Height / 2);
            var top = half.Y - Inset - 34;
            controls.saveButton = Style.Button(card, "SaveButton", "保存", new Rect(-half.X + Inset, top, FileButtonWidth, 34), Style.Quiet, Style.SmallSize);
            controls.restoreButton = Style.Button(card, "RestoreButton", "读取", new Rect(-half.X + Inset + FileButtonWidth + 8, top, FileButtonWidth, 34), Style.Quiet, Style.SmallSize);
            BuildDataPath(card, new Rect(-half.X + Inset + 2 * FileButtonWidth + 20, top, FileRect.Width - 2 * Inset - 2 * FileButtonWidth - 20, 34));
            controls.feedbackText = Style.Text(card, "Feedback", "", new Rect(-half.X + Inset, -half.Y + 6, FileRect.Width - 2 * Inset, 22), 16, Style.MutedInk);
            return controls;
        }

        /// <summary>"存档位置：" over the folder that holds the saved program, shortened at its start when it is too long.</summary>
        private static void BuildDataPath(Node card, Rect rect)
        {
            var half = rect.Height / 2;
            Style.Text(card, "DataPathCaption", "存档位置：", new Rect(rect.X, rect.Y + half, rect.Width, half), DataPathSize, Style.MutedInk);
            var path = Style.Text(card, "DataPath", "", new Rect(rect.X, rect.Y, rect.Width, half), DataPathSize, Style.Ink);
            path.Node.AddComponent<DataPath>();
        }

        private static HintPanel BuildHintLine(Node root)
        {
            var card = Style.Card(root, "HintLine", HintRect, new Color32(255, 250, 230, 255)).Node;
            var hint = card.AddComponent<HintPanel>();
            hint.promptText = Style.Text(card, "PromptText", "", Widgets.Centred(HintRect.Width - 32, HintRect.Height), HintSize, Style.Ink);
            return hint;
        }

        private static Bubble BuildBubble(Node root)
        {
            var node = Style.Card(root, "Bubble", new Rect(0, 0, 200, 40), Style.Dialogue).Node;
            var bubble = node.AddComponent<Bubble>();
            bubble.bubbleText = Style.Text(node, "Text", "", Widgets.Centred(184, 40), Style.SmallSize, Style.DialogueInk, TextAlignment.Center);
            node.Hide();
            return bubble;
        }
    }
}
