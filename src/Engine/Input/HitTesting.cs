using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Finds what the pointer is over: the reverse of drawing order, so the topmost drawn graphic wins. A node
    /// takes hits through an active graphic that takes hits, or through an active <see cref="HitArea"/>. A subtree
    /// whose reach (<see cref="Node.CullMargin"/>) the point lies beyond is not looked into.
    /// </summary>
    internal static class HitTesting
    {
        public static Node? Hit(Node root, Vector2 point) =>
            root.ActiveSelf ? Hit(root, (root.Parent?.WorldPosition ?? Vector2.Zero) + root.LocalPosition, point) : null;

        private static Node? Hit(Node node, Vector2 world, Vector2 point)
        {
            var rect = node.RectAt(world);
            if (node.ClipsChildren && !rect.Contains(point))
            {
                return null;
            }
            var children = node.ChildList;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (child.ActiveSelf && Reaches(child, world + child.LocalPosition, point))
                {
                    var hit = Hit(child, world + child.LocalPosition, point);
                    if (hit != null)
                    {
                        return hit;
                    }
                }
            }
            return TakesHit(node, rect, world, point) ? node : null;
        }

        /// <summary>
        /// Whether anything of the subtree may lie under the point: a node that promises how far beyond its rectangle
        /// its subtree reaches (<see cref="Node.CullMargin"/>) is passed by when the point is farther, so that a
        /// list's thousand rows cost a test each and only the row under the pointer is looked into.
        /// </summary>
        private static bool Reaches(Node node, Vector2 world, Vector2 point) =>
            node.CullMargin is not { } margin || node.RectAt(world).Grown(margin).Contains(point);

        private static bool TakesHit(Node node, Rect rect, Vector2 world, Vector2 point)
        {
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                var hit = behaviours[i] switch
                {
                    Graphic { IsActive: true, HitTarget: true } => rect.Contains(point),
                    HitArea { IsActive: true } area => area.Contains(rect, world, point),
                    _ => false,
                };
                if (hit)
                {
                    return true;
                }
            }
            return false;
        }
    }
}
