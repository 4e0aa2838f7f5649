using Engine;
using Global;

/// <summary>One alarm in the list: its time, which opens the edit page, its message and its on/off switch.</summary>
public sealed class AlarmClockCard : Behaviour
{
    public Toggle validToggle = null!;
    public AlarmClock? alarmClock;
    public Label timeText = null!;

    /// <summary>The time area; pressing it edits the alarm.</summary>
    public Button timeLabel = null!;

    /// <summary>One line; a longer message is cut with "…".</summary>
    public Label messageText = null!;

    public void setAlarmClock(AlarmClock alarm)
    {
        alarmClock = alarm;
        Node.Show();
        timeText.Text = alarm.TimeText;
        timeLabel.Clicked.RemoveAll();
        timeLabel.Clicked.Add(() => AlarmClockEditPage.instance?.open(alarm));
        validToggle.SetIsOnWithoutNotify(alarm.isValid);
        validToggle.ValueChanged.RemoveAll();
        validToggle.ValueChanged.Add(isOn =>
        {
            alarm.isValid = isOn;
            GameSession.WantSave();
        });
        OneLineText.Show(messageText, alarm.message ?? "");
    }
}
