using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Lays out nodes that carry a layout group or a content-size fitter. A layout is marked dirty when its
    /// children change and laid out in the frame's layout step; <see cref="Rebuild"/> does it at once.
    /// </summary>
    public static class Layout
    {
        private static readonly List<LayoutController> dirty = new();
        private static readonly List<ContentSizeFitter> fitters = new();

        /// <summary>Lays out the node and every layout below it now, deepest first, so sizes that fit their content are known.</summary>
        public static void Rebuild(Node node)
        {
            foreach (var child in node.ChildList)
            {
                Rebuild(child);
            }
            node.Fitter?.Apply();
            node.Layout?.Apply();
        }

        internal static void MarkDirty(LayoutController layout) => dirty.Add(layout);

        /// <summary>A fitter follows what it holds without being told, so every layout step looks at it.</summary>
        internal static void Watch(ContentSizeFitter fitter) => fitters.Add(fitter);

        internal static void Forget(ContentSizeFitter fitter) => fitters.Remove(fitter);

        internal static void Reset()
        {
            dirty.Clear();
            fitters.Clear();
        }

        internal static void RebuildDirty()
        {
            MarkFittersOutOfDate();
            // Applying a layout that fits its height marks its parent's layout dirty, so this settles upward.
            for (var pass = 0; pass < 16 && dirty.Count > 0; pass++)
            {
                SortDeepestFirst();
                var count = dirty.Count;
                for (var i = 0; i < count; i++)
                {
                    ApplyGuarded(dirty[i]);
                }
                dirty.RemoveRange(0, count);
            }
        }

        /// <summary>A layout that fails is logged like any other view code; the others are still laid out.</summary>
        private static void ApplyGuarded(LayoutController layout)
        {
            try
            {
                layout.ApplyIfDirty();
            }
            catch (Exception exception)
            {
                FrameLoop.Report(exception, layout, "Layout");
            }
        }

        private static void MarkFittersOutOfDate()
        {
            for (var i = 0; i < fitters.Count; i++)
            {
                var fitter = fitters[i];
                try
                {
                    if (fitter.IsActive && fitter.OutOfDate)
                    {
                        fitter.MarkDirty();
                    }
                }
                catch (Exception exception)
                {
                    FrameLoop.Report(exception, fitter, "Layout");
                }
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
