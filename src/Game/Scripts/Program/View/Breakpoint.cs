using Engine;

namespace Program
{
    /// <summary>The round toggle at a row's left, shown in debug mode: red stops a run to breakpoint before the row.</summary>
    public sealed class Breakpoint : Behaviour
    {
        public static readonly Color32 EnabledColor = Color32.FromFloats(1, 0, 0, 1);
        public static readonly Color32 DisabledColor = Color32.FromFloats(1, 1, 1, 1);

        /// <summary>The number's ink on a white circle and on the row itself.</summary>
        public static readonly Color32 NumberInk = Theme.Text;

        public bool isenabled;

        public Button button = null!;
        public Image image = null!;

        /// <summary>The row's number, drawn on the circle: white on the red of an enabled breakpoint.</summary>
        public Label? lineNumberText;

        public void Show()
        {
            Node.Show();
            RefreshColor();
        }

        public void Hide()
        {
            Node.Hide();
            PaintNumber(NumberInk);
        }

        public void ToggleEnableStatus()
        {
            isenabled = !isenabled;
            RefreshColor();
            DebugTimeline.instance?.BreakpointsChanged();
        }

        public void RefreshColor()
        {
            image.Color = isenabled ? EnabledColor : DisabledColor;
            PaintNumber(isenabled ? DisabledColor : NumberInk);
        }

        protected override void OnSetUp() => button.Clicked.Add(ToggleEnableStatus);

        private void PaintNumber(Color32 ink)
        {
            if (lineNumberText != null)
            {
                lineNumberText.Color = ink;
            }
        }
    }
}
