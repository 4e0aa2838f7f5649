/*
 * Lays out the top bar as one card with a row of labels and pills over it, and hands each label to
 * the component that owns it: CalenderView, MoneyPanel or StatePanel. Build places them with a
 * running left edge, so the order of its statements is the order on screen. The order of the three
 * layers also counts, since MainScreen relies on tree order for start-up.
 */
using Engine;
using View;

namespace GameTemplates
{
    /// <summary>
    /// The bar across the top of the main screen, read from left to right: the day and its weather, the
    /// money, the five states; the skills button closes it on the right.
    /// </summary>
    internal static class TopBar
    {
        /// <summary>
        /// SceneArea and SkillsMenu place themselves from these two, so a change here also moves
        /// the scene cards, the skills button and its drop-down.
        /// </summary>
        public const float Height = 56;
        public const float Bottom = Style.CanvasHeight - Style.Margin - Height;

        /// <summary>The money label keeps this text until the balance first changes: the balance a game starts with.</summary>
        public const string StartMoneyText = "金钱：30000";

        private const float PillHeight = 34;
        private const float PillBottom = Bottom + (Height - PillHeight) / 2;
        private const float GroupGap = 20;
        private const float PillGap = 10;

        private static readonly Color32 StateFill = new(236, 240, 248, 255);

        public static void Build(Node root)
        {
            Style.Card(root, "TopBar", new Rect(Style.Margin, Bottom, Canvas.Width - 2 * Style.Margin, Height), Style.CardFill);
            var left = Style.Margin + Style.Padding;
            // Returns the next rect and moves the shared left edge on, so each call changes where
            // later ones land. From the start, weather falls at 250, money at 322, energy at 512,
            // and the last pill ends at 1114; widening one pushes the rest towards the skills
            // button.
            Rect Next(float width, float gapAfter)
            {
                var rect = new Rect(left, PillBottom, width, PillHeight);
                left += width + gapAfter;
                return rect;
            }

            var calendar = Style.Layer(root, "Calendar").AddComponent<CalenderView>();
            var dateRect = Next(250, 0);
            // The date takes its place in the row from Next but spans the bar's full height
            // instead of a pill's 34.
            calendar.dateText = Style.Text(calendar.Node, "Date", "", dateRect with { Y = Bottom, Height = Height }, Style.BodySize, Style.Ink);
            calendar.weatherText = Style.Pill(calendar.Node, "Weather", "", Next(52, GroupGap), new Color32(255, 240, 204, 255), new Color32(150, 92, 0, 255));
            calendar.weatherPill = PillOf(calendar.weatherText);

            var money = Style.Layer(root, "Money").AddComponent<MoneyPanel>();
            money.moneyText = Style.Pill(money.Node, "Balance", StartMoneyText, Next(170, GroupGap), new Color32(255, 236, 214, 255), new Color32(168, 76, 0, 255));

            var states = Style.Layer(root, "States").AddComponent<StatePanel>();
            states.energyText = Style.Pill(states.Node, "Energy", "", Next(146, PillGap), new Color32(222, 246, 232, 255), new Color32(20, 118, 70, 255));
            states.energyPill = PillOf(states.energyText);
            states.emotionText = Style.Pill(states.Node, "Emotion", "", Next(104, PillGap), StateFill, Style.Ink);
            states.tidinessText = Style.Pill(states.Node, "Tidiness", "", Next(104, PillGap), StateFill, Style.Ink);
            states.fitnessText = Style.Pill(states.Node, "Fitness", "", Next(104, PillGap), StateFill, Style.Ink);
            states.anxietyText = Style.Pill(states.Node, "Anxiety", "", Next(104, PillGap), StateFill, Style.Ink);
        }

        /// <summary>
        /// Style.Pill returns the label, so the pill's background is looked up as the Image on the
        /// label's parent; null if there is no parent or it carries no Image.
        /// </summary>
        private static Image? PillOf(Label text) => text.Node.Parent?.GetComponent<Image>();
    }
}
