using Engine;
using Global;
using Timeline;
using SceneData = Scene.Scene;

namespace View
{
    /// <summary>
    /// The current scene: its hints, its activity and place lists, and the phone, home and go-out buttons; the
    /// home and go-out buttons are greyed while a conversation is on screen, as the places are.
    /// </summary>
    public sealed class SceneView : Behaviour
    {
        public static SceneView? instance;

        public Label activityHintText = null!;
        public Label placeHintText = null!;
        public ActivityListPanel activityList = null!;
        public PlaceListPanel placeList = null!;
        public Button phoneButton = null!;
        public Button homeButton = null!;
        public Button goOutButton = null!;
        /// <summary>The scene's picture; a screen without one shows none.</summary>
        public ScenePicture? picture;
        /// <summary>
        /// The city seen before the first scene opens, at the hour and in the weather of the arrival. Hidden once
        /// there is a scene: the scene covers it, and its dark edge would show through the scene's own where a
        /// scaled window rounds the two apart.
        /// </summary>
        public ScenePicture? backdrop;
        /// <summary>The veil that clears as a scene opens.</summary>
        public SceneFade? fade;

        private GreyedLook? homeLook;
        private GreyedLook? goOutLook;
        private bool shortcutsGreyed;

        protected override void OnSetUp()
        {
            instance = this;
            homeLook = new GreyedLook(homeButton);
            goOutLook = new GreyedLook(goOutButton);
        }

        /// <summary>The conversation opens and ends outside the view: the home and go-out buttons follow it.</summary>
        protected override void OnFrame()
        {
            if (ConversationOnScreen.IsShown != shortcutsGreyed)
            {
                shortcutsGreyed = ConversationOnScreen.IsShown;
                homeLook?.Apply(homeButton, shortcutsGreyed);
                goOutLook?.Apply(goOutButton, shortcutsGreyed);
            }
        }

        /// <summary>
        /// Shows the current scene; in a scene without the phone the phone is put away. Too many activities for
        /// the list leave the places and buttons as they were.
        /// </summary>
        public void Open()
        {
            Node.Show();
            var scene = SceneData.currentScene;
            if (scene == null)
            {
                return;
            }
            backdrop?.Node.Hide();
            ShowPicture();
            fade?.Begin();
            activityHintText.Text = scene.activityHint ?? "";
            placeHintText.Text = scene.adjacentPlaces?.Exists(place => place.IsOffered) == true ? scene.placeHint ?? "" : "";
            activityList.Refresh();
            placeList.Refresh();
            phoneButton.Node.SetActive(scene.canUsePhone);
            if (!scene.canUsePhone)
            {
                PhonePanel.instance?.close();
            }
            homeButton.Node.SetActive(scene.canGoHome);
            goOutButton.Node.SetActive(scene.canGoOut);
        }

        /// <summary>Draws the current scene, or the city before the first one, at the story's hour and in today's weather.</summary>
        public void ShowPicture()
        {
            var light = new SceneLight(DayTime.Current, Weather.currentWeather);
            backdrop?.Show(Scenery.CityName, light);
            if (SceneData.currentScene is { } scene)
            {
                picture?.Show(scene.picture ?? Scenery.CityName, light);
                GameSounds.PlayAmbience(scene.picture ?? Scenery.CityName, light.Weather);
            }
        }

        public void Close()
        {
            Node.Hide();
        }
    }
}
