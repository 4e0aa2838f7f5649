using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A viewport that clips its children and scrolls its content node up and down with the wheel. The
    /// content's top starts at the viewport's top; scrolling is bounded so the content never leaves a gap.
    /// A thin bar at the right shows where the view is when the content is taller than the viewport.
    /// </summary>
    public sealed class ScrollArea : Behaviour, IScrollHandler
    {
        public const float BarWidth = 6;
        private Node? content;
        private Image? bar;
        private float offset;

        /// <summary>The scrolled node; by default the viewport's first child.</summary>
        public Node? Content
        {
            get => content ?? (Node.ChildCount > 0 ? Node.GetChild(0) : null);
            set => content = value;
        }

        /// <summary>Canvas units scrolled per wheel notch.</summary>
        public float Speed { get; set; } = 48;

        /// <summary>How far the content is scrolled: 0 shows its top.</summary>
        public float Offset => offset;

        public float MaxOffset => Content is { } node ? MathF.Max(0, node.Height - Node.Height) : 0;

        public void ScrollTo(float newOffset)
        {
            offset = Math.Clamp(newOffset, 0, MaxOffset);
            Place();
        }

        public void OnScroll(PointerEvent pointer) => ScrollTo(offset - pointer.Wheel * Speed);

        protected override void OnSetUp()
        {
            Node.ClipsChildren = true;
            var barNode = new Node("ScrollBar", Node) { Size = new Vector2(BarWidth, 0) };
            bar = barNode.AddComponent<Image>();
            bar.Color = Theme.MutedText.WithAlpha(120);
            bar.CornerRadius = BarWidth / 2;
            bar.HitTarget = false;
            Place();
        }

        /// <summary>Follows content that grew or shrank since the last frame.</summary>
        protected override void OnFrame() => ScrollTo(offset);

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
            bar.Node.LocalPosition = new Vector2(viewport.Right - BarWidth, top - length / 2);
        }
    }
}
