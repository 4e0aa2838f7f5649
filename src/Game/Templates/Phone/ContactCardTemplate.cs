/*
 * Builds the card that the contact list names by Path, as a tree without a parent. Build lays out
 * the photo, the two lines of text and the unread badge from left to right around the card's
 * centre, and stores each in the ContactCard component, through which they are filled later. Photo
 * draws the same figure for every contact from plain rounded rectangles.
 */
using Engine;

namespace GameTemplates
{
    /// <summary>A contact's card: a picture of a person, the name and, under it, the newest message; the whole card is pressable.</summary>
    internal static class ContactCardTemplate
    {
        public const string Path = "Phone/IM/ContactCard";
        public const float Width = PhoneStyle.ScreenWidth - 2 * PhoneStyle.Inset;
        public const float Height = 68;

        private const float PhotoSize = 44;
        private const float BadgeSize = 26;

        public static Node Build()
        {
            var node = Style.Card(null, "ContactCard", Widgets.Centred(Width, Height), Style.CardFill).Node;
            node.AddComponent<Button>();
            var card = node.AddComponent<ContactCard>();
            var left = -Width / 2 + 12;
            card.photo = Photo(node, new Rect(left, -PhotoSize / 2, PhotoSize, PhotoSize));
            var textLeft = left + PhotoSize + 12;
            // The text takes what is left between photo and badge. Half the width is 152 and
            // textLeft is -140 + 44 + 12 = -84, so the width is 152 - 12 - 26 - 8 + 84 = 190,
            // ending 8 units short of the badge.
            var textWidth = Width / 2 - 12 - BadgeSize - 8 - textLeft;
            card.nameLabel = Style.Text(node, "Name", "", new Rect(textLeft, 2, textWidth, 28), Style.BodySize - 2, Style.Ink);
            card.messagePreviewLabel = PhoneStyle.TypedText(node, "Preview", new Rect(textLeft, -28, textWidth, 24), Style.SmallSize - 3, Style.MutedInk);
            card.unreadBadge = UnreadBadgeTemplate.Build(node, new Rect(Width / 2 - 12 - BadgeSize, -BadgeSize / 2, BadgeSize, BadgeSize));
            return node;
        }

        /// <summary>The picture every contact has: the outline of a person on a soft blue tile.</summary>
        private static Image Photo(Node card, Rect rect)
        {
            var photo = Widgets.Image(card, "Photo", rect);
            photo.Color = new Color32(214, 226, 250, 255);
            photo.CornerRadius = 10;
            // The photo and its two shapes decline the pointer, so a press on the picture reaches
            // the card's button.
            photo.HitTarget = false;
            var person = new Color32(112, 146, 222, 255);
            var head = Widgets.Image(photo.Node, "Head", new Rect(-8, 2, 16, 16));
            head.Color = person;
            // Half of the head's 16 units, which makes the square a circle.
            head.CornerRadius = 8;
            head.HitTarget = false;
            var shoulders = Widgets.Image(photo.Node, "Shoulders", new Rect(-14, -18, 28, 16));
            shoulders.Color = person;
            shoulders.CornerRadius = 8;
            shoulders.HitTarget = false;
            return photo;
        }
    }
}
