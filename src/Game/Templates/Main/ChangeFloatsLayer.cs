/*
 * Builds a fixed set of pill-shaped tags, each with an empty label inside, under one layer whose
 * ChangeFloats component supplies their height and colours.
 */
using Engine;
using View;

namespace GameTemplates
{
    /// <summary>The tags that float under the top bar's values when they change: a few, reused in turn.</summary>
    internal static class ChangeFloatsLayer
    {
        public const int Tags = 12;

        public static void Build(Node root)
        {
            var layer = Style.Layer(root, "ChangeFloats");
            var floats = layer.AddComponent<ChangeFloats>();
            // The component is added before the loop because the tags read their fill and ink from
            // it.
            for (var i = 0; i < Tags; i++)
            {
                var tag = Widgets.Image(layer, "Tag" + i, Widgets.Centred(80, ChangeFloats.TagHeight));
                tag.Color = floats.fill;
                tag.CornerRadius = ChangeFloats.TagHeight / 2;
                // Neither tag nor label is a hit target, so they don't take presses meant for what
                // they float over.
                tag.HitTarget = false;
                var label = Style.Text(tag.Node, "Text", "", Widgets.Centred(80, ChangeFloats.TagHeight), Style.SmallSize - 1, floats.goodInk, TextAlignment.Center);
                label.HitTarget = false;
            }
        }
    }
}
