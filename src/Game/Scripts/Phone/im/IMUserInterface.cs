using Global;

/// <summary>The instant-messaging interface: the contact list, the chat window and its send control, from its template.</summary>
public sealed class IMUserInterface : PhoneUserInterface
{
    public static IMUserInterface? instance;

    /// <summary>The message region that sending writes into: the chat window's.</summary>
    public ChatHistoryRegion chatHistoryRegion = null!;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        instance = this;
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }
}
