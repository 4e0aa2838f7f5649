using Engine;

namespace Program
{
    /// <summary>The round toggle at a row's left, shown in debug mode: red stops a run to breakpoint before the row.</summary>
    public sealed class Breakpoint : Behaviour
    {
        public static readonly Color32 EnabledColor = Color32.FromFloats(1, 0, 0, 1);
        public static readonly Color32 DisabledColor = Color32.FromFloats(1, 1, 1, 1);

        public bool isenabled;

        public Button button = null!;
        public Image image = null!;

        public void Show()
        {
            Node.Show();
            RefreshColor();
        }

        public void Hide() => Node.Hide();

        public void ToggleEnableStatus()
        {
            isenabled = !isenabled;
            RefreshColor();
        }

        public void RefreshColor() => image.Color = isenabled ? EnabledColor : DisabledColor;

        protected override void OnSetUp() => button.Clicked.Add(ToggleEnableStatus);
    }
}
