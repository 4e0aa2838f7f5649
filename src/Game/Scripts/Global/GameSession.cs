namespace Global
{
    /// <summary>
    /// One game, from 开始游戏 or 继续游戏 to the cover: what the game holds beyond the class-wide fields of the
    /// life simulation. A new game, and a test, makes a new one, so nothing of an earlier game stays in it.
    /// </summary>
    public sealed class GameSession
    {
        public static GameSession Current { get; private set; } = new GameSession();

        /// <summary>What the story remembers.</summary>
        public readonly Story story = new Story();

        /// <summary>The puzzles solved since the player last left the computer, which the life reacts to once.</summary>
        public readonly Program.Book.PuzzleReaction puzzleReaction = new Program.Book.PuzzleReaction();

        /// <summary>The hour of the story: a game begins on the afternoon of the arrival.</summary>
        public Timeline.TimeOfDay hour = Timeline.DayTime.Arrival;

        /// <summary>The save this game continues, until the main screen has put it back; none for a new game.</summary>
        public SavedGame? continued;

        /// <summary>Whether something the save keeps changed since the game was last saved.</summary>
        public bool SaveWanted { get; private set; }

        /// <summary>A fresh game in place of the one before.</summary>
        public static void BeginNew()
        {
            Current = new GameSession();
        }

        /// <summary>The game of a save in place of the one before: the main screen puts it back as it comes up.</summary>
        public static void BeginContinued(SavedGame save)
        {
            Current = new GameSession { continued = save };
        }

        /// <summary>
        /// A moment after which the save must hold the game (a day change, a scene change, a conversation's end,
        /// an option chosen): the main screen writes it once the frame's handlers are done, not in the handler.
        /// </summary>
        public static void WantSave()
        {
            Current.SaveWanted = true;
        }

        /// <summary>Whether a save was wanted, forgetting it.</summary>
        public bool TakeSaveWanted()
        {
            var wanted = SaveWanted;
            SaveWanted = false;
            return wanted;
        }
    }
}
