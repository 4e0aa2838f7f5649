using Engine;

namespace Program
{
    /// <summary>The arrow beside the code panel at the next row to execute; shown exactly while a debug run can go on.</summary>
    public sealed class DebugArrow : Behaviour
    {
        public static DebugArrow? instance;

        public bool IsShown => Node.ActiveSelf;

        public void Show() => Node.Show();

        public void Hide() => Node.Hide();

        protected override void OnSetUp()
        {
            instance = this;
            Node.Hide();
        }

        /// <summary>Points at the breakpoint of the row at the program counter, wherever that row is now.</summary>
        protected override void OnFrame()
        {
            var panel = CodePanel.instance;
            var counter = ProgramController.currentSolution.programCounter;
            if (!Exists(panel) || counter < 0 || counter >= panel.RowCount)
            {
                return;
            }
            var breakpoint = panel.GetRow(counter).Node.GetComponentInChildren<Breakpoint>();
            if (breakpoint != null)
            {
                Node.WorldPosition = breakpoint.Node.WorldPosition;
            }
        }
    }
}
