using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;
using Global;

/// <summary>
/// Edits one alarm: its hour, minute and message. It is left by a valid confirmation or by deleting the
/// alarm; an impossible or taken time is reported in the error line and the page stays open.
/// </summary>
public sealed class AlarmClockEditPage : Behaviour
{
    public const string WrongTimeMessage = "输入时间不正确，请重试。";
    public const string TakenTimeMessage = "这个闹钟已经有啦。";

    public static AlarmClockEditPage? instance;

    public TextInput hourInputField = null!;
    public TextInput minuteInputField = null!;
    public TextInput messageInputField = null!;
    public Button confirmButton = null!;
    public Button deleteButton = null!;

    /// <summary>Hidden unless there is an error.</summary>
    public Label errorText = null!;

    public AlarmClock? alarmClockEdited;

    /// <summary>
    /// In the second phase, so that the alarm list has registered before the first <see cref="close"/>
    /// refreshes it. The time fields keep only what a number can hold: digits, a sign and spaces.
    /// </summary>
    protected override void OnReady()
    {
        instance = this;
        confirmButton.Clicked.Add(confirm);
        deleteButton.Clicked.Add(delete);
        KeepNumberCharacters(hourInputField);
        KeepNumberCharacters(minuteInputField);
        close();
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }

    public void open(AlarmClock alarmClock)
    {
        Log.Write("AlarmClockEditPage open " + alarmClock.TimeText);
        Node.Show();
        alarmClockEdited = alarmClock;
        hourInputField.SetTextWithoutNotify(alarmClock.hour.ToString(CultureInfo.InvariantCulture));
        minuteInputField.SetTextWithoutNotify(alarmClock.minute.ToString(CultureInfo.InvariantCulture));
        messageInputField.SetTextWithoutNotify(alarmClock.message ?? "");
        errorText.Node.Hide();
    }

    public void close()
    {
        Node.Hide();
        AlarmClockList.instance?.refresh();
    }

    /// <summary>
    /// Stores the time and message and closes the page. A field that holds no whole number abandons the
    /// confirmation without a word; a time out of range or another alarm's time shows its error.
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

    /// <summary>A whole decimal number, with spaces around it and a leading sign allowed.</summary>
    private static bool TryReadNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out number);

    private void ShowError(string message)
    {
        errorText.Text = message;
        errorText.Node.Show();
    }

    private static void KeepNumberCharacters(TextInput field)
    {
        field.TextChanged.Add(text =>
        {
            var kept = new string(text.Where(c => char.IsAsciiDigit(c) || c is '+' or '-' or ' ').ToArray());
            if (kept != text)
            {
                field.SetTextWithoutNotify(kept);
            }
        });
    }
}
