/*
 * Holds an on/off state that clicks and outside code both change through IsOn, which updates the
 * check mark before raising ValueChanged and stays silent when the value is the same. The base
 * class passes on clicks only while interactable; setting IsOn from code works regardless.
 */
namespace Engine
{
    /// <summary>An on/off control: a click flips it. Its check mark (a graphic, shown while on) is set by the template.</summary>
    public sealed class Toggle : Selectable
    {
        private bool isOn;
        private Graphic? checkmark;

        public Signal<bool> ValueChanged { get; } = new();

        public bool IsOn
        {
            get => isOn;
            set
            {
                if (isOn != value)
                {
                    SetIsOnWithoutNotify(value);
                    ValueChanged.Invoke(value);
                }
            }
        }

        public Graphic? Checkmark
        {
            get => checkmark;
            set
            {
                checkmark = value;
                // Applies the current state at once, so the mark may be assigned before or after
                // IsOn.
                ShowState();
            }
        }

        public void SetIsOnWithoutNotify(bool value)
        {
            isOn = value;
            ShowState();
        }

        protected override void OnClicked() => IsOn = !isOn;

        private void ShowState()
        {
            if (checkmark != null)
            {
                checkmark.Enabled = isOn;
            }
        }
    }
}
