using System;

namespace Engine
{
    /// <summary>
    /// Top-level screens by name ("CoverScene", "MainScene"). A screen is the template registered at its name;
    /// loading one destroys the previous screen and closes every pop-up.
    /// </summary>
    public static class Screens
    {
        public static Node? Current { get; private set; }

        public static string? CurrentName { get; private set; }

        /// <summary>
        /// How often what the window shows changed as a whole: a screen loaded, or a part as large as one came or
        /// went over it (<see cref="ViewChanged"/>). What only the view before drew can be let go a little later.
        /// </summary>
        public static int ViewChanges { get; private set; }

        /// <summary>Says that a part as large as a screen came up or went (a computer over the main screen, say), as loading a screen does.</summary>
        public static void ViewChanged() => ViewChanges++;

        /// <summary>
        /// Replaces the current screen. Asked for during a frame (from a click, say) it happens at the frame's
        /// end, so the handler that asked finishes on the old screen; otherwise at once. An unknown name throws
        /// <see cref="AssetException"/> here, leaving the current screen as it is.
        /// </summary>
        public static void Load(string name)
        {
            var loop = FrameLoop.Current ?? throw new InvalidOperationException("No frame loop is running.");
            if (!Assets.IsValidName(name) || !Templates.Exists(name))
            {
                throw new AssetException($"There is no screen \"{name}\".");
            }
            if (loop.InFrame)
            {
                loop.RequestScreen(name);
            }
            else
            {
                LoadNow(name);
            }
        }

        internal static void LoadNow(string name)
        {
            var loop = FrameLoop.Current!;
            Focus.Clear();
            Current?.Destroy();
            while (loop.Overlay.ChildCount > 0)
            {
                loop.Overlay.GetChild(loop.Overlay.ChildCount - 1).Destroy();
            }
            Current = null;
            CurrentName = name;
            ViewChanged();
            Log.Write("Screen loaded: " + name);
            Current = Templates.Instantiate(name, loop.ScreenLayer);
        }

        internal static void Reset()
        {
            Current = null;
            CurrentName = null;
        }
    }
}
