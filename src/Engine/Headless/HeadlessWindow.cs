namespace Engine
{
    /// <summary>The headless host's window: a placement that full screen, a resize and a move change, as a desktop would.</summary>
    public sealed class HeadlessWindow : IWindow
    {
        public WindowPlacement Placement { get; private set; } = new();

        public void SetFullScreen(bool fullScreen) => Placement = Placement with { FullScreen = fullScreen };

        /// <summary>Bounded as a window would bound it.</summary>
        public void Place(WindowPlacement placement) => Placement = placement.Bounded();

        /// <summary>The player dragged the window's edge.</summary>
        public void Resize(int width, int height) => Placement = (Placement with { Width = width, Height = height }).Bounded();

        /// <summary>The player dragged the window.</summary>
        public void MoveTo(int x, int y) => Placement = (Placement with { X = x, Y = y }).Bounded();
    }
}
