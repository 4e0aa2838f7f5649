using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Lays out nodes that carry a <see cref="VerticalLayout"/>. A layout is marked dirty when its children change
    /// and laid out in the frame's layout step; <see cref="Rebuild"/> does it at once.
    /// </summary>
    public static class Layout
    {
        private static readonly List<VerticalLayout> dirty = new();

        /// <summary>Lays out the node and every layout below it now, deepest first, so sizes that fit their content are known.</summary>
        public static void Rebuild(Node node)
        {
            foreach (var child in node.ChildList)
            {
                Rebuild(child);
            }
            node.Layout?.Apply();
        }

        internal static void MarkDirty(VerticalLayout layout) => dirty.Add(layout);

        internal static void Reset() => dirty.Clear();

        internal static void RebuildDirty()
        {
            // Applying a layout that fits its height marks its parent's layout dirty, so this settles upward.
            for (var pass = 0; pass < 16 && dirty.Count > 0; pass++)
            {
                SortDeepestFirst();
                var count = dirty.Count;
                for (var i = 0; i < count; i++)
                {
                    dirty[i].ApplyIfDirty();
                }
                dirty.RemoveRange(0, count);
            }
        }

        private static void SortDeepestFirst()
        {
            for (var i = 1; i < dirty.Count; i++)
            {
                var layout = dirty[i];
                var depth = layout.Depth;
                var j = i - 1;
                while (j >= 0 && dirty[j].Depth < depth)
                {
                    dirty[j + 1] = dirty[j];
                    j--;
                }
                dirty[j + 1] = layout;
            }
        }
    }
}
