using System.Collections.Generic;

/// <summary>
/// The player's phone: its applications in home-screen order (instant messaging, then the alarm clock) and
/// the one whose interface is open. A new game makes a new phone, so every application starts empty.
/// </summary>
public sealed class PlayerPhone
{
    public static PlayerPhone? instance;

    public readonly List<PhoneApplication> applications = new List<PhoneApplication>();

    /// <summary>The application whose interface is open, or none while the home screen shows.</summary>
    public PhoneApplication? activeApplication;

    /// <summary>Makes the phone and its applications; any earlier phone is dropped with everything on it.</summary>
    public static void init()
    {
        instance = new PlayerPhone();
        instance.applications.Add(new IMApplication());
        instance.applications.Add(new AlarmClockApplication());
    }

    /// <summary>Back to the values at program start: no phone and none of its applications (tests).</summary>
    public static void Reset()
    {
        instance = null;
        IMApplication.instance = null;
        AlarmClockApplication.instance = null;
    }
}
