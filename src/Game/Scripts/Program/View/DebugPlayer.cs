using Engine;

namespace Program
{
    /// <summary>
    /// 播放 in debug mode: the debugger steps by itself at the chosen speed, the arrow and the watched value
    /// following, as if the player pressed 单步 each time. It stops at an enabled breakpoint (not the one it
    /// started on), at the end of the run, on 暂停, and when any other debug control is used.
    /// </summary>
    public sealed class DebugPlayer : Behaviour
    {
        public const string PlayCaption = "播放";
        public const string PauseCaption = "暂停";

        /// <summary>The speeds offered, in steps a second, in the order of the speed list.</summary>
        public static readonly int[] StepsPerSecond = { 1, 2, 5, 10 };

        public Button playButton = null!;
        public Dropdown speedSelector = null!;

        /// <summary>The play control and its speed, shown in debug mode only.</summary>
        public Node controls = null!;

        public ProgramController controller = null!;

        /// <summary>The other debug controls, which stop the playing when used.</summary>
        public Button[] stoppingButtons = System.Array.Empty<Button>();

        private double nextStepAt;

        public bool IsPlaying { get; private set; }

        public static string SpeedText(int stepsPerSecond) => "每秒" + stepsPerSecond + "步";

        private double Interval => 1.0 / StepsPerSecond[System.Math.Clamp(speedSelector.Value, 0, StepsPerSecond.Length - 1)];

        private static bool DebugRunIsLive => DebugArrow.instance?.IsShown == true;

        public void TogglePlaying()
        {
            if (IsPlaying)
            {
                Pause();
            }
            else
            {
                Play();
            }
        }

        /// <summary>Takes the first step at once, so the press is answered; the next ones follow at the chosen speed.</summary>
        public void Play()
        {
            if (ProgramController.programMode != ProgramMode.Debugging)
            {
                return;
            }
            SetPlaying(true);
            PlanStepAt(Time.Seconds + Interval);
            StepOnce();
        }

        public void Pause() => SetPlaying(false);

        protected override void OnSetUp()
        {
            playButton.Clicked.Add(TogglePlaying);
            foreach (var button in stoppingButtons)
            {
                button.Clicked.Add(Pause);
            }
        }

        /// <summary>
        /// Steps on the game's clock, and while it plays asks for the frame of its next step: the window rests
        /// between events, and the player's hands are off the mouse while it plays.
        /// </summary>
        protected override void OnFrame()
        {
            var debugging = ProgramController.programMode == ProgramMode.Debugging;
            if (controls.ActiveSelf != debugging)
            {
                controls.SetActive(debugging);
            }
            if (!debugging)
            {
                Pause();
                return;
            }
            if (IsPlaying && Time.Seconds >= nextStepAt)
            {
                // A slow frame takes one step, not a burst of them.
                PlanStepAt(System.Math.Max(nextStepAt + Interval, Time.Seconds));
                StepOnce();
            }
        }

        /// <summary>The next step is due then; the window, which rests between events, is asked for a frame at that time.</summary>
        private void PlanStepAt(double time)
        {
            nextStepAt = time;
            WakeAt(time);
        }

        /// <summary>One step as 单步 takes it (an ended run starts again), then stops at the end or at a breakpoint.</summary>
        private void StepOnce()
        {
            var wasLive = DebugRunIsLive;
            controller.DebugSolutionByStep();
            if (!DebugRunIsLive)
            {
                Pause();
            }
            else if (wasLive && ProgramController.BreakpointEnabledAt(ProgramController.currentSolution.programCounter))
            {
                controller.solutionWindow.hintPanel.ShowHint(ProgramController.BreakpointHint);
                Pause();
            }
        }

        private void SetPlaying(bool playing)
        {
            if (IsPlaying == playing)
            {
                return;
            }
            IsPlaying = playing;
            playButton.Text = playing ? PauseCaption : PlayCaption;
            if (!playing)
            {
                CancelWake();
            }
        }
    }
}
