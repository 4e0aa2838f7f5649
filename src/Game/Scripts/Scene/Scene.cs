using System.Collections.Generic;
using Engine;
using Global;
using Timeline;
using View;

namespace Scene
{
    /// <summary>A location of the data folder "Scenes": its activities and the places next to it.</summary>
    public sealed class Scene
    {
        public const string Folder = "Scenes";

        // The activity kinds that an entry of a scene may name by its type tag; nothing else is read.
        private static readonly TypedJson json = new TypedJson(Activity.TaggedKinds);

        /// <summary>Shown above the activity list.</summary>
        public string? activityHint;
        public List<Activity>? activities;
        /// <summary>Shown above the place list when there is a place to go to.</summary>
        public string? placeHint = "你也可以去：";
        public List<Place>? adjacentPlaces;
        public bool canUsePhone = true;
        public bool canGoOut = true;
        public bool canGoHome = true;
        /// <summary>What the place is called where the player reads where a save was made ("卧室").</summary>
        public string? placeName;
        /// <summary>The picture the scene is drawn with ("street"); without one, the scene's own name less "scene_" and "_default".</summary>
        public string? picture;
        /// <summary>The hour the scene is always seen at ("night" for the rooftop), when it has one.</summary>
        public string? timeOfDay;

        public static string PictureNameOf(string sceneName)
        {
            var bare = sceneName.StartsWith("scene_") ? sceneName["scene_".Length..] : sceneName;
            return bare.EndsWith("_default") ? bare[..^"_default".Length] : bare;
        }

        /// <summary>The scene the player is in; empty until the first scene opens.</summary>
        public static Scene? currentScene;

        /// <summary>Back to the values at program start (tests).</summary>
        public static void Reset()
        {
            currentScene = null;
        }

        /// <summary>Reads a new scene object on every call; a bad name, a missing asset or bad JSON throws.</summary>
        public static Scene LoadScene(string sceneName)
        {
            Log.Write(sceneName);
            if (!Assets.IsValidName(sceneName))
            {
                throw new AssetException($"\"{sceneName}\" is not a valid scene name.");
            }
            var text = Assets.LoadText(Folder + "/" + sceneName);
            // The size, not the text: the whole text on every day change would only fill the log.
            Log.Write($"Scene text: {text.Length} characters");
            return json.Read<Scene>(text);
        }

        /// <summary>Makes the scene current and shows it; when it cannot be read the current scene stays.</summary>
        public static void OpenScene(string sceneName)
        {
            var scene = LoadScene(sceneName);
            // The picture is kept on the scene itself, so a saved scene is drawn as it was.
            scene.picture ??= PictureNameOf(sceneName);
            currentScene = scene;
            GameSession.WantSave();
            DayTime.SetNamed(scene.timeOfDay);
            SceneView.instance?.Open();
        }
    }
}
