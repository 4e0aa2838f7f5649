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
        /// Puts the picture last kept on the output in place of drawing it again, right after
        /// <see cref="BeginFrame"/>; false when there is none that fits the output as it is now (after a resize),
        /// and then the frame draws it anew.
        /// </summary>
        bool DrawKeptPicture();
    }
}
