using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A viewport that clips its children and scrolls its content node up and down: with the wheel, by dragging
    /// the content (a drag that starts on content that does not take drags itself) or the bar, and by itself
    /// while any other drag is held near its top or bottom edge. The content's top starts at the viewport's top;
    /// scrolling is bounded so the content never leaves a gap. A thin bar at the right shows where the view is
    /// when the content is taller than the viewport. The whole viewport takes the pointer, content or not.
    /// </summary>
    public sealed class ScrollArea : Behaviour, IScrollHandler, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        public const float BarWidth = 6;

        /// <summary>How far in from the viewport's right edge the bar begins: what is drawn beside the bar keeps left of it.</summary>
        public const float BarRoom = BarWidth * 1.5f;

        /// <summary>How far beside the bar a press still grabs it.</summary>
        private const float BarGrabMargin = 1;

        private Node? content;
        private Image? bar;
        private float offset;
        private DragGrip grip;
        private float offsetAtDragStart;

        private enum DragGrip
        {
            None,
            Content,
            Bar,
        }

        /// <summary>The scrolled node; by default the viewport's first child.</summary>
        public Node? Content
        {
            get => content ?? (Node.ChildCount > 0 ? Node.GetChild(0) : null);
            set => content = value;
        }

        /// <summary>Canvas units scrolled per wheel notch.</summary>
        public float Speed { get; set; } = 48;

        /// <summary>How near (canvas units) a held drag must come to the top or bottom edge to scroll by itself.</summary>
        public float EdgeZone { get; set; } = 48;

        /// <summary>Canvas units per second scrolled by itself with the pointer at the edge; slower further in.</summary>
        public float EdgeSpeed { get; set; } = 720;

        /// <summary>How far the content is scrolled: 0 shows its top.</summary>
        public float Offset => offset;

        public float MaxOffset => Content is { } node ? MathF.Max(0, node.Height - Node.Height) : 0;

        /// <summary>The viewport in world (canvas) units: where the content shows and the area takes the pointer.</summary>
        public Rect ViewportWorldRect => Node.WorldRect;

        /// <summary>Whether a screen point (the pointer's position) is inside the viewport, however short the content.</summary>
        public bool ContainsScreenPoint(Vector2 screenPoint) => Node.ContainsScreenPoint(screenPoint);

        public void ScrollTo(float newOffset)
        {
            offset = Math.Clamp(newOffset, 0, MaxOffset);
            Place();
        }

        /// <summary>
        /// Scrolls as little as needed for a child of the content to be seen whole (its top, when it is taller
        /// than the viewport). The content is laid out first, so a child just added is where it will be.
        /// </summary>
        public void ScrollIntoView(Node child)
        {
            if (Content is not { } node || !child.IsDescendantOf(node))
            {
                return;
            }
            Layout.Rebuild(node);
            ScrollTo(offset);
            var view = ViewportWorldRect;
            var rect = child.WorldRect;
            if (rect.Top > view.Top || rect.Height > view.Height)
            {
                ScrollTo(offset - (rect.Top - view.Top));
            }
            else if (rect.Y < view.Y)
            {
                ScrollTo(offset + (view.Y - rect.Y));
            }
        }

        public void OnScroll(PointerEvent pointer) => ScrollTo(offset - pointer.Wheel * Speed);

        public void OnDragStart(PointerEvent pointer)
        {
            grip = IsOnBar(pointer.PressPosition) ? DragGrip.Bar : DragGrip.Content;
            offsetAtDragStart = offset;
        }

        public void OnDrag(PointerEvent pointer)
        {
            var moved = pointer.Position.Y - pointer.PressPosition.Y;
            switch (grip)
            {
                case DragGrip.Content:
                    ScrollTo(offsetAtDragStart + moved);
                    break;
                case DragGrip.Bar:
                    ScrollTo(offsetAtDragStart - moved * OffsetPerBarUnit());
                    break;
            }
        }

        public void OnDragEnd(PointerEvent pointer) => grip = DragGrip.None;

        protected override void OnSetUp()
        {
            Node.ClipsChildren = true;
            if (Node.GetComponent<Graphic>() is not { HitTarget: true })
            {
                Node.AddComponent<HitArea>();
            }
            var barNode = new Node("ScrollBar", Node) { Size = new Vector2(BarWidth, 0) };
            bar = barNode.AddComponent<Image>();
            bar.Color = Theme.MutedText.WithAlpha(120);
            bar.CornerRadius = BarWidth / 2;
            Place();
        }

        /// <summary>Scrolls by itself while a drag that is not its own is held near the top or bottom edge, a step each frame.</summary>
        protected override void OnFrame()
        {
            if (!Input.Dragging || grip != DragGrip.None)
            {
                return;
            }
            var step = EdgeScrollSpeed(Canvas.ScreenToWorldPoint(Input.PointerPosition)) * Time.DeltaSeconds;
            var before = offset;
            ScrollTo(offset + step);
            if (offset != before && FrameLoop.Current is { } loop)
            {
                loop.Pointer.RepeatDragMove();
                // The pointer may rest near the edge, so the next step must not wait for it to move.
                WakeNextFrame();
            }
        }

        /// <summary>Follows content that grew or shrank in this frame's layout.</summary>
        protected override void OnLateFrame() => ScrollTo(offset);

        protected override void OnHidden() => grip = DragGrip.None;

        /// <summary>
        /// Positive toward the content's end (pointer near the bottom), negative toward its start; fastest at the
        /// edge and just beyond it, nothing outside the viewport's width or further than the zone from an edge.
        /// </summary>
        private float EdgeScrollSpeed(Vector2 point)
        {
            var view = ViewportWorldRect;
            if (point.X < view.X || point.X >= view.Right || EdgeZone <= 0)
            {
                return 0;
            }
            var fromBottom = point.Y - view.Y;
            var fromTop = view.Top - point.Y;
            return fromBottom < fromTop ? EdgeSpeed * Closeness(fromBottom) : -EdgeSpeed * Closeness(fromTop);
        }

        /// <summary>1 at the edge and up to a zone beyond it, falling to 0 a zone inside it.</summary>
        private float Closeness(float insideBy) =>
            insideBy < -EdgeZone || insideBy >= EdgeZone ? 0 : MathF.Min(1, 1 - insideBy / EdgeZone);

        private bool IsOnBar(Vector2 screenPoint)
        {
            if (bar is not { Enabled: true })
            {
                return false;
            }
            var point = Canvas.ScreenToWorldPoint(screenPoint);
            var grab = bar.Node.WorldRect;
            var view = ViewportWorldRect;
            return point.X >= grab.X - BarGrabMargin && point.X < view.Right && point.Y >= view.Y && point.Y < view.Top;
        }

        /// <summary>How far the content scrolls when the bar moves one unit.</summary>
        private float OffsetPerBarUnit()
        {
            var travel = Node.Height - (bar?.Node.Height ?? 0);
            return travel > 0 ? MaxOffset / travel : 0;
        }

        private void Place()
        {
            var viewport = Node.Rect;
            if (Content is { } node && node != bar?.Node)
            {
                node.LocalPosition = new Vector2(node.LocalPosition.X, viewport.Top + offset - node.Rect.Top);
                PlaceBar(viewport, node.Height);
            }
        }

        private void PlaceBar(Rect viewport, float contentHeight)
        {
            if (bar == null)
            {
                return;
            }
            var overflow = contentHeight > viewport.Height + 0.5f;
            bar.Enabled = overflow;
            if (!overflow)
            {
                return;
            }
            var length = MathF.Max(24, viewport.Height * viewport.Height / contentHeight);
            var travel = viewport.Height - length;
            var top = viewport.Top - travel * (MaxOffset > 0 ? offset / MaxOffset : 0);
            bar.Node.Size = new Vector2(BarWidth, length);
            bar.Node.LocalPosition = new Vector2(viewport.Right - BarRoom + BarWidth / 2, top - length / 2);
        }
    }
}
