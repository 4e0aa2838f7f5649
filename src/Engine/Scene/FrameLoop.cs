using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// The engine's frame loop, one per running game (the window backend's or the headless host's). Each frame:
    /// input → pointer events → keyboard → <see cref="Behaviour.OnFrame"/> → layout →
    /// <see cref="Behaviour.OnLateFrame"/> → layout of what the late frame changed (nothing to do when it changed
    /// nothing) → draw → end-of-frame destruction and a requested screen change. The draw step records the frame
    /// and hands it to the renderer only when it differs from the one shown, so a host can let a window rest while
    /// nothing changes: it runs a frame at each input, and at the times that active behaviours asked for one
    /// (<see cref="Behaviour.WakeAt"/>) or that the engine did (<see cref="RequestFrame"/>,
    /// <see cref="RequestFrameAfter"/>). Creating a loop makes it the current one and resets the engine's
    /// class-wide state (input, focus, time, screens).
    /// </summary>
    public sealed class FrameLoop
    {
        private readonly InputFrame input = new();
        private readonly PointerSystem pointer = new();
        private readonly List<Behaviour> frameBehaviours = new();
        private readonly List<Behaviour> lateFrameBehaviours = new();
        private readonly List<Node> destroyQueue = new();
        private readonly List<Behaviour> waking = new();
        private readonly List<(Node Node, Vector2 ParentWorld)> drawnOnTop = new();

        /// <summary>While a subtree is drawn: whether clipping ancestors confine it, and to what part of the canvas.</summary>
        private bool clipped;
        private Rect visible;
        private readonly FramePresenter presenter = new();
        private string? pendingScreen;
        private double frameWantedAt = double.PositiveInfinity;
        private bool ended;

        public FrameLoop(IPlatform platform)
        {
            Platform = platform;
            Root = new Node("Canvas") { Pivot = Vector2.Zero, Size = new Vector2(Canvas.Width, Canvas.Height) };
            ScreenLayer = new Node("Screen", Root) { Pivot = Vector2.Zero, Size = Root.Size };
            Overlay = new Node("Overlay", Root) { Pivot = Vector2.Zero, Size = Root.Size };
            Current = this;
            Input.Reset();
            Focus.Reset();
            Time.Reset();
            Screens.Reset();
            Layout.Reset();
            Audio.Use(platform.Audio);
        }

        public static FrameLoop? Current { get; private set; }

        /// <summary>Called with every failure of view code that the loop caught and logged (tests collect them).</summary>
        public static Action<Exception>? FailureSink { get; set; }

        public IPlatform Platform { get; }

        public Node Root { get; }

        internal PointerSystem Pointer => pointer;

        internal Node ScreenLayer { get; }

        internal Node Overlay { get; }

        /// <summary>The colour behind everything.</summary>
        public Color32 Background { get; set; } = Theme.Background;

        public bool InFrame { get; private set; }

        /// <summary>The game asked to end: the host closes the window after the frame that asked.</summary>
        public bool QuitRequested { get; private set; }

        /// <summary>Raised once when the game ends, however it ends, before the window closes: what is unsaved is kept then.</summary>
        public Signal Ending { get; } = new();

        /// <summary>The host ends the game: <see cref="Ending"/> is raised, once.</summary>
        public void End()
        {
            if (ended)
            {
                return;
            }
            ended = true;
            Ending.Invoke();
        }

        /// <summary>Ends the game once the frame in progress is over; nothing else of the frame changes.</summary>
        public void RequestQuit()
        {
            Log.Write("Quit requested");
            QuitRequested = true;
        }

        /// <summary>Whether the last frame put a picture on the renderer; false when nothing had changed.</summary>
        public bool LastFrameDrawn { get; private set; }

        /// <summary>
        /// Asks for the next frame without waiting for input. A behaviour that moves or changes by itself calls it in
        /// each of its frames for as long as it does: a host that lets the window rest runs frames only at input and
        /// where they are asked for.
        /// </summary>
        public void RequestFrame() => RequestFrameAfter(0);

        /// <summary>Asks for a frame no later than the given seconds of game time from now (a caret's next blink, a timer).</summary>
        public void RequestFrameAfter(double seconds) => frameWantedAt = Math.Min(frameWantedAt, Time.Seconds + Math.Max(0, seconds));

        /// <summary>
        /// How many seconds from now a frame is wanted (0 for the next frame, infinity when none is), and forgets the
        /// engine's own requests: what still wants frames asks again in the frame it gets. A behaviour's wake holds
        /// until its time has come.
        /// </summary>
        public double TakeSecondsUntilFrameWanted()
        {
            var seconds = SecondsUntilFrameWanted;
            frameWantedAt = double.PositiveInfinity;
            return seconds;
        }

        /// <summary>How many seconds from now a frame is wanted, without forgetting anything.</summary>
        public double SecondsUntilFrameWanted
        {
            get
            {
                var wanted = frameWantedAt;
                foreach (var behaviour in waking)
                {
                    if (behaviour.IsActive)
                    {
                        wanted = Math.Min(wanted, behaviour.WakeTime);
                    }
                }
                return Math.Max(0, wanted - Time.Seconds);
            }
        }

        /// <summary>Draws the next frame even if nothing changed: the window was resized or uncovered.</summary>
        public void RequestRedraw() => presenter.RequestRedraw();

        /// <summary>Runs one frame that stands for the given seconds.</summary>
        public void RunFrame(float deltaSeconds) => RunFrame(deltaSeconds, deltaSeconds);

        /// <summary>
        /// Runs one frame that stands for the given seconds of motion while the clock moves on by the elapsed
        /// seconds, which are more where the window rested before it: a blink keeps its time, and nothing that
        /// moves a step a frame leaps.
        /// </summary>
        public void RunFrame(float deltaSeconds, double elapsedSeconds)
        {
            InFrame = true;
            try
            {
                Time.Advance(deltaSeconds, elapsedSeconds);
                ForgetWakesThatCame();
                input.Clear();
                Platform.Input.ReadFrame(input);
                Input.Update(input);
                pointer.Process(Root, input);
                Focus.Deliver(input);
                CollectFrameBehaviours();
                RunFrameBehaviours(frameBehaviours, late: false);
                Layout.RebuildDirty();
                RunFrameBehaviours(lateFrameBehaviours, late: true);
                Layout.RebuildDirty();
                Draw();
            }
            finally
            {
                InFrame = false;
            }
            DestroyQueued();
            LoadPendingScreen();
        }

        /// <summary>
        /// Lays out the screen and records its frame once for the given pixel size, without running a behaviour or
        /// handing the picture to the renderer, and hands the frame's draws to the preparer, if any. A screen's
        /// first recording costs far more than any later one (its graphics' code runs for the first time and fills
        /// their caches), so a host with time to spare before its first frame, while its window opens, spends it
        /// here, and makes ahead what it can of what drawing the frame will need. Nothing of the frames to come
        /// changes.
        /// </summary>
        public void WarmUp(float pixelSize, IRenderer? preparer = null)
        {
            Layout.RebuildDirty();
            DrawTree(presenter.Begin(Background, pixelSize));
            if (preparer is not null)
            {
                presenter.PrepareRecording(preparer);
            }
        }

        /// <summary>The topmost node under a screen point that takes hits, as the pointer would find it.</summary>
        public Node? HitTest(Vector2 screenPoint) => HitTesting.Hit(Root, Canvas.ScreenToWorldPoint(screenPoint));

        internal void QueueDestroy(Node node)
        {
            if (!node.DestroyQueued)
            {
                node.DestroyQueued = true;
                destroyQueue.Add(node);
            }
        }

        internal void RequestScreen(string name) => pendingScreen = name;

        internal void Wake(Behaviour behaviour)
        {
            if (!waking.Contains(behaviour))
            {
                waking.Add(behaviour);
            }
        }

        /// <summary>A frame that begins at or after a wake's time is the one it asked for; a behaviour no longer active wants none.</summary>
        private void ForgetWakesThatCame()
        {
            for (var i = waking.Count - 1; i >= 0; i--)
            {
                var behaviour = waking[i];
                if (!behaviour.IsActive || behaviour.WakeTime <= Time.Seconds)
                {
                    behaviour.ForgetWake();
                    waking.RemoveAt(i);
                }
            }
        }

        /// <summary>Logs a failure of view code; the loop goes on with the next handler.</summary>
        internal static void Report(Exception exception, Behaviour? behaviour, string during)
        {
            var where = behaviour == null ? "" : $" of {behaviour.GetType().Name} on \"{behaviour.Node?.Name}\"";
            Log.Write($"{during}{where} failed: {exception}");
            FailureSink?.Invoke(exception);
        }

        private void CollectFrameBehaviours()
        {
            frameBehaviours.Clear();
            lateFrameBehaviours.Clear();
            CollectActive(Root);
        }

        /// <summary>The frame calls of the behaviours active when the frame began that are still active and set up.</summary>
        private static void RunFrameBehaviours(List<Behaviour> behaviours, bool late)
        {
            foreach (var behaviour in behaviours)
            {
                if (behaviour.IsActive && behaviour.Stage == SetUpStage.Ready)
                {
                    try
                    {
                        if (late)
                        {
                            behaviour.RunLateFrame();
                        }
                        else
                        {
                            behaviour.RunFrame();
                        }
                    }
                    catch (Exception exception)
                    {
                        Report(exception, behaviour, late ? "OnLateFrame" : "OnFrame");
                    }
                }
            }
        }

        private void CollectActive(Node node)
        {
            if (!node.ActiveSelf || node.FrameBehavioursInTree == 0)
            {
                return;
            }
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                var behaviour = behaviours[i];
                if (behaviour.IsActive && behaviour.HasFrame)
                {
                    frameBehaviours.Add(behaviour);
                }
                if (behaviour.IsActive && behaviour.HasLateFrame)
                {
                    lateFrameBehaviours.Add(behaviour);
                }
            }
            var children = node.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                CollectActive(children[i]);
            }
        }

        private void Draw()
        {
            var picture = presenter.Begin(Background, Platform.Renderer.PixelSize);
            DrawTree(picture);
            LastFrameDrawn = presenter.Present(Platform.Renderer);
        }

        /// <summary>The tree in its order, then what is drawn on top, unclipped, in the order it was met.</summary>
        private void DrawTree(FramePicture picture)
        {
            drawnOnTop.Clear();
            clipped = false;
            Draw(picture, Root, Vector2.Zero);
            for (var i = 0; i < drawnOnTop.Count; i++)
            {
                DrawSubtree(picture, drawnOnTop[i].Node, drawnOnTop[i].ParentWorld);
            }
        }

        private void Draw(FramePicture picture, Node node, Vector2 parentWorld)
        {
            if (!node.ActiveSelf)
            {
                return;
            }
            if (node.DrawnOnTop)
            {
                drawnOnTop.Add((node, parentWorld));
                return;
            }
            if (clipped && node.CullMargin is { } margin && !node.RectAt(parentWorld + node.LocalPosition).Grown(margin).Overlaps(visible))
            {
                return;
            }
            DrawSubtree(picture, node, parentWorld);
            if (node.CacheAsPicture)
            {
                picture.KeepUpToHere();
            }
        }

        private void DrawSubtree(FramePicture renderer, Node node, Vector2 parentWorld)
        {
            var world = parentWorld + node.LocalPosition;
            var rect = node.RectAt(world);
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is Graphic { IsActive: true } graphic && !IsHidden(graphic))
                {
                    try
                    {
                        graphic.RunDraw(renderer, rect, world);
                    }
                    catch (Exception exception)
                    {
                        // Turned off so that one broken graphic is logged once, not every frame.
                        graphic.Enabled = false;
                        Report(exception, graphic, "Draw");
                    }
                }
            }
            var children = node.ChildList;
            if (children.Count == 0)
            {
                return;
            }
            if (!node.ClipsChildren)
            {
                DrawChildren(renderer, children, world);
                return;
            }
            var (wasClipped, wasVisible) = (clipped, visible);
            visible = clipped ? visible.Intersect(rect) : rect;
            clipped = true;
            renderer.PushClip(rect);
            DrawChildren(renderer, children, world);
            renderer.PopClip();
            (clipped, visible) = (wasClipped, wasVisible);
        }

        private void DrawChildren(FramePicture renderer, List<Node> children, Vector2 world)
        {
            for (var i = FirstSeenChild(children); i < children.Count; i++)
            {
                Draw(renderer, children[i], world);
            }
        }

        /// <summary>The last shown child that covers the canvas, under which nothing can be seen; else the first.</summary>
        private static int FirstSeenChild(List<Node> children)
        {
            for (var i = children.Count - 1; i > 0; i--)
            {
                if (children[i] is { CoversCanvas: true, ActiveSelf: true, DrawnOnTop: false })
                {
                    return i;
                }
            }
            return 0;
        }

        /// <summary>Whether the clipping ancestors hide all that the graphic says it draws.</summary>
        private bool IsHidden(Graphic graphic) => clipped && graphic.DrawnBounds is { } bounds && !bounds.Overlaps(visible);

        /// <summary>What goes after the frame was drawn is drawn gone in the next, which comes without waiting for input.</summary>
        private void DestroyQueued()
        {
            if (destroyQueue.Count > 0)
            {
                RequestFrame();
            }
            for (var i = 0; i < destroyQueue.Count; i++)
            {
                destroyQueue[i].Destroy();
            }
            destroyQueue.Clear();
        }

        private void LoadPendingScreen()
        {
            if (pendingScreen == null)
            {
                return;
            }
            var name = pendingScreen;
            pendingScreen = null;
            // The new screen is shown by the next frame, which must not wait for the player to move.
            RequestFrame();
            try
            {
                Screens.LoadNow(name);
            }
            catch (Exception exception)
            {
                Report(exception, null, $"Loading screen \"{name}\"");
            }
        }
    }
}
