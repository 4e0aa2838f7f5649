namespace Engine
{
    /// <summary>
    /// The base of the controls the player presses: it shades its graphic (the image on its node unless
    /// another is set) for hover, press and not-interactable, dims its caption when not interactable, and
    /// reports a click (press and release over it) while interactable. Each of those looks is a tint of its
    /// own, set per control (white turns a look off); while a drag goes on no control shows hover or press.
    /// </summary>
    public abstract class Selectable : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IEnterHandler, IExitHandler
    {
        private bool interactable = true;
        private Color32 hoverTint = Theme.HoverTint;
        private Color32 pressedTint = Theme.PressedTint;
        private Color32 disabledTint = Theme.DisabledTint;
        private Color32 disabledCaptionTint = Theme.DisabledCaptionTint;
        private bool hovered;
        private bool pressed;
        private Graphic? targetGraphic;

        /// <summary>When false the control looks greyed out and ignores the pointer.</summary>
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

        /// <summary>The shade of the graphic while the pointer is over the control.</summary>
        public Color32 HoverTint
        {
            get => hoverTint;
            set => SetLook(ref hoverTint, value);
        }

        /// <summary>The shade of the graphic while the control is held down under the pointer.</summary>
        public Color32 PressedTint
        {
            get => pressedTint;
            set => SetLook(ref pressedTint, value);
        }

        /// <summary>The shade of the graphic while the control is not interactable; white draws the graphic's own colour.</summary>
        public Color32 DisabledTint
        {
            get => disabledTint;
            set => SetLook(ref disabledTint, value);
        }

        /// <summary>The shade of the caption while the control is not interactable.</summary>
        public Color32 DisabledCaptionTint
        {
            get => disabledCaptionTint;
            set => SetLook(ref disabledCaptionTint, value);
        }

        /// <summary>
        /// When the latest press on the control began, in <see cref="Time.Seconds"/>: a click comes from the press
        /// before it, so a handler can tell a click whose press began before something changed.
        /// </summary>
        public double PressTime { get; private set; } = double.NegativeInfinity;

        /// <summary>The caption: the first label below the control.</summary>
        public Label? Label => Node.GetComponentInChildren<Label>(includeHidden: true);

        /// <summary>Whether hover and press darken the graphic; a text field shows its focus by its border instead.</summary>
        protected virtual bool ShadesWhenPointed => true;

        public virtual void OnPress(PointerEvent pointer)
        {
            PressTime = Time.Seconds;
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
                Audio.PlayClick();
                OnClicked();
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

        protected abstract void OnClicked();

        protected override void OnSetUp() => UpdateLook();

        protected override void OnHidden()
        {
            hovered = false;
            pressed = false;
            UpdateLook();
        }

        internal void UpdateLook()
        {
            if (Node == null)
            {
                return;
            }
            if (TargetGraphic is { } graphic)
            {
                graphic.Tint = !interactable ? disabledTint
                    : !ShadesWhenPointed || Input.Dragging ? Color32.White
                    : pressed && hovered ? pressedTint
                    : hovered ? hoverTint
                    : Color32.White;
            }
            if (Label is { } label)
            {
                label.Tint = interactable ? Color32.White : disabledCaptionTint;
            }
        }

        private void SetLook(ref Color32 field, Color32 value)
        {
            field = value;
            UpdateLook();
        }
    }
}
