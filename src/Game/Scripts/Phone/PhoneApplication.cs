using System;
using Engine;

/// <summary>
/// An application of the phone: its name, the picture of its icon and the template of its interface, which
/// is made the first time the application runs and then kept.
/// </summary>
public abstract class PhoneApplication
{
    public string name = "";

    /// <summary>Nothing sets or reads it; kept so an application can describe itself.</summary>
    public string desc = "";

    /// <summary>Loaded at the first <see cref="getIcon"/>.</summary>
    public Picture? icon;

    /// <summary>Opens this application's interface, closing the one open before; running the open one reopens it.</summary>
    public virtual void run()
    {
        var phone = Phone;
        phone.activeApplication?.getUserInterface().close();
        Log.Write("Phone run " + GetType().Name);
        getUserInterface().open();
        phone.activeApplication = this;
    }

    public virtual string getIconSpritePath() => "";

    /// <summary>How many messages wait unread in the application, shown on its icon; none for most.</summary>
    public virtual int unreadCount() => 0;

    public virtual string getUserInterfacePath() => "";

    /// <summary>The icon; a missing picture throws <see cref="AssetException"/> and is tried again next time.</summary>
    public Picture getIcon()
    {
        if (icon == null)
        {
            updateIcon();
        }
        return icon!;
    }

    public void updateIcon()
    {
        icon = Assets.LoadPicture(getIconSpritePath());
    }

    public PhoneUserInterface getUserInterface() => PhoneUserInterface.get(this);

    /// <summary>Makes the interface from its template in the phone's application region, where it sets itself up.</summary>
    public PhoneUserInterface loadUserInterface() =>
        Templates.Instantiate<PhoneUserInterface>(getUserInterfacePath(), PhonePanel.instance?.applicationUserInterfaceRegion);

    /// <summary>Closes the interface and leaves the home screen showing.</summary>
    public void shutDown()
    {
        Log.Write("Phone shutDown " + GetType().Name);
        getUserInterface().close();
        Phone.activeApplication = null;
    }

    private static PlayerPhone Phone =>
        PlayerPhone.instance ?? throw new InvalidOperationException("An application runs only on the player's phone.");
}
