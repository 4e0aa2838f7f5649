using Engine;
using View;

namespace GameTemplates
{
    /// <summary>
    /// The skills, behind a "技能" button at the right end of the top bar: a card drops down with one skill
    /// a line, its starting experience and, beside it, what it has now. The skill view sits on the always-shown group, so it builds its text when the screen comes
    /// up even though its card starts hidden; the card's text is therefore the group's first label.
    /// </summary>
    internal static class SkillsMenu
    {
        private const float Right = Style.CanvasWidth - Style.Margin - 12;
        private const float ButtonWidth = 86;
        private const float CardWidth = 260;
        private const float CardHeight = 340;

        /// <summary>The skills group; returns the card, which Esc folds.</summary>
        public static Node Build(Node root)
        {
            var group = Style.Layer(root, "Skills");
            var view = group.AddComponent<SkillView>();
            var card = BuildCard(group, view);
            var toggle = Style.Button(group, "SkillsButton", "技能", new Rect(Right - ButtonWidth, TopBar.Bottom + 8, ButtonWidth, TopBar.Height - 16),
                Style.Quiet, Style.SmallSize + 1);
            toggle.Clicked.Add(() => card.SetActive(!card.ActiveSelf));
            view.changeAnchor = toggle.Node;
            return card;
        }

        private static Node BuildCard(Node group, SkillView view)
        {
            var card = Style.Layer(group, "SkillCard");
            // A click anywhere off the open card folds it, as a drop-down list folds.
            Style.Dismissal(card, card.Hide);
            var top = TopBar.Bottom - 6;
            var left = Right - CardWidth;
            var background = Style.Card(card, "Background", new Rect(left, top - CardHeight, CardWidth, CardHeight), Style.CardFill);
            background.BorderColor = new Color32(186, 206, 246, 255);
            const float startColumn = 150;
            var lines = new Rect(left + 20, top - CardHeight + 12, startColumn, CardHeight - 56);
            Style.Text(card, "SkillText", "", lines, Style.SmallSize, Style.MutedInk, TextAlignment.TopLeft);
            view.currentExpText = Style.Text(card, "CurrentExp", "", lines with { X = left + 20 + startColumn, Width = CardWidth - 40 - startColumn },
                Style.SmallSize, Style.Ink, TextAlignment.TopLeft);
            Style.Text(card, "Title", "技能（起始 → 现在）", new Rect(left + 20, top - 44, CardWidth - 40, 32), Style.SmallSize, Style.MutedInk);
            card.Hide();
            return card;
        }
    }
}
