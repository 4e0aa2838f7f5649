using System.Collections.Generic;
using System.Linq;

namespace Global
{
    /// <summary>The save's phone: the alarms with their switches, and the contacts with their chats, in the order they were added.</summary>
    public sealed class SavedPhone
    {
        public List<AlarmClock> alarms = new List<AlarmClock>();
        public List<SavedContact> contacts = new List<SavedContact>();

        public static SavedPhone Capture() => new SavedPhone
        {
            alarms = AlarmClockApplication.instance?.alarmClocks.ToList() ?? new List<AlarmClock>(),
            contacts = IMApplication.instance?.contacts.Select(SavedContact.Capture).ToList() ?? new List<SavedContact>(),
        };

        /// <summary>Into the phone the main screen has just made, before any of its applications' pages exist.</summary>
        public void Restore()
        {
            AlarmClockApplication.instance?.alarmClocks.AddRange(alarms.Take(AlarmClockApplication.maxAlarmClockNum));
            IMApplication.instance?.contacts.AddRange(contacts.Select(contact => contact.Restore()));
            IMApplication.ShowUnreadCounts();
        }
    }
}
