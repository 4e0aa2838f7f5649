using Engine;
using Program;
using Program.Book;
using View;

namespace Global
{
    /// <summary>The main screen's game-wide operations, for the controls that name them, and the saving of the game.</summary>
    public sealed class GameController : Behaviour
    {
        public static GameController? instance;

        /// <summary>The computer's layer over the main screen, which the save records as open or not.</summary>
        public Node? computer;

        /// <summary>The menu's word that the last save failed, shown until a save succeeds.</summary>
        public Node? saveFailedNotice;

        /// <summary>The computer of a continued game, put back once the screen is up.</summary>
        private SavedComputer? computerToRestore;

        private bool continuing;

        /// <summary>The game is saved first, and the cover reads that save.</summary>
        public void BackToCoverPage()
        {
            Log.Write("BackToCoverPage");
            SaveAndWait();
            Screens.Load("CoverScene");
        }

        /// <summary>
        /// Ends the game, from the cover or the main screen: what is kept when the game ends (the game, the
        /// programs, the window's place) is written now, and the window closes after this frame.
        /// </summary>
        public static void QuitGame()
        {
            Log.Write("QuitGame");
            FrameLoop.Current?.End();
            FrameLoop.Current?.RequestQuit();
        }

        /// <summary>
        /// Shows the computer over the whole main screen, its puzzle screen as the player left it: a change of view,
        /// so what only the main screen drew can be let go while the computer is up, and what the computer drew
        /// once it is put away.
        /// </summary>
        public void OpenComputer()
        {
            computer?.Show();
            ProgramController.instance?.TakeOut();
            Screens.ViewChanged();
        }

        /// <summary>Shows the computer with the page open on the puzzle screen.</summary>
        public void OpenComputerOn(string puzzle)
        {
            OpenComputer();
            Program.PuzzleBookController.instance?.OpenPuzzle(puzzle);
        }

        /// <summary>
        /// The player leaves the computer (返回, or Esc): it is put away, and the life reacts once to the puzzles
        /// solved there since the last time.
        /// </summary>
        public void LeaveComputer()
        {
            computer?.Hide();
            ProgramController.instance?.PutAway();
            Screens.ViewChanged();
            DataErrorGuard.Run("Puzzle reaction", GameSession.Current.puzzleReaction.PlayOnLeaving);
        }

        /// <summary>Hands the game as it stands now to the writer, which writes it off the frame's thread.</summary>
        public void Save()
        {
            DataErrorGuard.Run("Saving the game", () => SaveWriter.Write(SavedGame.Capture(this).Write()));
        }

        /// <summary>The game defines no way to fail.</summary>
        public void GameFail()
        {
        }

        /// <summary>
        /// First of a new or a continued game: nothing of an earlier game stays, before any view sets up its part.
        /// A new game gets back what the puzzles earned; a continued one has it in its save.
        /// </summary>
        protected override void OnSetUp()
        {
            GameState.ClearForNewGame();
            var continued = GameSession.Current.continued;
            if (continued == null)
            {
                PuzzleRewards.GrantEarnedToNewGame();
            }
            continuing = continued != null;
            computerToRestore = continued?.computer;
        }

        /// <summary>
        /// Registers with the list panels, before the opening conversation starts. No scene is open yet, so
        /// the scene view stays out of sight until the opening conversation leads into the first scene. A new
        /// game is saved at once, so the save it replaced never comes back.
        /// </summary>
        protected override void OnReady()
        {
            instance = this;
            FrameLoop.Current?.Ending.Add(SaveAndWait);
            SceneView.instance?.Close();
            if (!continuing)
            {
                GameSession.WantSave();
            }
        }

        /// <summary>
        /// After the frame's handlers: a moment that wanted a save has passed, and the game is whole again. The menu
        /// says whether the last save failed.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (computerToRestore != null)
            {
                var computerSaved = computerToRestore;
                computerToRestore = null;
                DataErrorGuard.Run("Restoring the computer", () => computerSaved.Restore(this));
            }
            if (GameSession.Current.TakeSaveWanted())
            {
                Save();
            }
            var failed = SaveWriter.LastSaveFailed;
            if (saveFailedNotice != null && saveFailedNotice.ActiveSelf != failed)
            {
                saveFailedNotice.SetActive(failed);
            }
        }

        protected override void OnDestroyed()
        {
            FrameLoop.Current?.Ending.Remove(SaveAndWait);
            if (instance == this)
            {
                instance = null;
            }
        }

        /// <summary>Saves the game and waits until it is on disk: the cover reads it next, or the game ends (the window closed, 退出游戏).</summary>
        private void SaveAndWait()
        {
            Save();
            SaveWriter.Flush();
        }
    }
}
