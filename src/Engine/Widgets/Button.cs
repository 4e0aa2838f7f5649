namespace Engine
{
    /// <summary>
    /// A pressable control. It shades its graphic (the image on its node unless another is set) for hover,
    /// press and disabled, and fires <see cref="Clicked"/> when pressed and released over it while interactable.
    /// Its caption is the first label below it.
    /// </summary>
    public sealed class Button : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IEnterHandler, IExitHandler
    {
        private bool interactable = true;
        private bool hovered;
        private bool pressed;
        private Graphic? targetGraphic;

        public Signal Clicked { get; } = new();

        /// <summary>A button that is not interactable looks greyed out and ignores the pointer.</summary>
        public bool Interactable
        {
            get => interactable;
            set
            {
                interactable = value;
                UpdateLook();
            }
        }

        public Graphic? TargetGraphic
        {
            get => targetGraphic ?? Node?.GetComponent<Image>();
            set
            {
                targetGraphic = value;
                UpdateLook();
            }
        }

        public Label? Label => Node.GetComponentInChildren<Label>(includeHidden: true);

        /// <summary>The caption's text (empty when there is no caption).</summary>
        public string Text
        {
            get => Label?.Text ?? "";
            set
            {
                if (Label is { } label)
                {
                    label.Text = value;
                }
            }
        }

        public void OnPress(PointerEvent pointer)
        {
            pressed = true;
            UpdateLook();
        }

        public void OnRelease(PointerEvent pointer)
        {
            pressed = false;
            UpdateLook();
        }

        public void OnClick(PointerEvent pointer)
        {
            if (interactable)
            {
                Clicked.Invoke();
            }
        }

        public void OnEnter(PointerEvent pointer)
        {
            hovered = true;
            UpdateLook();
        }

        public void OnExit(PointerEvent pointer)
        {
            hovered = false;
            UpdateLook();
        }

        protected override void OnSetUp() => UpdateLook();

        protected override void OnHidden()
        {
            hovered = false;
            pressed = false;
            UpdateLook();
        }

        private void UpdateLook()
        {
            if (Node == null)
            {
                return;
            }
            if (TargetGraphic is { } graphic)
            {
                graphic.Tint = !interactable ? Theme.DisabledTint
                    : pressed && hovered ? Theme.PressedTint
                    : hovered ? Theme.HoverTint
                    : Color32.White;
            }
            if (Label is { } label)
            {
                label.Tint = interactable ? Color32.White : new Color32(255, 255, 255, 150);
            }
        }
    }
}
