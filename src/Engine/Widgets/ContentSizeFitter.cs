using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Gives its node the preferred width and/or height of what it holds: with a layout group on the node, the
    /// laid-out size of its children; otherwise the first label on the node or below it, plus the padding
    /// (a slot frame that fits its caption), at least one line high so that an empty caption keeps its height.
    /// The node keeps its pivot where it is. It is checked in every layout step, so a caption that changed is
    /// fitted in the same frame.
    /// </summary>
    public sealed class ContentSizeFitter : LayoutController
    {
        private Padding padding;

        /// <summary>Space added around a label's text; a layout group has its own padding.</summary>
        public Padding Padding
        {
            get => padding;
            set => Change(ref padding, value);
        }

        /// <summary>The size the node would take now.</summary>
        public Vector2 FittedSize
        {
            get
            {
                var size = Node.Size;
                if (ContentSize() is { } content)
                {
                    size.X = FitWidth ? content.X : size.X;
                    size.Y = FitHeight ? content.Y : size.Y;
                }
                return size;
            }
        }

        internal bool OutOfDate => Node.Size != FittedSize;

        internal override void Arrange() => Node.Size = FittedSize;

        protected override void OnSetUp()
        {
            Layout.Watch(this);
            base.OnSetUp();
        }

        protected override void OnDestroyed() => Layout.Forget(this);

        private Vector2? ContentSize()
        {
            if (Node.Layout is { IsDestroyed: false } layout)
            {
                return layout.PreferredSize;
            }
            if (Node.GetComponentInChildren<Label>() is { } label)
            {
                var height = MathF.Max(label.PreferredHeight, label.LineHeight);
                return new Vector2(padding.Left + label.PreferredWidth + padding.Right, padding.Top + height + padding.Bottom);
            }
            return null;
        }
    }
}
