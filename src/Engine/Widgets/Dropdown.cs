using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// A drop-down list. A click opens the option list in the pop-up layer, under the control (above it when
    /// there is no room below); choosing an option closes it and, when the value changed, fires
    /// <see cref="ValueChanged"/> once. A click anywhere outside the list closes it and chooses nothing.
    /// The caption (the label code can also write) shows the chosen option.
    /// </summary>
    public sealed class Dropdown : Selectable
    {
        private const int MostRowsShown = 8;
        private readonly List<string> options = new();
        private int value;
        private Node? popup;
        private Label? caption;

        public Signal<int> ValueChanged { get; } = new();

        public IReadOnlyList<string> Options => options;

        /// <summary>The label showing the choice; by default the first label below the control.</summary>
        public Label? CaptionLabel
        {
            get => caption ?? Label;
            set => caption = value;
        }

        /// <summary>The caption's text. Setting it changes only what is shown, not the value.</summary>
        public string Caption
        {
            get => CaptionLabel?.Text ?? "";
            set
            {
                if (CaptionLabel is { } label)
                {
                    label.Text = value;
                }
            }
        }

        /// <summary>The chosen option's index. Setting another index shows it and fires <see cref="ValueChanged"/>.</summary>
        public int Value
        {
            get => value;
            set
            {
                var clamped = Clamp(value);
                if (clamped != this.value)
                {
                    SetValueWithoutNotify(clamped);
                    ValueChanged.Invoke(clamped);
                }
            }
        }

        public bool IsOpen => popup != null;

        public void SetOptions(IEnumerable<string> texts)
        {
            options.Clear();
            options.AddRange(texts);
            value = Clamp(value);
            RefreshCaption();
        }

        public void SetValueWithoutNotify(int index)
        {
            value = Clamp(index);
            RefreshCaption();
        }

        /// <summary>Shows the chosen option's text in the caption again.</summary>
        public void RefreshCaption() => Caption = options.Count > 0 ? options[value] : "";

        public void Open()
        {
            if (popup != null || options.Count == 0)
            {
                return;
            }
            popup = DropdownList.Build(this, options, value, MostRowsShown);
        }

        public void Close()
        {
            popup?.Destroy();
            popup = null;
        }

        internal void Choose(int index)
        {
            Close();
            if (index == value)
            {
                RefreshCaption();
            }
            else
            {
                Value = index;
            }
        }

        protected override void OnClicked()
        {
            if (IsOpen)
            {
                Close();
            }
            else
            {
                Open();
            }
        }

        protected override void OnHidden()
        {
            base.OnHidden();
            Close();
        }

        private int Clamp(int index) => options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
    }
}
