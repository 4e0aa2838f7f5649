using Engine;

namespace GameTemplates
{
    /// <summary>
    /// A question over a dimmed screen with 确定 and 取消: 确定 hides it and does what was asked, 取消 and a click
    /// beside the card only hide it. Built hidden; the caller shows it.
    /// </summary>
    public static class ConfirmationDialog
    {
        public const string ConfirmCaption = "确定";
        public const string CancelCaption = "取消";

        private const float Width = 520;
        private const float Height = 220;
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;
        private const float ButtonWidth = 160;
        private const float ButtonsLeft = Left + (Width - 2 * ButtonWidth - Style.Gap) / 2;

        /// <summary>Where the two answers sit, in canvas units; the window tests click there.</summary>
        public static readonly Rect CancelButtonRect = new(ButtonsLeft, Bottom + 32, ButtonWidth, Style.ButtonHeight);
        public static readonly Rect ConfirmButtonRect = CancelButtonRect with { X = ButtonsLeft + ButtonWidth + Style.Gap };

        public static Node Build(Node parent, string question, System.Action confirmed)
        {
            var dialog = Style.DimmedLayer(parent, "Confirmation");
            Style.Dismissal(dialog, dialog.Hide);
            Style.Card(dialog, "Card", new Rect(Left, Bottom, Width, Height), Style.CardFill);
            Style.Text(dialog, "Question", question, new Rect(Left + 40, Bottom + 100, Width - 80, 80), Style.BodySize + 2, Style.Ink, TextAlignment.Center, wrap: true);
            Style.Button(dialog, "CancelButton", CancelCaption, CancelButtonRect, Style.Quiet).Clicked.Add(dialog.Hide);
            var confirm = Style.Button(dialog, "ConfirmButton", ConfirmCaption, ConfirmButtonRect, Style.Primary);
            confirm.Clicked.Add(dialog.Hide);
            confirm.Clicked.Add(confirmed);
            dialog.Hide();
            return dialog;
        }
    }
}
