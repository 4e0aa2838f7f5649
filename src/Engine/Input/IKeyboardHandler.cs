namespace Engine
{
    /// <summary>A behaviour that takes the keyboard while it has the focus (<see cref="Focus"/>).</summary>
    public interface IKeyboardHandler
    {
        void OnTextInput(string text);

        void OnKey(KeyPress press);

        /// <summary>The focus moved elsewhere or was cleared.</summary>
        void OnFocusLost();
    }
}
