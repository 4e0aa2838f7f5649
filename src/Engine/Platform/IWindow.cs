namespace Engine
{
    /// <summary>The game's window as the game may change it: full screen or not, and where it is now, to remember for the next start.</summary>
    public interface IWindow
    {
        /// <summary>The window's placement now; its size and place are the window's own even while it is full screen.</summary>
        WindowPlacement Placement { get; }

        /// <summary>Puts the window where the placement says (where the player left it), full screen or not.</summary>
        void Place(WindowPlacement placement);

        /// <summary>Shows the game full screen, or back in its window where it was.</summary>
        void SetFullScreen(bool fullScreen);
    }
}
