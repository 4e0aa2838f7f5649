using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Global;

/// <summary>
/// Edits one alarm: its hour, minute and message. A new alarm is 添加闹钟, left by a valid confirmation (which
/// adds it) or by 取消; an alarm of the list is 编辑闹钟, left by a valid confirmation, by 取消 or by deleting it.
/// An impossible or taken time is reported in the error line and the page stays open.
/// </summary>
public sealed class AlarmClockEditPage : Behaviour
{
    public const string WrongTimeMessage = "输入时间不正确，请重试。";
    public const string TakenTimeMessage = "这个闹钟已经有啦。";
    public const string AddTitle = "添加闹钟";
    public const string EditTitle = "编辑闹钟";

    /// <summary>Where a new alarm starts: the hour a working day begins.</summary>
    public const int NewAlarmHour = 7;

    public static AlarmClockEditPage? instance;

    public TextInput hourInputField = null!;
    public TextInput minuteInputField = null!;
    public TextInput messageInputField = null!;
    public Button confirmButton = null!;
    public Button deleteButton = null!;
    public Button? cancelButton;
    public Label? titleText;

    /// <summary>Hidden unless there is an error.</summary>
    public Label errorText = null!;

    public AlarmClock? alarmClockEdited;

    /// <summary>Whether the alarm edited is a new one, which joins the list only when it is confirmed.</summary>
    public bool IsAdding { get; private set; }

    /// <summary>In the second phase, so that the alarm list has registered before the first <see cref="close"/> refreshes it.</summary>
    protected override void OnReady()
    {
        instance = this;
        confirmButton.Clicked.Add(confirm);
        deleteButton.Clicked.Add(delete);
        cancelButton?.Clicked.Add(close);
        close();
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }

    /// <summary>Edits an alarm of the list.</summary>
    public void open(AlarmClock alarmClock) => Open(alarmClock, adding: false);

    /// <summary>Edits a new alarm at 07:00, which the list holds only once it is confirmed.</summary>
    public void openNew() => Open(new AlarmClock { hour = NewAlarmHour }, adding: true);

    private void Open(AlarmClock alarmClock, bool adding)
    {
        Log.Write((adding ? "AlarmClockEditPage add " : "AlarmClockEditPage open ") + alarmClock.TimeText);
        Node.Show();
        alarmClockEdited = alarmClock;
        IsAdding = adding;
        if (titleText != null)
        {
            titleText.Text = adding ? AddTitle : EditTitle;
        }
        deleteButton.Node.SetActive(!adding);
        hourInputField.SetTextWithoutNotify(TwoDigits(alarmClock.hour));
        minuteInputField.SetTextWithoutNotify(TwoDigits(alarmClock.minute));
        messageInputField.SetTextWithoutNotify(alarmClock.message ?? "");
        errorText.Node.Hide();
    }

    public void close()
    {
        Node.Hide();
        GameSession.WantSave();
        AlarmClockList.instance?.refresh();
    }

    /// <summary>
    /// Stores the time and message (a new alarm joins the list) and closes the page. A field that holds
    /// anything but digits abandons the confirmation without a word and keeps what was typed; a time out of
    /// range or another alarm's time shows its error.
    /// </summary>
    public void confirm()
    {
        var edited = Edited;
        if (!TryReadNumber(hourInputField.Text, out var hour) || !TryReadNumber(minuteInputField.Text, out var minute))
        {
            Log.Write("AlarmClock confirm abandoned: the time is not a number");
            return;
        }
        if (hour is < 0 or > 23 || minute is < 0 or > 59)
        {
            ShowError(WrongTimeMessage);
            return;
        }
        if (Alarms.Any(other => other != edited && other.hour == hour && other.minute == minute))
        {
            ShowError(TakenTimeMessage);
            return;
        }
        edited.hour = hour;
        edited.minute = minute;
        edited.message = messageInputField.Text;
        if (IsAdding)
        {
            Alarms.Add(edited);
        }
        Log.Write($"AlarmClock set {edited.TimeText} {edited.message}");
        close();
    }

    public void delete()
    {
        Alarms.Remove(Edited);
        close();
    }

    private AlarmClock Edited => alarmClockEdited ?? throw new InvalidOperationException("The edit page edits no alarm.");

    private static List<AlarmClock> Alarms =>
        AlarmClockApplication.instance?.alarmClocks ?? throw new InvalidOperationException("There is no alarm clock to edit alarms of.");

    private static string TwoDigits(int value) => value.ToString("d2", CultureInfo.InvariantCulture);

    /// <summary>
    /// A whole number written in digits, with spaces around it allowed. A sign, a point or anything else makes
    /// it no time at all, so "1.5" is never read as 15 nor "-1" as an hour.
    /// </summary>
    private static bool TryReadNumber(string text, out int number)
    {
        number = 0;
        var digits = text.Trim();
        return digits.Length > 0 && digits.All(char.IsAsciiDigit)
            && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    private void ShowError(string message)
    {
        errorText.Text = message;
        errorText.Node.Show();
    }
}
