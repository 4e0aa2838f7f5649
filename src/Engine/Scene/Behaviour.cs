using System;
using System.Diagnostics.CodeAnalysis;

namespace Engine
{
    /// <summary>
    /// A component of a node: view code and widgets. When its node first becomes shown on the screen every
    /// such behaviour runs <see cref="OnSetUp"/>, then every one runs <see cref="OnReady"/>; after that
    /// <see cref="OnFrame"/> runs once a frame while it is active, before the layout step, and
    /// <see cref="OnLateFrame"/> after it. Every kind keeps its non-public methods in a trimmed build, where
    /// <see cref="FrameOverrides"/> looks for its frame calls.
    /// </summary>
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
    public abstract class Behaviour
    {
        private bool enabled = true;
        private double wakeAt = double.PositiveInfinity;

        protected Behaviour() => (HasFrame, HasLateFrame) = FrameOverrides.Of(GetType());

        /// <summary>The node it is attached to; set when attached.</summary>
        public Node Node { get; internal set; } = null!;

        /// <summary>A disabled behaviour gets no frame calls and no pointer events; a disabled graphic is neither drawn nor hit.</summary>
        public bool Enabled
        {
            get => enabled;
            set
            {
                if (enabled == value)
                {
                    return;
                }
                enabled = value;
                if (Node != null)
                {
                    Lifecycle.Refresh(this);
                }
            }
        }

        /// <summary>Enabled, on a node shown on the current screen, and not destroyed.</summary>
        public bool IsActive { get; internal set; }

        public bool IsDestroyed { get; internal set; }

        internal SetUpStage Stage { get; set; }

        /// <summary>The time of the game's clock at which the behaviour wants a frame; infinity when it wants none.</summary>
        internal double WakeTime => wakeAt;

        /// <summary>Whether the class has code in <see cref="OnFrame"/>.</summary>
        internal bool HasFrame { get; }

        /// <summary>Whether the class has code in <see cref="OnLateFrame"/>.</summary>
        internal bool HasLateFrame { get; }

        /// <summary>Whether the behaviour is there and not destroyed (a destroyed one counts as none).</summary>
        public static bool Exists([NotNullWhen(true)] Behaviour? behaviour) => behaviour != null && !behaviour.IsDestroyed;

        public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

        /// <summary>The behaviour got the frame it asked for, or stopped being active: it wants none until it asks again.</summary>
        internal void ForgetWake() => wakeAt = double.PositiveInfinity;

        internal void RunSetUp() => OnSetUp();

        internal void RunReady() => OnReady();

        internal void RunFrame() => OnFrame();

        internal void RunLateFrame() => OnLateFrame();

        internal void RunHidden() => OnHidden();

        internal void RunDestroyed() => OnDestroyed();

        /// <summary>
        /// Asks for a frame at the given time of the game's clock (<see cref="Time.Seconds"/>), for what changes by
        /// time and not by input: a step of a self-playing debugger, a caret's blink, a float's rise. A window that
        /// rests between events wakes for it; without asking, a behaviour gets frames only when the player does
        /// something. The wish holds until a frame at or after that time has begun, or the behaviour stops being
        /// active; asking again keeps the earlier time.
        /// </summary>
        protected void WakeAt(double seconds)
        {
            if (seconds < wakeAt)
            {
                wakeAt = seconds;
                FrameLoop.Current?.Wake(this);
            }
        }

        /// <summary>Asks for a frame the given seconds from now.</summary>
        protected void WakeAfter(double seconds) => WakeAt(Time.Seconds + Math.Max(0, seconds));

        /// <summary>Asks for the next frame: a behaviour that moves by itself asks in each of its frames for as long as it moves.</summary>
        protected void WakeNextFrame() => WakeAt(Time.Seconds);

        /// <summary>Takes back a frame asked for (the debugger paused before its next step).</summary>
        protected void CancelWake() => ForgetWake();

        /// <summary>First phase: register, take references, initialise own state.</summary>
        protected virtual void OnSetUp()
        {
        }

        /// <summary>Second phase: everything set up in the first phase may be used.</summary>
        protected virtual void OnReady()
        {
        }

        protected virtual void OnFrame()
        {
        }

        /// <summary>
        /// Runs every frame after the layout step and before drawing: code that follows where other nodes are
        /// laid out this frame (a curve between two rows, an arrow beside a row) sees their final positions.
        /// </summary>
        protected virtual void OnLateFrame()
        {
        }

        /// <summary>The behaviour stopped being active: hidden, disabled, taken off the screen or destroyed.</summary>
        protected virtual void OnHidden()
        {
        }

        protected virtual void OnDestroyed()
        {
        }
    }
}
