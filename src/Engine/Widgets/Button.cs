namespace Engine
{
    /// <summary>A pressable control that fires <see cref="Clicked"/>; its caption is the first label below it.</summary>
    public sealed class Button : Selectable
    {
        public Signal Clicked { get; } = new();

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

        protected override void OnClicked() => Clicked.Invoke();
    }
}
