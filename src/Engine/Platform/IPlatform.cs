namespace Engine
{
    /// <summary>
    /// Everything the frame loop needs from the machine it runs on. The window backend and the headless host
    /// each supply one; the loop asks for input, draws and measures text only through it. Time is not read
    /// here: the backend passes each frame's duration to <see cref="FrameLoop.RunFrame"/>.
    /// </summary>
    public interface IPlatform
    {
        IInputSource Input { get; }
        IFrameOutput Renderer { get; }
        ITextMetrics TextMetrics { get; }
        IClipboard Clipboard { get; }
        IWindow Window { get; }
        IAudioOutput Audio { get; }
    }
}
