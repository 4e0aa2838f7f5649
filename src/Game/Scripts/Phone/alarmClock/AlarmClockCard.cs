using Engine;
using Global;

/// <summary>One alarm in the list: its time, which opens the edit page, its message and its on/off switch.</summary>
public sealed class AlarmClockCard : Behaviour
{
    /// <summary>How far above the card's middle the time stands when a message is written under it.</summary>
    public const float TimeAboveMessage = 16;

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
        // Without a message the time alone stands in the middle of its card, not high with a gap under it.
        var hasMessage = !string.IsNullOrEmpty(alarm.message);
        timeText.Node.LocalPosition = new System.Numerics.Vector2(timeText.Node.LocalPosition.X, hasMessage ? TimeAboveMessage : 0);
    }
}
