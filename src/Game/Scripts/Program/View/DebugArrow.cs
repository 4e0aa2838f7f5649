using Engine;

namespace Program
{
    /// <summary>The arrow beside the code panel at the next row to execute; shown exactly while a debug run can go on.</summary>
    public sealed class DebugArrow : Behaviour
    {
        public static DebugArrow? instance;

        /// <summary>The line last scrolled into sight; none (−1) until the arrow has pointed at a row.</summary>
        private int lineBroughtIntoSight = -1;

        public bool IsShown => Node.ActiveSelf;

        public void Show()
        {
            lineBroughtIntoSight = -1;
            Node.Show();
        }

        public void Hide() => Node.Hide();

        protected override void OnSetUp()
        {
            instance = this;
            Node.Hide();
        }

        /// <summary>
        /// Points at the breakpoint of the row at the program counter, where that row stands after this frame's
        /// layout and scrolling. The row comes into sight when the arrow moves to it; the player may scroll away after.
        /// </summary>
        protected override void OnLateFrame()
        {
            var panel = CodePanel.instance;
            var counter = ProgramController.currentSolution.programCounter;
            if (!Exists(panel) || counter < 0 || counter >= panel.RowCount)
            {
                return;
            }
            var row = panel.GetRow(counter);
            if (counter != lineBroughtIntoSight)
            {
                lineBroughtIntoSight = counter;
                panel.ShowRow(row);
            }
            var breakpoint = row.Node.GetComponentInChildren<Breakpoint>();
            if (breakpoint != null)
            {
                Node.WorldPosition = breakpoint.Node.WorldPosition;
            }
        }
    }
}
