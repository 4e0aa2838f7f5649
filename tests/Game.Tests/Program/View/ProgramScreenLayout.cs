using System.Numerics;
using Engine;
using GameTemplates;

namespace Game.Tests.ProgramView
{
    /// <summary>
    /// Where the puzzle screen's rows and their parts stand in canvas units while the code panel is scrolled to its
    /// top and every row above takes one line: for tests that must aim before a row is there to ask, such as a click
    /// in the real window.
    /// </summary>
    public static class ProgramScreenLayout
    {
        public static Rect RowRect(int line)
        {
            var panel = ProgramScreen.CodePanelRect;
            var top = panel.Top - ProgramScreen.ViewportInset - ProgramScreen.RowsTop - line * (OrderRowParts.Height + ProgramScreen.RowSpacing);
            return new Rect(panel.X + ProgramScreen.ViewportInset + ProgramScreen.RowsLeft, top - OrderRowParts.Height, OrderRowParts.Width, OrderRowParts.Height);
        }

        /// <summary>The centre of the breakpoint of a line's row.</summary>
        public static Vector2 BreakpointCentre(int line)
        {
            var row = RowRect(line);
            return new Vector2(row.X + OrderRowParts.BreakpointCentre, row.Center.Y);
        }

        /// <summary>The handle of a jump on the line.</summary>
        public static Rect JumpHandleRect(int line)
        {
            var row = RowRect(line);
            var size = JumpOrderLine.HandleSize;
            return new Rect(row.X + OrderRowParts.ArrowsLeft, row.Center.Y + OrderRowParts.ArrowOffset - size.Y / 2, size.X, size.Y);
        }
    }
}
