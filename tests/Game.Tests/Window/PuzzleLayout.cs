using System.Collections.Generic;
using System.Linq;
using Engine;
using GameTemplates;
using Global;
using Program;

namespace Game.Tests.Window
{
    /// <summary>
    /// Where the computer's puzzle screen puts its buttons, its hint line and the rows of a program opened in
    /// it, in canvas units: the computer is built on a headless host, the program opened and laid out, and the
    /// rectangles read. A row's size and its arrows do not depend on its texts, so the window has them at the
    /// same places.
    /// </summary>
    internal sealed class PuzzleLayout
    {
        private readonly Dictionary<string, Rect> buttons;
        private readonly List<Rect> rows;
        private readonly List<Rect> handles;

        private PuzzleLayout(Dictionary<string, Rect> buttons, List<Rect> rows, List<Rect> handles, Rect hintLine)
        {
            this.buttons = buttons;
            this.rows = rows;
            this.handles = handles;
            HintLine = hintLine;
        }

        public Rect HintLine { get; }

        public static PuzzleLayout Of(Solution solution)
        {
            using var host = new HeadlessHost();
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            try
            {
                ComputerOverlay.Build(Canvas.Screen).Show();
                host.Step();
                SolutionWindow.instance!.OpenSolution(solution);
                host.Step(2);
                var screen = SolutionWindow.instance;
                var buttons = screen.Node.GetComponentsInChildren<Button>().Where(button => button.Text != "").GroupBy(button => button.Text)
                    .ToDictionary(group => group.Key, group => group.First().Node.WorldRect);
                var panel = CodePanel.instance!;
                var rows = Enumerable.Range(0, panel.RowCount).Select(panel.GetRow).ToList();
                var handles = rows.Select(row => (row as JumpOrderLineCell)?.defaultArrow.Node.WorldRect ?? default).ToList();
                return new PuzzleLayout(buttons, rows.ConvertAll(row => row.Node.WorldRect), handles, screen.hintPanel.Node.WorldRect);
            }
            finally
            {
                Templates.Clear();
                GameState.Reset();
            }
        }

        public Rect Button(string caption) => buttons[caption];

        public Rect Row(int line) => rows[line];

        /// <summary>The handle of the jump on the line, where a drag gives it a target.</summary>
        public Rect Handle(int line) => handles[line];
    }
}
