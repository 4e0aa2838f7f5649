using Engine;
using Program;
using Program.Book;
using View;

namespace Global
{
    /// <summary>The main screen's game-wide operations, for the controls that name them.</summary>
    public sealed class GameController : Behaviour
    {
        public static GameController? instance;

        public void BackToCoverPage()
        {
            Log.Write("BackToCoverPage");
            Screens.Load("CoverScene");
        }

        /// <summary>Ends the game, from the cover or the main screen: the window closes after this frame.</summary>
        public static void QuitGame()
        {
            Log.Write("QuitGame");
            FrameLoop.Current?.RequestQuit();
        }

        /// <summary>No game state is saved: a game lasts as long as it is played.</summary>
        public void Save()
        {
        }

        /// <summary>The game defines no way to fail.</summary>
        public void GameFail()
        {
        }

        /// <summary>First of a new game: nothing of an earlier game stays, before any view sets up its part.</summary>
        protected override void OnSetUp()
        {
            GameState.ClearForNewGame();
            PuzzleRewards.GrantEarnedToNewGame();
        }

        /// <summary>
        /// Registers with the list panels, before the opening conversation starts. No scene is open yet, so
        /// the scene view stays out of sight until the opening conversation leads into the first scene.
        /// </summary>
        protected override void OnReady()
        {
            instance = this;
            SceneView.instance?.Close();
        }

        protected override void OnDestroyed()
        {
            if (instance == this)
            {
                instance = null;
            }
        }
    }
}
