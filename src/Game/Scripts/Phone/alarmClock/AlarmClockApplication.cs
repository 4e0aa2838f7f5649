using System.Collections.Generic;

/// <summary>The alarm clock: it keeps up to five alarms in the order they were added.</summary>
public sealed class AlarmClockApplication : PhoneApplication
{
    public const int maxAlarmClockNum = 5;

    public static AlarmClockApplication? instance;

    public readonly List<AlarmClock> alarmClocks = new List<AlarmClock>();

    public AlarmClockApplication()
    {
        name = "闹钟";
        instance = this;
    }

    public override string getIconSpritePath() => "Sprites/alarmClock";

    public override string getUserInterfacePath() => "Prefabs/AlarmClockUserInterface";
}
