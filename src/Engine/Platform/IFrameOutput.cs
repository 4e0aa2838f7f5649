namespace Engine
{
    /// <summary>
    /// A backend's renderer as the frame loop uses it: frames begin and end on it, and a part of a frame can be kept
    /// as a picture and shown again. The loop puts a frame on it only when the picture changed.
    /// </summary>
    public interface IFrameOutput : IRenderer
    {
        void BeginFrame(Color32 background);
        void EndFrame();

        /// <summary>
        /// Starts the part of the frame that is kept as a picture: the frame's background and what is drawn until
        /// <see cref="EndKeptPicture"/>, which also puts it on the output. Called right after <see cref="BeginFrame"/>.
        /// </summary>
        void BeginKeptPicture();
        void EndKeptPicture();

        /// <summary>
        /// Begins a frame whose kept part is the picture last kept: puts that picture, background and all, on the
        /// output in place of <see cref="BeginFrame"/> and drawing the part again. False when there is none that fits
        /// the output as it is now (after a resize): then nothing was begun, and the frame begins and draws it anew.
        /// </summary>
        bool BeginFrameOnKeptPicture();

        /// <summary>
        /// Called before a frame is begun, and only when one will be drawn: the renderer that is first handed what
        /// the frame is about to draw (its draws, not its clips), so that what drawing them needs (glyphs, shapes,
        /// textures) is made before anything is drawn; null when the output needs no such pass. The frame that
        /// follows is drawn for the output as it was prepared for.
        /// </summary>
        IRenderer? PrepareNextFrame() => null;
    }
}
