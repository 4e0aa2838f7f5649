/// <summary>The alarm clock's interface: the alarm list, the edit page and the add control, from its template.</summary>
public sealed class AlarmClockUserInterface : PhoneUserInterface
{
}
