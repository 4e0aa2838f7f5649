using System.Collections.Generic;
using Engine;
using Global;
using View;

namespace Scene
{
    /// <summary>A location of the data folder "Scenes": its activities and the places next to it.</summary>
    public sealed class Scene
    {
        public const string Folder = "Scenes";

        // The activity kinds that an entry of a scene may name by its type tag; nothing else is read.
        private static readonly TypedJson json = new TypedJson(new[] { typeof(Sleep), typeof(GoToNextDay), typeof(WatchNews) });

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
            currentScene = LoadScene(sceneName);
            GameSession.WantSave();
            SceneView.instance?.Open();
        }
    }
}
