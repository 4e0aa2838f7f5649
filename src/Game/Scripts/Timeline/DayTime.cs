using Engine;
using Global;
using View;

namespace Timeline
{
    /// <summary>
    /// The hour of the story. The game has no clock: the hour moves where the story says so (a line, a place
    /// or a scene naming "morning", "afternoon", "evening" or "night"), sleeping makes it night and every day
    /// change begins in the morning. A game begins on the afternoon of the arrival.
    /// </summary>
    public static class DayTime
    {
        public const TimeOfDay Arrival = TimeOfDay.Afternoon;

        /// <summary>The hour of the game being played.</summary>
        public static TimeOfDay Current => GameSession.Current.hour;

        /// <summary>Moves the story to the hour; the scene on screen shows it at once.</summary>
        public static void Set(TimeOfDay hour)
        {
            if (hour == Current)
            {
                return;
            }
            GameSession.Current.hour = hour;
            Log.Write("Time of day " + hour);
            SceneView.instance?.ShowPicture();
        }

        /// <summary>The hour a data member names, when it names one; a name that is none is logged and changes nothing.</summary>
        public static void SetNamed(string? name)
        {
            if (name == null)
            {
                return;
            }
            if (TryParse(name, out var hour))
            {
                Set(hour);
                return;
            }
            Log.Write($"Unknown time of day \"{name}\"; the hour stays {Current}");
        }

        public static bool TryParse(string name, out TimeOfDay hour)
        {
            switch (name)
            {
                case "morning":
                    hour = TimeOfDay.Morning;
                    return true;
                case "afternoon":
                    hour = TimeOfDay.Afternoon;
                    return true;
                case "evening":
                    hour = TimeOfDay.Evening;
                    return true;
                case "night":
                    hour = TimeOfDay.Night;
                    return true;
                default:
                    hour = Arrival;
                    return false;
            }
        }
    }
}
