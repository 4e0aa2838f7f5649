using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Stacks the shown children from the top down in child order, each with its left edge at the left padding.
    /// Optionally it stretches the children to its width and fits its own height to them (keeping its pivot).
    /// </summary>
    public sealed class VerticalLayout : Behaviour
    {
        private Padding padding;
        private float spacing;
        private bool stretchWidth;
        private bool fitHeight;
        private bool dirty;

        public Padding Padding
        {
            get => padding;
            set => Change(ref padding, value);
        }

        public float Spacing
        {
            get => spacing;
            set => Change(ref spacing, value);
        }

        /// <summary>Children take the layout's width less the side paddings.</summary>
        public bool StretchWidth
        {
            get => stretchWidth;
            set => Change(ref stretchWidth, value);
        }

        /// <summary>The node's height becomes that of its laid-out children plus the paddings.</summary>
        public bool FitHeight
        {
            get => fitHeight;
            set => Change(ref fitHeight, value);
        }

        internal int Depth
        {
            get
            {
                var depth = 0;
                for (var node = Node.Parent; node != null; node = node.Parent)
                {
                    depth++;
                }
                return depth;
            }
        }

        public void MarkDirty()
        {
            if (!dirty)
            {
                dirty = true;
                Layout.MarkDirty(this);
            }
        }

        internal void ApplyIfDirty()
        {
            if (dirty && !IsDestroyed)
            {
                Apply();
            }
        }

        internal void Apply()
        {
            dirty = false;
            var node = Node;
            var rect = node.Rect;
            var top = rect.Top - padding.Top;
            var first = true;
            var children = node.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.ActiveSelf)
                {
                    continue;
                }
                if (!first)
                {
                    top -= spacing;
                }
                first = false;
                if (stretchWidth)
                {
                    child.Width = rect.Width - padding.Left - padding.Right;
                }
                var childRect = child.Rect;
                child.LocalPosition = new Vector2(rect.X + padding.Left - childRect.X, top - childRect.Top);
                top -= childRect.Height;
            }
            if (fitHeight)
            {
                FitTo(rect.Top - top + padding.Bottom);
            }
            dirty = false;
        }

        protected override void OnSetUp() => MarkDirty();

        private void FitTo(float height)
        {
            var node = Node;
            if (node.Height == height)
            {
                return;
            }
            // Keep the top edge where it is: a list grows downward.
            var topBefore = node.LocalPosition.Y + node.Rect.Top;
            node.Height = height;
            node.LocalPosition = new Vector2(node.LocalPosition.X, topBefore - node.Rect.Top);
        }

        private void Change<T>(ref T field, T value)
        {
            if (!System.Collections.Generic.EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                MarkDirty();
            }
        }
    }
}
