using Engine;

/// <summary>
/// The unread badge on the scene's 手机 button: how many messages wait in all the phone's applications, so a player
/// who has the phone put away sees that one came. It is told where the count changes (a message comes, a chat is
/// read, a saved phone is put back) and touches its badge only when the count differs from the one shown.
/// </summary>
public sealed class PhoneButtonBadge : Behaviour
{
    public static PhoneButtonBadge? instance;

    public UnreadBadge badge = null!;

    private int shown = -1;

    /// <summary>Every unread message of the phone; none while there is no phone.</summary>
    public static int UnreadOnThePhone()
    {
        var unread = 0;
        if (PlayerPhone.instance is not { } phone)
        {
            return unread;
        }
        foreach (var application in phone.applications)
        {
            unread += application.unreadCount();
        }
        return unread;
    }

    /// <summary>Shows the count as it stands now.</summary>
    public void Refresh()
    {
        var unread = UnreadOnThePhone();
        if (unread != shown)
        {
            shown = unread;
            badge.Show(unread);
        }
    }

    protected override void OnSetUp() => instance = this;

    protected override void OnReady() => Refresh();

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
