using Scene;
using SceneData = Scene.Scene;

namespace Global
{
    /// <summary>What the scene view's home and go-out buttons do: straight back to the bedroom, or out into the street.</summary>
    public static class SceneShortcuts
    {
        public const string StreetSceneName = "scene_street";

        public static void GoHome() => SceneData.OpenScene(GoToNextDay.BedroomSceneName);

        public static void GoOut() => SceneData.OpenScene(StreetSceneName);
    }
}
