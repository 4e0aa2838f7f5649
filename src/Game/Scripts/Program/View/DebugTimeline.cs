using Engine;

namespace Program
{
    /// <summary>
    /// The timeline of the debug run under the code panel: a press or a drag anywhere on its track puts the
    /// debugger at that step, the arrow, the tiles and the watched value following at once; beside it, how
    /// many steps have run of how many. Shown while debugging only.
    /// </summary>
    public sealed class DebugTimeline : Behaviour, IPressHandler, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        public static DebugTimeline? instance;

        public ProgramController controller = null!;
        public TimelineTrack track = null!;
        public Label stepText = null!;
        /// <summary>What shows while debugging: the track and the step count. The strip it lies on stays.</summary>
        public Node content = null!;
        /// <summary>The self-playing mode, which a hand on the timeline stops.</summary>
        public DebugPlayer? player;

        private RunRecording? shownRun;
        private int shownPosition = -1;
        private bool breakpointsChanged;

        /// <summary>"已执行 12 / 57 步".</summary>
        public static string StepText(int position, int steps) => $"已执行 {position} / {steps} 步";

        /// <summary>A breakpoint was toggled: the ticks of its hits are drawn again.</summary>
        public void BreakpointsChanged() => breakpointsChanged = true;

        public void OnPress(PointerEvent pointer) => GoTo(pointer);

        public void OnDragStart(PointerEvent pointer) => GoTo(pointer);

        public void OnDrag(PointerEvent pointer) => GoTo(pointer);

        public void OnDragEnd(PointerEvent pointer) => GoTo(pointer);

        protected override void OnSetUp() => instance = this;

        /// <summary>Draws the track again only when the run, the position or a breakpoint changed.</summary>
        protected override void OnLateFrame()
        {
            // An empty program has no steps to show.
            var run = ProgramController.programMode == ProgramMode.Debugging && CodePanel.instance?.RowCount > 0 ? controller.DebugRun : null;
            if (content.ActiveSelf != (run != null))
            {
                content.SetActive(run != null);
            }
            if (run == null || (run == shownRun && run.Position == shownPosition && !breakpointsChanged))
            {
                return;
            }
            if (run != shownRun || breakpointsChanged)
            {
                FindBreakpointHits(run);
            }
            shownRun = run;
            shownPosition = run.Position;
            breakpointsChanged = false;
            track.position = run.Position;
            track.steps = run.StepCount;
            track.endsInError = run.Result is Exception;
            track.endsInOutput = run.Result is Output { variable: not null };
            track.SetDirty();
            stepText.Text = StepText(run.Position, run.StepCount);
        }

        private void GoTo(PointerEvent pointer)
        {
            if (!content.ActiveInTree)
            {
                return;
            }
            player?.Pause();
            controller.GoToStep(track.PositionAt(pointer.Position));
        }

        /// <summary>The steps after which the next row has its breakpoint enabled: where 到断点 would stop.</summary>
        private void FindBreakpointHits(RunRecording run)
        {
            track.breakpointHits.Clear();
            for (var position = 1; position < run.StepCount; position++)
            {
                if (ProgramController.BreakpointEnabledAt(run.ProgramCounterAt(position)))
                {
                    track.breakpointHits.Add(position);
                }
            }
        }
    }
}
