namespace Engine
{
    /// <summary>The player's input, read once at the start of every frame.</summary>
    public interface IInputSource
    {
        /// <summary>
        /// Fills the frame (already cleared by the loop) with the pointer's state now, and with the text typed,
        /// the keys pressed (key repeats included) and the wheel movement since the previous call.
        /// </summary>
        void ReadFrame(InputFrame frame);
    }
}
