using Engine;

namespace GameTemplates
{
    /// <summary>The unread badge: a red round tag with a white count, hidden until a message waits.</summary>
    internal static class UnreadBadgeTemplate
    {
        public static readonly Color32 Fill = new(240, 68, 56, 255);

        public static UnreadBadge Build(Node parent, Rect rect)
        {
            var dot = Widgets.Image(parent, "UnreadBadge", rect);
            dot.Color = Fill;
            dot.CornerRadius = rect.Height / 2;
            dot.HitTarget = false;
            var badge = dot.Node.AddComponent<UnreadBadge>();
            badge.countLabel = Style.Text(dot.Node, "Count", "", Widgets.Centred(rect.Width, rect.Height), Style.SmallSize - 4, Color32.White, TextAlignment.Center);
            dot.Node.Hide();
            return badge;
        }
    }
}
