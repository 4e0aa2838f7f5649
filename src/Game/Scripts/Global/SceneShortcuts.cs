using System;
using Engine;
using Scene;
using View;
using SceneData = Scene.Scene;

namespace Global
{
    /// <summary>
    /// What the scene view's home and go-out buttons do: straight back to the bedroom, or out into the street;
    /// neither while a conversation is on screen.
    /// </summary>
    public static class SceneShortcuts
    {
        public const string StreetSceneName = "scene_street";

        public static void GoHome() => Leave(SceneView.instance?.homeButton, () => SceneData.OpenScene(GoToNextDay.BedroomSceneName));

        public static void GoOut() => Leave(SceneView.instance?.goOutButton, () => SceneData.OpenScene(StreetSceneName));

        private static void Leave(Button? pressed, Action leave)
        {
            if (pressed == null)
            {
                leave();
                return;
            }
            ConversationOnScreen.LeaveUnlessTalking(pressed.Node, leave);
        }
    }
}
