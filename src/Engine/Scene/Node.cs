using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// One object of the screen tree. Its position is the pivot point, relative to the parent's pivot; its
    /// rectangle lies about the pivot. Children are drawn after (on top of) their parent, later siblings on top.
    /// </summary>
    public sealed class Node
    {
        private readonly List<Node> children = new();
        private readonly List<Behaviour> behaviours = new();
        private Node? parent;
        private Vector2 localPosition;
        private Vector2 size = new(100, 100);
        private Vector2 pivot = new(0.5f, 0.5f);
        private bool activeSelf = true;
        private LayoutIgnore ignoreLayout;
        private int layoutOrder;

        public Node(string name = "Node", Node? parent = null)
        {
            Name = name;
            if (parent != null)
            {
                SetParent(parent);
            }
        }

        public string Name { get; set; }

        public Node? Parent => parent;

        public IReadOnlyList<Node> Children => children;

        public int ChildCount => children.Count;

        public bool IsDestroyed { get; private set; }

        /// <summary>Whether drawing and hits of the descendants are confined to this node's rectangle.</summary>
        public bool ClipsChildren { get; set; }

        /// <summary>
        /// Whether the subtree is drawn after everything else, outside the clipping of its ancestors, where it stands
        /// in the tree: a row lifted out of its list while it is dragged stays in the list's logic but over the
        /// list's edges and its neighbours. Hits are not changed.
        /// </summary>
        public bool DrawnOnTop { get; set; }

        /// <summary>
        /// How far beyond this node's rectangle, at most, anything of its subtree draws or takes the pointer, so that
        /// the frame can skip a subtree that its clipping ancestors hide: one wholly outside their visible rectangle,
        /// grown by this margin, is neither drawn nor recorded, and its graphics (meshes included) are not run, until
        /// it comes back into view; and the pointer is not looked for in a subtree it is farther from than that.
        /// Null, the default, promises nothing and is never skipped; set it only where the subtree stays within the
        /// margin, as a list's rows do. A subtree drawn on top is drawn outside every clip and so is never skipped
        /// from drawing.
        /// </summary>
        public float? CullMargin { get; set; }

        /// <summary>
        /// A promise that this node's own graphics paint every pixel of the canvas opaquely, as a full-screen page
        /// does: while it is shown, what its earlier siblings draw could never be seen, so the frame neither draws
        /// nor records them (they still run and lay out as before). Set it only on a node whose rectangle is the
        /// whole canvas and whose fill has no transparency.
        /// </summary>
        public bool CoversCanvas { get; set; }

        /// <summary>
        /// Whether the picture up to the end of this subtree (the subtree over whatever is drawn before it) is kept
        /// in a texture and shown again as long as none of it changes, instead of being drawn anew each frame: for
        /// what does not move, such as a backdrop. Any change in what the subtree or anything before it draws, and a
        /// resized window, draws it anew. Where several shown nodes ask for it, the last in drawing order counts.
        /// </summary>
        public bool CacheAsPicture { get; set; }

        internal List<Node> ChildList => children;

        internal List<Behaviour> BehaviourList => behaviours;

        internal LayoutGroup? Layout { get; private set; }

        internal ContentSizeFitter? Fitter { get; private set; }

        internal bool DestroyQueued { get; set; }

        public Node GetChild(int index) => children[index];

        // ---- tree ----

        public int SiblingIndex
        {
            get => parent?.children.IndexOf(this) ?? 0;
            set
            {
                if (parent == null)
                {
                    return;
                }
                var siblings = parent.children;
                var target = Math.Clamp(value, 0, siblings.Count - 1);
                var current = siblings.IndexOf(this);
                if (target == current)
                {
                    return;
                }
                siblings.RemoveAt(current);
                siblings.Insert(target, this);
                parent.ChildrenChanged();
            }
        }

        public Node Root
        {
            get
            {
                var node = this;
                while (node.parent != null)
                {
                    node = node.parent;
                }
                return node;
            }
        }

        /// <summary>
        /// Moves the node under another parent (last child), or out of the tree with null. With
        /// keepWorldPosition the node stays where it is on screen; otherwise it keeps its local position.
        /// </summary>
        public void SetParent(Node? newParent, bool keepWorldPosition = false)
        {
            if (IsDestroyed || newParent == parent)
            {
                return;
            }
            if (newParent != null && (newParent == this || newParent.IsDescendantOf(this)))
            {
                throw new InvalidOperationException($"Node \"{Name}\" cannot become a child of its own descendant \"{newParent.Name}\".");
            }
            var world = WorldPosition;
            var oldParent = parent;
            if (oldParent != null)
            {
                oldParent.children.Remove(this);
                oldParent.CountFrameBehaviours(-FrameBehavioursInTree);
                oldParent.ChildrenChanged();
            }
            parent = newParent;
            if (newParent != null)
            {
                newParent.children.Add(this);
                newParent.CountFrameBehaviours(FrameBehavioursInTree);
                newParent.ChildrenChanged();
            }
            if (keepWorldPosition)
            {
                WorldPosition = world;
            }
            Lifecycle.Refresh(this);
        }

        /// <summary>Takes every child out of the tree at once (they keep their own subtrees).</summary>
        public void DetachChildren()
        {
            while (children.Count > 0)
            {
                children[^1].SetParent(null);
            }
        }

        public bool IsDescendantOf(Node ancestor)
        {
            for (var node = parent; node != null; node = node.parent)
            {
                if (node == ancestor)
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>The descendant at a path of child names joined by '/' ("Panel/Ok"), or null.</summary>
        public Node? Find(string path)
        {
            var node = this;
            foreach (var name in path.Split('/'))
            {
                node = node.FindChild(name);
                if (node == null)
                {
                    return null;
                }
            }
            return node;
        }

        public Node? FindChild(string name)
        {
            foreach (var child in children)
            {
                if (child.Name == name)
                {
                    return child;
                }
            }
            return null;
        }

        // ---- show and hide ----

        public bool ActiveSelf => activeSelf;

        /// <summary>Shown itself and every ancestor shown.</summary>
        public bool ActiveInTree
        {
            get
            {
                for (var node = this; node != null; node = node.parent)
                {
                    if (!node.activeSelf)
                    {
                        return false;
                    }
                }
                return true;
            }
        }

        public void Show() => SetActive(true);

        public void Hide() => SetActive(false);

        public void SetActive(bool active)
        {
            if (activeSelf == active || IsDestroyed)
            {
                return;
            }
            activeSelf = active;
            parent?.ChildrenChanged();
            Lifecycle.Refresh(this);
        }

        // ---- geometry ----

        public Vector2 LocalPosition
        {
            get => localPosition;
            set => localPosition = value;
        }

        public Vector2 WorldPosition
        {
            get
            {
                var position = localPosition;
                for (var node = parent; node != null; node = node.parent)
                {
                    position += node.localPosition;
                }
                return position;
            }
            set => localPosition = parent == null ? value : value - parent.WorldPosition;
        }

        public Vector2 Size
        {
            get => size;
            set
            {
                if (size == value)
                {
                    return;
                }
                size = value;
                Layout?.MarkDirty();
                parent?.ChildrenChanged();
            }
        }

        public float Width
        {
            get => size.X;
            set => Size = new Vector2(value, size.Y);
        }

        public float Height
        {
            get => size.Y;
            set => Size = new Vector2(size.X, value);
        }

        /// <summary>Where the position sits within the rectangle: (0, 0) bottom-left, (0.5, 0.5) centre, (1, 1) top-right.</summary>
        public Vector2 Pivot
        {
            get => pivot;
            set
            {
                pivot = value;
                Layout?.MarkDirty();
                parent?.ChildrenChanged();
            }
        }

        /// <summary>Whether the parent's layout leaves this node out, or keeps its place without moving it.</summary>
        public LayoutIgnore IgnoreLayout
        {
            get => ignoreLayout;
            set => ChangeLayoutPart(ref ignoreLayout, value);
        }

        /// <summary>
        /// Where the parent's layout puts this node among its siblings: lower keys first, equal keys in child
        /// order. All 0 (the default) is plain child order.
        /// </summary>
        public int LayoutOrder
        {
            get => layoutOrder;
            set => ChangeLayoutPart(ref layoutOrder, value);
        }

        /// <summary>Sets how the node takes part in its parent's layout, which lays out again when it changed.</summary>
        private void ChangeLayoutPart<T>(ref T field, T value)
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                parent?.ChildrenChanged();
            }
        }

        /// <summary>The rectangle relative to the pivot: left, bottom, width, height.</summary>
        public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

        /// <summary>The rectangle in world (canvas) units.</summary>
        public Rect WorldRect => RectAt(WorldPosition);

        internal Rect RectAt(Vector2 worldPivot) =>
            new(worldPivot.X - pivot.X * size.X, worldPivot.Y - pivot.Y * size.Y, size.X, size.Y);

        public Vector2 LocalToWorldPoint(Vector2 local) => WorldPosition + local;

        public Vector2 WorldToLocalPoint(Vector2 world) => world - WorldPosition;

        /// <summary>A screen point (the pointer's position) relative to this node's pivot.</summary>
        public Vector2 ScreenToLocalPoint(Vector2 screen) => WorldToLocalPoint(Canvas.ScreenToWorldPoint(screen));

        /// <summary>
        /// The part of the canvas where the node can be seen, as its clipping ancestors confine it (world units);
        /// the whole canvas when none does. Hidden ancestors are not considered.
        /// </summary>
        public Rect VisibleWorldRect()
        {
            var visible = new Rect(-Canvas.Width, -Canvas.Height, 3 * Canvas.Width, 3 * Canvas.Height);
            for (var ancestor = Parent; ancestor != null; ancestor = ancestor.Parent)
            {
                if (ancestor.ClipsChildren)
                {
                    visible = visible.Intersect(ancestor.WorldRect);
                }
            }
            return visible;
        }

        public bool ContainsScreenPoint(Vector2 screen) => WorldRect.Contains(Canvas.ScreenToWorldPoint(screen));

        // ---- components ----

        public T AddComponent<T>() where T : Behaviour, new() => Add(new T());

        /// <summary>Attaches a behaviour made elsewhere; on a shown node of the screen it sets up at once.</summary>
        public T Add<T>(T behaviour) where T : Behaviour
        {
            if (behaviour.Node != null)
            {
                throw new InvalidOperationException($"{behaviour.GetType().Name} already belongs to node \"{behaviour.Node.Name}\".");
            }
            behaviour.Node = this;
            behaviours.Add(behaviour);
            if (behaviour.HasFrame || behaviour.HasLateFrame)
            {
                CountFrameBehaviours(1);
            }
            if (behaviour is LayoutGroup layout && Layout == null)
            {
                Layout = layout;
            }
            if (behaviour is ContentSizeFitter fitter && Fitter == null)
            {
                Fitter = fitter;
            }
            Lifecycle.Refresh(this);
            return behaviour;
        }

        /// <summary>The first behaviour of the type (a class or an interface) on this node, or null.</summary>
        public T? GetComponent<T>() where T : class
        {
            foreach (var behaviour in behaviours)
            {
                if (behaviour is T match)
                {
                    return match;
                }
            }
            return null;
        }

        /// <summary>The first match on this node or below, in tree order; hidden nodes are skipped unless asked for.</summary>
        public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
        {
            if (!includeHidden && !activeSelf)
            {
                return null;
            }
            var own = GetComponent<T>();
            if (own != null)
            {
                return own;
            }
            foreach (var child in children)
            {
                var found = child.GetComponentInChildren<T>(includeHidden);
                if (found != null)
                {
                    return found;
                }
            }
            return null;
        }

        /// <summary>The first match on this node or the nearest ancestor that has one.</summary>
        public T? GetComponentInParent<T>() where T : class
        {
            for (var node = this; node != null; node = node.parent)
            {
                var found = node.GetComponent<T>();
                if (found != null)
                {
                    return found;
                }
            }
            return null;
        }

        public List<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class
        {
            var found = new List<T>();
            CollectComponents(found, includeHidden);
            return found;
        }

        private void CollectComponents<T>(List<T> found, bool includeHidden) where T : class
        {
            if (!includeHidden && !activeSelf)
            {
                return;
            }
            foreach (var behaviour in behaviours)
            {
                if (behaviour is T match)
                {
                    found.Add(match);
                }
            }
            foreach (var child in children)
            {
                child.CollectComponents(found, includeHidden);
            }
        }

        // ---- destruction ----

        /// <summary>Destroys the node and its subtree now: it leaves its parent at once and is never drawn again.</summary>
        public void Destroy()
        {
            if (IsDestroyed)
            {
                return;
            }
            SetParent(null);
            MarkDestroyed();
        }

        /// <summary>Destroys the node when the current frame ends; until then it stays where it is.</summary>
        public void DestroyAtEndOfFrame()
        {
            var loop = FrameLoop.Current;
            if (loop == null)
            {
                Destroy();
                return;
            }
            loop.QueueDestroy(this);
        }

        private void MarkDestroyed()
        {
            IsDestroyed = true;
            foreach (var child in children)
            {
                child.MarkDestroyed();
            }
            foreach (var behaviour in behaviours)
            {
                Lifecycle.Destroyed(behaviour);
            }
        }

        /// <summary>
        /// How many behaviours with frame calls this node and its descendants hold, shown or hidden, enabled or not;
        /// the frame loop looks no further into a subtree that holds none.
        /// </summary>
        internal int FrameBehavioursInTree { get; private set; }

        private void CountFrameBehaviours(int change)
        {
            for (var node = this; node != null && change != 0; node = node.parent)
            {
                node.FrameBehavioursInTree += change;
            }
        }

        // ---- notifications ----

        /// <summary>A child came, went, moved, resized, or was shown or hidden.</summary>
        internal void ChildrenChanged()
        {
            Layout?.MarkDirty();
            Fitter?.MarkDirty();
        }

        public override string ToString() => Name;
    }
}
