using Engine;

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

        /// <summary>No game state is saved: a game lasts as long as it is played.</summary>
        public void Save()
        {
        }

        /// <summary>The game defines no way to fail.</summary>
        public void GameFail()
        {
        }

        protected override void OnReady() => instance = this;

        protected override void OnDestroyed()
        {
            if (instance == this)
            {
                instance = null;
            }
        }
    }
}
