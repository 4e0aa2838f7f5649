using Engine;
using GameTemplates;

namespace Game.Tests.Window
{
    /// <summary>
    /// Where the main screen's template puts its parts, in canvas units: the template is built detached,
    /// outside any frame loop, so nothing of it sets up, and its rectangles are read by path.
    /// </summary>
    internal static class MainScreenLayout
    {
        private static readonly Node screen = MainScreen.Build();

        public static Rect Of(string path) =>
            (screen.Find(path) ?? throw new System.ArgumentException($"The main screen has no \"{path}\".", nameof(path))).WorldRect;
    }
}
