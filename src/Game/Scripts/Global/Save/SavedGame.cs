using System.Collections.Generic;
using System.Globalization;
using Conversation;
using Engine;
using Scene;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Global
{
    /// <summary>
    /// Everything that makes the game the one the player left, as the save file holds it. Each part captures its
    /// share of the game and restores it: a new piece of game state goes into the part it belongs to (a field,
    /// captured and restored there), or into a part of its own listed here, and the test that plays, quits and
    /// continues the shipped story compares every text the screens show before and after.
    /// </summary>
    public sealed class SavedGame
    {
        /// <summary>The format this game writes; a save of a later format is refused and kept as it is.</summary>
        public const int CurrentVersion = 1;

        /// <summary>The one reader of saves: strict JSON, the standard limits, and only the scenes' activity kinds as type tags.</summary>
        public static readonly TypedJson Json = new TypedJson(Activity.TaggedKinds);

        public int version = CurrentVersion;
        public SavedCalendar calendar = new SavedCalendar();
        public SavedPlayer player = new SavedPlayer();
        public SavedStory story = new SavedStory();
        public SavedPhone phone = new SavedPhone();
        public SavedComputer computer = new SavedComputer();

        /// <summary>The game as it stands on the main screen.</summary>
        public static SavedGame Capture(GameController controller) => new SavedGame
        {
            calendar = SavedCalendar.Capture(),
            player = SavedPlayer.Capture(),
            story = SavedStory.Capture(),
            phone = SavedPhone.Capture(),
            computer = SavedComputer.Capture(controller),
        };

        /// <summary>Over the game the main screen has just set up, in place of its opening; the computer follows once the screen is up.</summary>
        public void Restore()
        {
            calendar.Restore();
            player.Restore();
            phone.Restore();
            story.Restore();
        }

        /// <summary>What makes the save unusable although it reads as JSON, or none: every part present, the day one the calendar has.</summary>
        public string? Fault()
        {
            if (version < 1)
            {
                return $"format {version} is no format of this game";
            }
            if (calendar == null || player == null || story == null || phone == null || computer == null)
            {
                return "a part of the game is missing";
            }
            return calendar.IsValid ? null : "the date is no day of the calendar";
        }

        /// <summary>Where and when the save was made, as the cover shows it: "7月1日 · 卧室".</summary>
        public string Describe()
        {
            var when = string.Create(CultureInfo.InvariantCulture, $"{calendar.month}月{calendar.day}日");
            var place = story.scene?.placeName;
            return string.IsNullOrEmpty(place) ? when : when + " · " + place;
        }

        public string Write() => Json.Write(this);

        /// <summary>
        /// Writes and reads a save of every kind of part once, so that the reader's first look at each type is over
        /// before the first save: done beside the first frames, it spares the first frame of a new game about 12 ms.
        /// </summary>
        public static void WarmUp()
        {
            var line = new Line { content = "", options = new List<ConversationOption> { new ConversationOption() } };
            var sample = new SavedGame
            {
                story = new SavedStory
                {
                    scene = new SceneData { activities = new List<Activity> { new Sleep() }, adjacentPlaces = new List<Place> { new Place() } },
                    conversation = new ConversationData { lines = new List<Line> { line } },
                },
                phone = new SavedPhone
                {
                    alarms = { new AlarmClock() },
                    contacts = { new SavedContact { messages = { new SavedMessage() } } },
                },
                computer = new SavedComputer { reaction = new SavedPuzzleReaction { solved = { new SavedSolvedPuzzle() }, raised = { new SavedSkillGain() } } },
            };
            Json.Read<SavedGame>(sample.Write());
        }
    }
}
