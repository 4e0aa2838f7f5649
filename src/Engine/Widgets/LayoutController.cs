namespace Engine
{
    /// <summary>
    /// A behaviour that sizes or places nodes in the frame's layout step (a layout group or a content-size
    /// fitter). It is marked dirty when what it depends on changes, and the layout step applies every dirty
    /// one, deepest first, so a node's size is settled before its parent lays it out.
    /// </summary>
    public abstract class LayoutController : Behaviour
    {
        private bool dirty;
        private bool fitWidth;
        private bool fitHeight;

        /// <summary>The node's width becomes that of what it holds.</summary>
        public bool FitWidth
        {
            get => fitWidth;
            set => Change(ref fitWidth, value);
        }

        /// <summary>The node's height becomes that of what it holds.</summary>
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
            Arrange();
            // What the arranging changed on this node itself is already accounted for.
            dirty = false;
        }

        /// <summary>Sizes or places the nodes now.</summary>
        internal abstract void Arrange();

        protected override void OnSetUp() => MarkDirty();

        /// <summary>Sets a property's field and lays out again when the value changed.</summary>
        protected void Change<T>(ref T field, T value)
        {
            if (!System.Collections.Generic.EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                MarkDirty();
            }
        }
    }
}
