using System;
using System.Collections.Generic;
using System.Numerics;
using System.Text;

namespace Engine
{
    /// <summary>
    /// Runs the engine's frame loop with no window: fixed text metrics (<see cref="HeadlessTextMetrics"/>),
    /// a renderer that records or only counts draws, a clipboard of its own, and input scripted the way a
    /// player gives it. Every input method runs the frames it needs, so after it returns its effects are done.
    /// Creating a host makes its options the engine's (the defaults unless a game gives its own) and resets
    /// the engine's class-wide state; dispose it at the end of a test.
    /// </summary>
    public sealed class HeadlessHost : IPlatform, IInputSource, IClipboard, IDisposable
    {
        /// <summary>A frame stands for at most this long, as in the window.</summary>
        private const float LongestFrameSeconds = 0.1f;

        private readonly StringBuilder typed = new();
        private readonly List<KeyPress> keys = new();
        private readonly HeadlessRenderer renderer;
        private Vector2 pointer = new(-1, -1);
        private bool primaryDown;
        private float wheel;

        /// <summary>Time that went by in <see cref="Rest"/> after its last frame, which the next frame stands for too.</summary>
        private double rested;

        public HeadlessHost(GameOptions? options = null, bool recordDraws = true)
        {
            GameOptions.Use(options ?? GameOptions.Default);
            renderer = new HeadlessRenderer(recordDraws);
            Loop = new FrameLoop(this);
            FrameLoop.FailureSink = Failures.Add;
        }

        public FrameLoop Loop { get; }

        /// <summary>Seconds each stepped frame stands for.</summary>
        public float FrameSeconds { get; set; } = 1f / 60f;

        /// <summary>Failures of view code that the loop caught and logged while this host ran.</summary>
        public List<Exception> Failures { get; } = new();

        public string ClipboardText { get; set; } = "";

        public HeadlessRenderer Draws => renderer;

        IInputSource IPlatform.Input => this;

        IFrameOutput IPlatform.Renderer => renderer;

        ITextMetrics IPlatform.TextMetrics => HeadlessTextMetrics.Instance;

        IClipboard IPlatform.Clipboard => this;

        /// <summary>The window the host pretends to have: tests resize and move it as a player would the real one.</summary>
        public HeadlessWindow Window { get; } = new();

        IWindow IPlatform.Window => Window;

        /// <summary>What the game played: a recorder, since the host has no audio device.</summary>
        public RecordingAudio Sounds { get; } = new();

        IAudioOutput IPlatform.Audio => Sounds;

        public Vector2 PointerPosition => pointer;

        // ---- frames ----

        public void Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                RunFrame(FrameSeconds, FrameSeconds);
            }
        }

        /// <summary>
        /// Lets the seconds pass with no input as the window, which rests between events, does: after a frame that
        /// drew, the next comes at its turn and what the engine asked for before is forgotten; otherwise a frame
        /// comes only where one is wanted (<see cref="FrameLoop.SecondsUntilFrameWanted"/>; at once means at its
        /// turn). The time after the last frame goes by without one, counted into the next. Returns the frames run.
        /// </summary>
        public int Rest(double seconds)
        {
            var frames = 0;
            while (true)
            {
                double wait;
                if (Loop.LastFrameDrawn && rested == 0)
                {
                    Loop.TakeSecondsUntilFrameWanted();
                    wait = FrameSeconds;
                }
                else
                {
                    var wanted = Loop.SecondsUntilFrameWanted;
                    wait = wanted > 0 ? wanted : FrameSeconds;
                }
                var remaining = Math.Max(0, wait - rested);
                if (remaining > seconds)
                {
                    rested += seconds;
                    return frames;
                }
                Loop.TakeSecondsUntilFrameWanted();
                RunFrame(MathF.Min((float)wait, LongestFrameSeconds), remaining);
                seconds -= remaining;
                frames++;
            }
        }

        /// <summary>A frame that stands for the delta, after the seconds and whatever time rested before them.</summary>
        private void RunFrame(float deltaSeconds, double seconds)
        {
            var elapsed = seconds + rested;
            rested = 0;
            Loop.RunFrame(deltaSeconds, elapsed);
        }

        /// <summary>Steps frames for the given seconds of game time.</summary>
        public void Wait(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds)));

        // ---- pointer ----

        /// <summary>The centre of a node's rectangle on screen: where a player would touch it.</summary>
        public static Vector2 CentreOf(Node node) => Canvas.WorldToScreenPoint(node.WorldRect.Center);

        public void MoveTo(Vector2 point)
        {
            pointer = point;
            Step();
        }

        public void Press(Vector2 point)
        {
            pointer = point;
            primaryDown = true;
            Step();
        }

        public void Press(Node node) => Press(CentreOf(node));

        public void Release()
        {
            primaryDown = false;
            Step();
        }

        public void Click(Vector2 point)
        {
            Press(point);
            Release();
        }

        /// <summary>Clicks the centre of the node, as the player would: whatever is on top there gets the click.</summary>
        public void Click(Node node) => Click(CentreOf(node));

        public void Click(Behaviour behaviour) => Click(behaviour.Node);

        /// <summary>Presses at one point, moves in even steps (one frame each) to the other, and releases there.</summary>
        public void Drag(Vector2 from, Vector2 to, int steps = 10)
        {
            Press(from);
            for (var i = 1; i <= steps; i++)
            {
                MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            }
            Release();
        }

        public void Drag(Node from, Vector2 to, int steps = 10) => Drag(CentreOf(from), to, steps);

        public void Drag(Node from, Node to, int steps = 10) => Drag(CentreOf(from), CentreOf(to), steps);

        public void Scroll(Vector2 at, float amount)
        {
            pointer = at;
            wheel = amount;
            Step();
        }

        public void Scroll(Node over, float amount) => Scroll(CentreOf(over), amount);

        // ---- keyboard ----

        /// <summary>Types text (any Unicode, Chinese included) into whatever has the focus, in one frame.</summary>
        public void Type(string text)
        {
            typed.Append(text);
            Step();
        }

        public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
        {
            keys.Add(new KeyPress(key, modifiers));
            Step();
        }

        // ---- reading the screen ----

        /// <summary>The topmost node under the point that takes hits, or null.</summary>
        public Node? HitTest(Vector2 point) => Loop.HitTest(point);

        /// <summary>Every text run drawn in the last frame, in drawing order (needs recording).</summary>
        public List<string> DrawnTexts()
        {
            var texts = new List<string>();
            foreach (var command in renderer.Commands)
            {
                if (command.Kind == DrawKind.Text && command.Text != null)
                {
                    texts.Add(command.Text);
                }
            }
            return texts;
        }

        void IInputSource.ReadFrame(InputFrame frame)
        {
            frame.PointerPosition = pointer;
            frame.PrimaryDown = primaryDown;
            frame.Wheel = wheel;
            if (typed.Length > 0)
            {
                frame.AddText(typed.ToString());
            }
            foreach (var key in keys)
            {
                frame.AddKeyPress(key.Key, key.Modifiers);
            }
            wheel = 0;
            typed.Clear();
            keys.Clear();
        }

        string IClipboard.GetText() => ClipboardText;

        void IClipboard.SetText(string text) => ClipboardText = text;

        public void Dispose()
        {
            FrameLoop.FailureSink = null;
            Focus.Reset();
        }
    }
}
