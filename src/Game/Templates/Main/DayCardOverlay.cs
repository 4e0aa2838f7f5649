/*
 * Lays out the new day's card and wires its labels and picture into the DayCard component, which
 * fills them each time it is shown. The texts therefore start empty, and the layer is hidden by
 * DayCard's own set-up, not here.
 */
using Engine;
using View;

namespace GameTemplates
{
    /// <summary>The new day's card over the dimmed screen: the city's morning, the date and the weather; a click anywhere puts it away.</summary>
    internal static class DayCardOverlay
    {
        private const float Width = 520;
        private const float Height = 250;
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;
        private const float Inset = 14;

        public static DayCard Build(Node root)
        {
            var layer = Style.DimmedLayer(root, "DayCard");
            var card = layer.AddComponent<DayCard>();
            // Goes through the card's Hide, not the layer's, because that also releases the change
            // floats that Show held back.
            Style.Dismissal(layer, card.Hide);
            Style.Card(layer, "Card", new Rect(Left, Bottom, Width, Height), Style.Dialogue);
            // The picture takes what the two text lines leave: 250 - 96 - 14 = 140 high and 520 -
            // 28 = 492 wide.
            var pictureRect = new Rect(Left + Inset, Bottom + 96, Width - 2 * Inset, Height - 96 - Inset);
            card.picture = Widgets.Box(layer, "Picture", pictureRect).AddComponent<ScenePicture>();
            card.picture.HitTarget = false;
            card.dateText = Style.Text(layer, "Date", "", new Rect(Left, Bottom + 46, Width, 44), Style.HeadingSize + 2, Style.DialogueInk, TextAlignment.Center);
            card.weatherText = Style.Text(layer, "Weather", "", new Rect(Left, Bottom + 14, Width, 32), Style.BodySize, Style.Speaker, TextAlignment.Center);
            return card;
        }
    }
}
