namespace Engine
{
    /// <summary>
    /// The base of the controls the player presses: it shades its graphic (the image on its node unless
    /// another is set) for hover, press and not-interactable, dims its caption when not interactable, and
    /// reports a click (press and release over it) while interactable.
    /// </summary>
    public abstract class Selectable : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IEnterHandler, IExitHandler
    {
        private static readonly Color32 DimmedCaption = new(255, 255, 255, 150);
        private bool interactable = true;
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

        /// <summary>The caption: the first label below the control.</summary>
        public Label? Label => Node.GetComponentInChildren<Label>(includeHidden: true);

        /// <summary>Whether hover and press darken the graphic; a text field shows its focus by its border instead.</summary>
        protected virtual bool ShadesWhenPointed => true;

        public virtual void OnPress(PointerEvent pointer)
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

        protected void UpdateLook()
        {
            if (Node == null)
            {
                return;
            }
            if (TargetGraphic is { } graphic)
            {
                graphic.Tint = !interactable ? Theme.DisabledTint
                    : !ShadesWhenPointed ? Color32.White
                    : pressed && hovered ? Theme.PressedTint
                    : hovered ? Theme.HoverTint
                    : Color32.White;
            }
            if (Label is { } label)
            {
                label.Tint = interactable ? Color32.White : DimmedCaption;
            }
        }
    }
}
