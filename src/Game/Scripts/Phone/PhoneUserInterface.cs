using System.Collections.Generic;
using Engine;

/// <summary>
/// The view of one application, shown in the phone's application region. Made once per application and
/// kept for the rest of the program's run; made again only when its view has been destroyed.
/// </summary>
public abstract class PhoneUserInterface : Behaviour
{
    public static readonly Dictionary<PhoneApplication, PhoneUserInterface> phoneApplicationUserInterfaceMap =
        new Dictionary<PhoneApplication, PhoneUserInterface>();

    /// <summary>Forgets every interface made so far (tests).</summary>
    public static void Reset()
    {
        phoneApplicationUserInterfaceMap.Clear();
    }

    /// <summary>The application's interface, loaded on the first request or when the one before was destroyed.</summary>
    public static PhoneUserInterface get(PhoneApplication phoneApplication)
    {
        if (!phoneApplicationUserInterfaceMap.TryGetValue(phoneApplication, out var userInterface) || !Exists(userInterface))
        {
            userInterface = phoneApplication.loadUserInterface();
            phoneApplicationUserInterfaceMap[phoneApplication] = userInterface;
        }
        return userInterface;
    }

    /// <summary>
    /// Moves into the phone's application region, keeping its place relative to the region and taking the
    /// region's size, and waits there hidden until it is opened.
    /// </summary>
    protected override void OnSetUp()
    {
        if (PhonePanel.instance?.applicationUserInterfaceRegion is { } region)
        {
            Node.SetParent(region);
            Node.Size = region.Size;
        }
        Node.Hide();
    }

    public virtual void open()
    {
        Node.Show();
    }

    public virtual void close()
    {
        Node.Hide();
    }
}
