using System;
using System.Collections.Generic;
using Engine;
using Global;

/// <summary>The alarms, one card a slot; the slots are the list's children, each holding an <see cref="AlarmClockCard"/>.</summary>
public sealed class AlarmClockList : Behaviour
{
    public static AlarmClockList? instance;

    /// <summary>What shows in place of the cards while there is no alarm.</summary>
    public Node? emptyHint;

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

    /// <summary>Shows alarm i in slot i and hides the slots beyond the last alarm.</summary>
    public void refresh()
    {
        var alarms = Alarms;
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
        Node.Show();
    }

    /// <summary>The add control: a new alarm at 00:00, switched on, edited at once; nothing while there are five.</summary>
    public void addAlarmClock()
    {
        var alarms = Alarms;
        if (alarms.Count >= AlarmClockApplication.maxAlarmClockNum)
        {
            Log.Write("AlarmClock add refused: " + alarms.Count + " alarms already");
            return;
        }
        var alarm = new AlarmClock();
        alarms.Add(alarm);
        AlarmClockEditPage.instance?.open(alarm);
    }

    private static List<AlarmClock> Alarms =>
        AlarmClockApplication.instance?.alarmClocks ?? throw new InvalidOperationException("The alarm list shows the alarm clock's alarms, and there is none.");

    private static AlarmClockCard CardOf(Node slot) =>
        slot.GetComponent<AlarmClockCard>() ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no alarm card.");
}
