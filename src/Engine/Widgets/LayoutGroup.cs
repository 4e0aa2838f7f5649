using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Lines up the shown children of its node one after another, in child order (or by their
    /// <see cref="Node.LayoutOrder"/>), with padding inside its edges and spacing between them; the base of
    /// <see cref="VerticalLayout"/> and <see cref="HorizontalLayout"/>. It can align the line along and across
    /// its axis, stretch the children across it, and fit its own width or height to them plus the paddings
    /// (keeping its top-left corner: a list grows downward, a row to the right).
    /// A child whose <see cref="Node.IgnoreLayout"/> is set is left where it is.
    /// </summary>
    public abstract class LayoutGroup : LayoutController
    {
        private readonly List<Node> line = new();
        private Padding padding;
        private float spacing;
        private LayoutAlignment mainAlignment;
        private LayoutAlignment crossAlignment;
        private bool stretchAcross;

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

        /// <summary>Where the line sits along the axis when it is shorter than the node.</summary>
        public LayoutAlignment MainAlignment
        {
            get => mainAlignment;
            set => Change(ref mainAlignment, value);
        }

        /// <summary>Where each child sits across the axis.</summary>
        public LayoutAlignment CrossAlignment
        {
            get => crossAlignment;
            set => Change(ref crossAlignment, value);
        }

        /// <summary>The size that holds the children as they are laid out, with the spacing and the paddings.</summary>
        public Vector2 PreferredSize
        {
            get
            {
                CollectLine();
                var size = ContentSize();
                line.Clear();
                return size;
            }
        }

        /// <summary>Whether the line runs from the top down (otherwise from the left to the right).</summary>
        protected abstract bool Vertical { get; }

        /// <summary>Children take the node's size across the axis, less the paddings.</summary>
        protected bool StretchAcross
        {
            get => stretchAcross;
            set => Change(ref stretchAcross, value);
        }

        internal override void Arrange()
        {
            CollectLine();
            if (stretchAcross)
            {
                Stretch();
            }
            var content = ContentSize();
            FitTo(content);
            Place(content);
            line.Clear();
        }

        private void CollectLine()
        {
            line.Clear();
            var children = Node.ChildList;
            var ordered = false;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (child.ActiveSelf && child.IgnoreLayout != LayoutIgnore.Entirely)
                {
                    line.Add(child);
                    ordered |= child.LayoutOrder != 0;
                }
            }
            if (ordered)
            {
                SortByLayoutOrder();
            }
        }

        /// <summary>A stable insertion sort: children with equal keys keep their child order.</summary>
        private void SortByLayoutOrder()
        {
            for (var i = 1; i < line.Count; i++)
            {
                var child = line[i];
                var j = i - 1;
                while (j >= 0 && line[j].LayoutOrder > child.LayoutOrder)
                {
                    line[j + 1] = line[j];
                    j--;
                }
                line[j + 1] = child;
            }
        }

        private void Stretch()
        {
            var rect = Node.Rect;
            foreach (var child in line)
            {
                if (child.IgnoreLayout == LayoutIgnore.KeepSlot)
                {
                    continue;
                }
                if (Vertical)
                {
                    child.Width = rect.Width - padding.Left - padding.Right;
                }
                else
                {
                    child.Height = rect.Height - padding.Top - padding.Bottom;
                }
            }
        }

        private Vector2 ContentSize()
        {
            var along = Vertical ? padding.Top : padding.Left;
            var across = 0f;
            for (var i = 0; i < line.Count; i++)
            {
                if (i > 0)
                {
                    along += spacing;
                }
                var size = line[i].Size;
                along += Vertical ? size.Y : size.X;
                across = System.MathF.Max(across, Vertical ? size.X : size.Y);
            }
            return Vertical
                ? new Vector2(padding.Left + across + padding.Right, along + padding.Bottom)
                : new Vector2(along + padding.Right, padding.Top + across + padding.Bottom);
        }

        private void FitTo(Vector2 content)
        {
            var node = Node;
            var position = node.LocalPosition;
            var before = node.Rect;
            if (FitWidth && node.Width != content.X)
            {
                node.Width = content.X;
                position.X = position.X + before.X - node.Rect.X;
            }
            if (FitHeight && node.Height != content.Y)
            {
                node.Height = content.Y;
                position.Y = position.Y + before.Top - node.Rect.Top;
            }
            node.LocalPosition = position;
        }

        private void Place(Vector2 content)
        {
            var rect = Node.Rect;
            var direction = Vertical ? -1f : 1f;
            var free = Vertical ? rect.Height - content.Y : rect.Width - content.X;
            var cursor = (Vertical ? rect.Top - padding.Top : rect.X + padding.Left) + direction * Share(mainAlignment, free);
            for (var i = 0; i < line.Count; i++)
            {
                var child = line[i];
                if (i > 0)
                {
                    cursor += direction * spacing;
                }
                var childRect = child.Rect;
                if (child.IgnoreLayout != LayoutIgnore.KeepSlot)
                {
                    child.LocalPosition = Vertical
                        ? new Vector2(Across(rect.X + padding.Left, rect.Right - padding.Right, childRect.X, childRect.Right), cursor - childRect.Top)
                        : new Vector2(cursor - childRect.X, Across(rect.Top - padding.Top, rect.Y + padding.Bottom, childRect.Top, childRect.Y));
                }
                cursor += direction * (Vertical ? childRect.Height : childRect.Width);
            }
        }

        /// <summary>The child's position across the axis, from the inner edges where reading starts and ends and the child's own.</summary>
        private float Across(float start, float end, float childStart, float childEnd) => crossAlignment switch
        {
            LayoutAlignment.Start => start - childStart,
            LayoutAlignment.End => end - childEnd,
            _ => (start + end) / 2 - (childStart + childEnd) / 2,
        };

        private static float Share(LayoutAlignment alignment, float free) => alignment switch
        {
            LayoutAlignment.Start => 0,
            LayoutAlignment.End => free,
            _ => free / 2,
        };
    }
}
