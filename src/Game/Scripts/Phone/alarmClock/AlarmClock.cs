using System.Globalization;

/// <summary>One alarm: a time of day, a message and an on/off switch. Nothing in the game ever rings it.</summary>
public sealed class AlarmClock
{
    /// <summary>0 to 23.</summary>
    public int hour;

    /// <summary>0 to 59.</summary>
    public int minute;

    public string? message;

    /// <summary>Whether the alarm is switched on.</summary>
    public bool isValid = true;

    /// <summary>The time as the card shows it: "07:05".</summary>
    public string TimeText => string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", hour, minute);
}
