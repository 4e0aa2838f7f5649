using System;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A one-line text field. A click gives it the keyboard and puts the caret where it landed; then typed
    /// text of any script goes in at the caret, Backspace and Delete remove a character, the arrows, Home and
    /// End move the caret, Ctrl+A selects the whole text (what is typed, pasted or deleted next replaces it),
    /// and Ctrl+V pastes. Enter or moving the focus away ends the edit and fires <see cref="EndEdit"/> (Enter
    /// fires <see cref="Submitted"/> first). The text label (child "Text") and placeholder (child "Placeholder")
    /// are set by the template.
    /// </summary>
    public sealed class TextInput : Selectable, IKeyboardHandler
    {
        private const double BlinkSeconds = 0.5;
        private string text = "";
        private int caret;
        private double lastEdit;
        private Label? textLabel;
        private Label? placeholder;
        private Image? caretImage;
        private Image? selectionImage;
        private bool allSelected;
        /// <summary>
        /// The label's x with no scrolling, read once in Bind; ShowText places the label from it,
        /// so a later move of the label in x is overwritten.
        /// </summary>
        private float textLeft;
        private float scroll;

        public Signal<string> TextChanged { get; } = new();

        public Signal<string> EndEdit { get; } = new();

        /// <summary>Enter was pressed in the field, with its text: a send field sends on it.</summary>
        public Signal<string> Submitted { get; } = new();

        /// <summary>Whether Enter leaves the keyboard with the field (a send field, which takes the next message at once).</summary>
        public bool KeepsFocusOnSubmit { get; set; }

        /// <summary>Whether the whole text is selected (Ctrl+A).</summary>
        public bool AllSelected => allSelected;

        /// <summary>The text; setting it fires <see cref="TextChanged"/> when it differs.</summary>
        public string Text
        {
            get => text;
            set
            {
                if (text != (value ?? ""))
                {
                    SetTextWithoutNotify(value ?? "");
                    TextChanged.Invoke(text);
                }
            }
        }

        public string Placeholder
        {
            get => placeholder?.Text ?? "";
            set
            {
                if (placeholder != null)
                {
                    placeholder.Text = value;
                }
            }
        }

        public bool IsFocused => Focus.Current == this;

        protected override bool ShadesWhenPointed => false;

        public int CaretIndex => caret;

        public void SetTextWithoutNotify(string value)
        {
            text = (value ?? "").ReplaceLineEndings("");
            caret = text.Length;
            allSelected = false;
            ShowText();
        }

        /// <summary>Sets the parts the template made: the text label, the placeholder label, the caret image and the selection's shade.</summary>
        public void Bind(Label textPart, Label placeholderPart, Image caretPart, Image? selectionPart = null)
        {
            textLabel = textPart;
            placeholder = placeholderPart;
            caretImage = caretPart;
            selectionImage = selectionPart;
            textLeft = textPart.Node.LocalPosition.X;
            textPart.RichText = false;
            ShowText();
        }

        public override void OnPress(PointerEvent pointer)
        {
            base.OnPress(pointer);
            if (!Interactable)
            {
                return;
            }
            Focus.Set(this);
            allSelected = false;
            caret = IndexAt(pointer.Position);
            Edited();
        }

        public void OnTextInput(string typed)
        {
            Insert(typed.ReplaceLineEndings(""));
        }

        public void OnKey(KeyPress press)
        {
            var control = (press.Modifiers & KeyModifiers.Control) != 0;
            if (allSelected && press.Key is Key.Backspace or Key.Delete)
            {
                Remove(0, text.Length);
                return;
            }
            switch (press.Key)
            {
                case Key.A when control:
                    SelectAll();
                    break;
                case Key.Backspace when caret > 0:
                    Remove(caret - StepBack(caret), caret);
                    break;
                case Key.Delete when caret < text.Length:
                    Remove(caret, caret + StepForward(caret));
                    break;
                case Key.Left:
                    MoveCaret(caret - StepBack(caret));
                    break;
                case Key.Right:
                    MoveCaret(caret + StepForward(caret));
                    break;
                case Key.Home:
                    MoveCaret(0);
                    break;
                case Key.End:
                    MoveCaret(text.Length);
                    break;
                case Key.V when control:
                    Insert(FrameLoop.Current!.Platform.Clipboard.GetText().ReplaceLineEndings(" ").Trim());
                    break;
                case Key.Enter:
                    Submitted.Invoke(text);
                    if (!KeepsFocusOnSubmit)
                    {
                        Focus.Clear();
                    }
                    break;
            }
        }

        public void OnFocusLost()
        {
            allSelected = false;
            ShowText();
            EndEdit.Invoke(text);
        }

        protected override void OnClicked()
        {
        }

        /// <summary>Blinks the caret while focused, asking for a frame at each blink so a resting window still shows it.</summary>
        protected override void OnFrame()
        {
            if (caretImage == null)
            {
                return;
            }
            var sinceEdit = Time.Seconds - lastEdit;
            caretImage.Enabled = IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds;
            if (IsFocused)
            {
                WakeAfter(BlinkSeconds - sinceEdit % BlinkSeconds);
            }
            else
            {
                CancelWake();
            }
        }

        protected override void OnHidden()
        {
            base.OnHidden();
            if (IsFocused)
            {
                Focus.Clear();
            }
        }

        /// <summary>Selects the whole text, so that what comes next replaces it.</summary>
        public void SelectAll()
        {
            allSelected = text.Length > 0;
            caret = text.Length;
            Edited();
        }

        private void Insert(string typed)
        {
            if (typed.Length == 0)
            {
                return;
            }
            if (allSelected)
            {
                text = "";
                caret = 0;
                allSelected = false;
            }
            text = text.Insert(caret, typed);
            caret += typed.Length;
            Changed();
        }

        private void Remove(int start, int end)
        {
            allSelected = false;
            text = text.Remove(start, end - start);
            caret = start;
            Changed();
        }

        private void Changed()
        {
            Edited();
            TextChanged.Invoke(text);
        }

        private void MoveCaret(int index)
        {
            allSelected = false;
            caret = Math.Clamp(index, 0, text.Length);
            Edited();
        }

        private void Edited()
        {
            lastEdit = Time.Seconds;
            ShowText();
        }

        /// <summary>
        /// Two for a surrogate pair, so the caret does not split a character. At index 0 it still
        /// gives 1: Backspace guards against that and MoveCaret clamps it.
        /// </summary>
        private int StepBack(int index) => index >= 2 && char.IsLowSurrogate(text[index - 1]) && char.IsHighSurrogate(text[index - 2]) ? 2 : 1;

        private int StepForward(int index) => index + 1 < text.Length && char.IsHighSurrogate(text[index]) && char.IsLowSurrogate(text[index + 1]) ? 2 : 1;

        /// <summary>The caret position nearest to a screen point.</summary>
        private int IndexAt(Vector2 screen)
        {
            if (textLabel == null)
            {
                return text.Length;
            }
            var x = textLabel.Node.ScreenToLocalPoint(screen).X - textLabel.Node.Rect.X;
            var index = 0;
            var width = 0f;
            while (index < text.Length)
            {
                var step = StepForward(index);
                var glyph = Measure(index, step);
                // A glyph's midpoint decides the side. With glyphs 10 wide, x = 14 passes the
                // first midpoint (5) but not the second (15), giving index 1; x = 16 gives 2.
                if (width + glyph / 2 > x)
                {
                    break;
                }
                width += glyph;
                index += step;
            }
            return index;
        }

        private float Measure(int start, int length) =>
            textLabel == null ? 0 : TextMeasure.Current.MeasureWidth(text, start, length, textLabel.FontSize);

        /// <summary>Shows the text, or the placeholder when it is empty, and keeps the caret in view.</summary>
        private void ShowText()
        {
            if (textLabel == null)
            {
                return;
            }
            textLabel.Text = text;
            if (placeholder != null)
            {
                placeholder.Enabled = text.Length == 0 && !IsFocused;
            }
            if (Node.GetComponent<Image>() is { } background)
            {
                background.BorderColor = IsFocused ? Theme.Accent : Theme.PanelBorder;
                background.BorderWidth = IsFocused ? 2 : 1;
            }
            var labelNode = textLabel.Node;
            var visible = labelNode.Width;
            var caretX = Measure(0, caret);
            scroll = Math.Clamp(scroll, MathF.Max(0, caretX - visible), MathF.Min(caretX, MathF.Max(0, Measure(0, text.Length) - visible)));
            labelNode.LocalPosition = new Vector2(textLeft - scroll, labelNode.LocalPosition.Y);
            if (caretImage != null)
            {
                var rect = labelNode.Rect;
                caretImage.Node.LocalPosition = new Vector2(labelNode.LocalPosition.X + rect.X + caretX, labelNode.LocalPosition.Y);
            }
            ShowSelection(labelNode);
        }

        /// <summary>The shade behind a selected text, as wide as the text.</summary>
        private void ShowSelection(Node labelNode)
        {
            if (selectionImage == null)
            {
                return;
            }
            selectionImage.Enabled = allSelected;
            if (allSelected)
            {
                var width = Measure(0, text.Length);
                selectionImage.Node.Size = new Vector2(width, textLabel!.FontSize * 1.3f);
                selectionImage.Node.LocalPosition = new Vector2(labelNode.LocalPosition.X + labelNode.Rect.X + width / 2, labelNode.LocalPosition.Y);
            }
        }
    }
}
