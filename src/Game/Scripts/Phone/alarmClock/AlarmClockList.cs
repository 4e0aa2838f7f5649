using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Global;

/// <summary>The alarms, one card a slot; the slots are the list's children, each holding an <see cref="AlarmClockCard"/>.</summary>
public sealed class AlarmClockList : Behaviour
{
    public static AlarmClockList? instance;

    public const string FullMessage = "最多只能设五个闹钟";

    /// <summary>What shows in place of the cards while there is no alarm.</summary>
    public Node? emptyHint;

    /// <summary>Says why 添加 did nothing, once there are five alarms; hidden until then.</summary>
    public Label? fullText;

    /// <summary>Registers before the edit page closes itself for the first time, which refreshes this list.</summary>
    protected override void OnSetUp()
    {
        instance = this;
        refresh();
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }

    /// <summary>Shows the alarms by time of day, one a slot, and hides the slots beyond the last alarm.</summary>
    public void refresh()
    {
        var alarms = Alarms.OrderBy(alarm => alarm.hour).ThenBy(alarm => alarm.minute).ToList();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var slot = Node.GetChild(i);
            if (i < alarms.Count)
            {
                CardOf(slot).setAlarmClock(alarms[i]);
            }
            else
            {
                slot.Hide();
            }
        }
        emptyHint?.SetActive(alarms.Count == 0);
        fullText?.Node.Hide();
        Node.Show();
    }

    /// <summary>The add control: a new alarm, switched on, edited at once; with five already it says there can be no more.</summary>
    public void addAlarmClock()
    {
        var alarms = Alarms;
        if (alarms.Count >= AlarmClockApplication.maxAlarmClockNum)
        {
            Log.Write("AlarmClock add refused: " + alarms.Count + " alarms already");
            if (fullText != null)
            {
                fullText.Text = FullMessage;
                fullText.Node.Show();
            }
            return;
        }
        AlarmClockEditPage.instance?.openNew();
    }

    private static List<AlarmClock> Alarms =>
        AlarmClockApplication.instance?.alarmClocks ?? throw new InvalidOperationException("The alarm list shows the alarm clock's alarms, and there is none.");

    private static AlarmClockCard CardOf(Node slot) =>
        slot.GetComponent<AlarmClockCard>() ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no alarm card.");
}
