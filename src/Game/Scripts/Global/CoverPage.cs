using Engine;

namespace Global
{
    /// <summary>
    /// The cover screen: its controls continue the saved game or begin a new one on the main screen. A new game
    /// over a save asks first, since its first save takes the place of the one there.
    /// </summary>
    public sealed class CoverPage : Behaviour
    {
        public const string ReplaceQuestion = "开始新的一局会覆盖当前的进度。";

        /// <summary>What the cover found of a save when it was built.</summary>
        public SaveLookup save = SaveLookup.Nothing;

        /// <summary>The question asked before a new game replaces a save; hidden until then.</summary>
        public Node? confirmation;

        public void StartGame()
        {
            if (save.WouldReplace && confirmation != null)
            {
                Log.Write("StartGame asks first");
                confirmation.Show();
                return;
            }
            BeginNewGame();
        }

        /// <summary>A new game, the player having agreed to replace the save; saves this game cannot read are kept aside.</summary>
        public void BeginNewGame()
        {
            Log.Write("StartGame");
            if (save.NewerKept)
            {
                SaveFile.KeepNewerAside();
            }
            GameSession.BeginNew();
            Screens.Load("MainScene");
        }

        public void ContinueGame()
        {
            if (save.Game == null)
            {
                return;
            }
            Log.Write("ContinueGame " + save.Game.Describe());
            GameSession.BeginContinued(save.Game);
            Screens.Load("MainScene");
        }
    }
}
