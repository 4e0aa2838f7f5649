namespace Engine
{
    /// <summary>
    /// Where the game's window is and how it shows: full screen or in a window, and the window's size and place on
    /// the desktop in the desktop's units, kept while the game is full screen so that leaving full screen, or the
    /// next start, finds the window again. No place (X and Y null) leaves it to the desktop.
    /// </summary>
    public sealed record WindowPlacement
    {
        /// <summary>The smallest window the game draws in, and the largest it accepts from a remembered size.</summary>
        public const int MinWidth = 320;
        public const int MinHeight = 180;
        public const int MaxSide = 16384;

        public bool FullScreen { get; init; }

        public int Width { get; init; } = 1280;

        public int Height { get; init; } = 720;

        public int? X { get; init; }

        public int? Y { get; init; }

        /// <summary>The placement with a size the window can take and a place on the desktop's positive side.</summary>
        public WindowPlacement Bounded() => this with
        {
            Width = System.Math.Clamp(Width, MinWidth, MaxSide),
            Height = System.Math.Clamp(Height, MinHeight, MaxSide),
            X = X is { } x ? System.Math.Clamp(x, 0, MaxSide) : null,
            Y = Y is { } y ? System.Math.Clamp(y, 0, MaxSide) : null,
        };
    }
}
