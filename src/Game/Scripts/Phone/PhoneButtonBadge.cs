using System.Linq;
using Engine;

/// <summary>
/// The unread badge on the scene's 手机 button: how many messages wait in all the phone's applications, so a player
/// who has the phone put away sees that one came. It follows the phone each frame and touches its badge only when
/// the count changes, whatever changed it (a message, a chat opened, a game loaded or begun).
/// </summary>
public sealed class PhoneButtonBadge : Behaviour
{
    public UnreadBadge badge = null!;

    private int shown = -1;

    /// <summary>Every unread message of the phone; none while there is no phone.</summary>
    public static int UnreadOnThePhone() =>
        PlayerPhone.instance?.applications.Sum(application => application.unreadCount()) ?? 0;

    protected override void OnLateFrame()
    {
        var unread = UnreadOnThePhone();
        if (unread != shown)
        {
            shown = unread;
            badge.Show(unread);
        }
    }
}
