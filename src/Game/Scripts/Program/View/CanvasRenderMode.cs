namespace Program
{
    /// <summary>How the canvas a layer is on maps to the screen, which decides how a screen point becomes a local one.</summary>
    public enum CanvasRenderMode
    {
        ScreenSpaceOverlay,
        ScreenSpaceCamera,
        WorldSpace,
    }
}
