using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Finds what the pointer is over: the reverse of drawing order, so the topmost drawn graphic wins. A node
    /// takes hits through an active graphic that takes hits, or through an active <see cref="HitArea"/>.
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
                if (child.ActiveSelf)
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
