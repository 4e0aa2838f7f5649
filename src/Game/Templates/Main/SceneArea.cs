using Engine;
using Global;
using View;

namespace GameTemplates
{
    /// <summary>
    /// The scene view, between the top bar and the conversation: on the left the scene's picture with its
    /// description written along its lower edge, under it the activities in three columns and the phone,
    /// computer, home and go-out buttons; on the right the places to go. Nothing of it lies under the
    /// conversation, which stays on screen when an option opens a scene.
    /// </summary>
    internal static class SceneArea
    {
        public const int ActivitySlots = 9;
        public const int PlaceSlots = 6;

        public const float Bottom = ConversationArea.Top + Style.Gap;
        public const float Top = TopBar.Bottom - Style.Gap;

        private const float PlacesLeft = 884;
        private const float SceneRight = PlacesLeft - Style.Gap;
        private const float Inner = Style.Margin + Style.Padding;
        private const float ActivityColumns = 3;
        private const float SlotGap = 8;
        private const float ActivityGap = 7;
        private const float SlotHeight = 42;
        private const float ActivityHeight = 38;
        private const float SlotPadding = 10;
        private const float ActionWidth = 116;
        private const float PhoneBadgeSize = 24;
        private const float PhoneBadgeOverhang = 6;

        private const float NoteWidth = 108;
        /// <summary>How far an activity's caption and note stand in from the slot's edges.</summary>
        private const float SlotInset = 8;

        /// <summary>The picture's band: the width of the scene card, as tall as a sixth of the canvas's width allows.</summary>
        public const float PictureHeight = 168;
        public const float PictureBottom = Top - PictureHeight;
        private const float CardTop = PictureBottom - Style.Gap;
        private const float CaptionHeight = 72;

        /// <summary>The scene view, and the computer and menu buttons, which share the scene's row of buttons.</summary>
        public static (SceneView View, (Button Computer, Button Menu) Actions) Build(Node root, InputGuard guard)
        {
            var view = Style.Layer(root, "SceneView").AddComponent<SceneView>();
            var node = view.Node;
            // The page under the cards, so nothing of what stood here before the first scene shows between them.
            var ground = Widgets.Image(node, "Ground", new Rect(Style.Margin, Bottom, Canvas.Width - 2 * Style.Margin, Top - Bottom));
            ground.Color = Style.Page;
            view.picture = BuildPicture(node);
            Style.Card(node, "SceneCard", new Rect(Style.Margin, Bottom, SceneRight - Style.Margin, CardTop - Bottom), Style.CardFill);
            Style.Card(node, "PlacesCard", new Rect(PlacesLeft, Bottom, Canvas.Width - Style.Margin - PlacesLeft, Top - Bottom), Style.CardFill);
            view.activityHintText = Style.Text(node, "ActivityHint", "", new Rect(Inner, PictureBottom + 6, SceneRight - Style.Padding - Inner, CaptionHeight - 6),
                Style.BodySize - 2, CaptionInk, TextAlignment.BottomLeft, wrap: true);
            view.activityHintText.HitTarget = false;
            view.activityList = BuildActivities(node);
            view.placeHintText = Style.Text(node, "PlaceHint", "", new Rect(PlacesLeft + Style.Padding, Top - Style.Padding - 28, 340, 28),
                Style.SmallSize + 1, Style.MutedInk, TextAlignment.TopLeft);
            view.placeList = BuildPlaces(node);
            view.activityList.guard = guard;
            view.placeList.guard = guard;
            var actions = BuildActions(view);
            var fade = Widgets.Image(node, "Fade", new Rect(Style.Margin, Bottom, Canvas.Width - 2 * Style.Margin, Top - Bottom));
            fade.CornerRadius = 12;
            view.fade = fade.Node.AddComponent<SceneFade>();
            return (view, actions);
        }

        private static readonly Color32 CaptionInk = new(250, 250, 246, 255);

        /// <summary>The place at its hour and in its weather, over the whole width of the scene card.</summary>
        private static ScenePicture BuildPicture(Node view)
        {
            var rect = new Rect(Style.Margin, PictureBottom, SceneRight - Style.Margin, PictureHeight);
            var picture = Widgets.Box(view, "Picture", rect).AddComponent<ScenePicture>();
            picture.CaptionShade = CaptionHeight + 24;
            picture.HitTarget = false;
            return picture;
        }

        private static ActivityListPanel BuildActivities(Node view)
        {
            var list = Style.Layer(view, "ActivityList").AddComponent<ActivityListPanel>();
            var width = (SceneRight - Style.Padding - Inner - (ActivityColumns - 1) * SlotPadding) / ActivityColumns;
            var top = CardTop - 12;
            for (var i = 0; i < ActivitySlots; i++)
            {
                var column = i % (int)ActivityColumns;
                var row = i / (int)ActivityColumns;
                var rect = new Rect(Inner + column * (width + SlotPadding), top - (row + 1) * ActivityHeight - row * ActivityGap, width, ActivityHeight);
                ActivitySlot(list.Node, i, rect);
            }
            return list;
        }

        /// <summary>An activity's slot: its caption on the left, and on the right what it costs, or why it is greyed.</summary>
        private static void ActivitySlot(Node list, int index, Rect rect)
        {
            var button = Style.Button(list, "Slot" + index, "", rect, Style.Activity, Style.SmallSize);
            var caption = button.Label!;
            caption.Alignment = TextAlignment.Left;
            caption.Node.Size = new System.Numerics.Vector2(rect.Width - 2 * SlotInset - NoteWidth, rect.Height);
            caption.Node.LocalPosition = new System.Numerics.Vector2(-NoteWidth / 2, 0);
            Style.Text(button.Node, ActivityListPanel.CostLabelName, "", new Rect(rect.Width / 2 - SlotInset - NoteWidth, -rect.Height / 2, NoteWidth, rect.Height),
                Style.SmallSize - 4, new Color32(96, 120, 176, 255), TextAlignment.Right);
            button.Node.Hide();
        }

        private static PlaceListPanel BuildPlaces(Node view)
        {
            var list = Style.Layer(view, "PlaceList").AddComponent<PlaceListPanel>();
            var left = PlacesLeft + Style.Padding;
            var width = Canvas.Width - Style.Margin - Style.Padding - left;
            var top = Top - Style.Padding - 28 - SlotGap;
            for (var i = 0; i < PlaceSlots; i++)
            {
                Slot(list.Node, i, new Rect(left, top - (i + 1) * SlotHeight - i * SlotGap, width, SlotHeight), Style.Place);
            }
            return list;
        }

        private static void Slot(Node list, int index, Rect rect, ButtonLook look)
        {
            Style.Button(list, "Slot" + index, "", rect, look).Node.Hide();
        }

        /// <summary>
        /// The scene card's bottom row: computer, phone and home from the left, go-out and the menu on the right;
        /// the menu, shown in every scene, holds the right end, so no hole opens there where go-out is hidden.
        /// </summary>
        private static (Button Computer, Button Menu) BuildActions(SceneView view)
        {
            var node = view.Node;
            var bottom = Bottom + Style.Padding;
            Widgets.Image(node, "ActionsDivider", new Rect(Inner, bottom + Style.ButtonHeight + 6, SceneRight - Style.Padding - Inner, 1)).Color = Style.Divider;
            var computer = Action(node, "ComputerButton", "电脑", Inner, bottom);
            view.phoneButton = Action(node, "PhoneButton", "手机", Inner + ActionWidth + Style.Gap, bottom);
            AddUnreadBadge(view.phoneButton);
            view.homeButton = Action(node, "HomeButton", "回家", Inner + 2 * (ActionWidth + Style.Gap), bottom);
            var menu = Action(node, "MenuButton", "菜单", SceneRight - Style.Padding - ActionWidth, bottom);
            view.goOutButton = Action(node, "GoOutButton", "出门", SceneRight - Style.Padding - 2 * ActionWidth - Style.Gap, bottom);
            view.homeButton.Clicked.Add(DataErrorGuard.Guarded("GoHome", SceneShortcuts.GoHome));
            view.goOutButton.Clicked.Add(DataErrorGuard.Guarded("GoOut", SceneShortcuts.GoOut));
            return (computer, menu);
        }

        /// <summary>
        /// The phone's unread count on the button's top right corner, a little over its edge as on a phone's icon,
        /// well clear of the centred caption and short of the next button.
        /// </summary>
        private static void AddUnreadBadge(Button phone)
        {
            var rect = new Rect(ActionWidth / 2 - PhoneBadgeSize + PhoneBadgeOverhang, Style.ButtonHeight / 2 - PhoneBadgeSize + PhoneBadgeOverhang,
                PhoneBadgeSize, PhoneBadgeSize);
            phone.Node.AddComponent<PhoneButtonBadge>().badge = UnreadBadgeTemplate.Build(phone.Node, rect);
        }

        private static Button Action(Node view, string name, string text, float left, float bottom) =>
            Style.Button(view, name, text, new Rect(left, bottom, ActionWidth, Style.ButtonHeight), Style.Quiet);
    }
}
