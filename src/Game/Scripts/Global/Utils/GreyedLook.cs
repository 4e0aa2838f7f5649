using Engine;

namespace Global
{
    /// <summary>
    /// The pale face and caption of a button that can still be pressed but will not do its job now, and the
    /// look it had before, taken from the button as the template made it.
    /// </summary>
    public sealed class GreyedLook
    {
        public static readonly Color32 Fill = new(236, 238, 242, 255);
        public static readonly Color32 Ink = new(150, 156, 168, 255);

        private readonly Color32 normalFill;
        private readonly Color32 normalInk;

        public GreyedLook(Button model)
        {
            normalFill = model.GetComponent<Image>()?.Color ?? Color32.White;
            normalInk = model.Label?.Color ?? Theme.Text;
        }

        public void Apply(Button button, bool greyed)
        {
            if (button.GetComponent<Image>() is { } face)
            {
                face.Color = greyed ? Fill : normalFill;
            }
            if (button.Label is { } caption)
            {
                caption.Color = greyed ? Ink : normalInk;
            }
        }
    }
}
