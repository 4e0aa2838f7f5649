using System;
using Engine;
using Global;

/// <summary>
/// The phone's view: a home screen of application icons and, over it, the region where the open
/// application's interface shows. It comes up with the main screen, makes the phone and puts it away;
/// the player takes it out with <see cref="Display"/> and puts it away with <see cref="close"/> (a click
/// beside the phone does that too, and Esc through the main screen's keys).
/// </summary>
public sealed class PhonePanel : Behaviour
{
    public static PhonePanel? instance;

    /// <summary>The area that receives the applications' interfaces.</summary>
    public Node applicationUserInterfaceRegion = null!;

    /// <summary>The home screen: each slot holds an icon image with a button, whose caption is the application's name.</summary>
    public Node applicationGrid = null!;

    /// <summary>Shown in a slot without an application.</summary>
    public Picture? transparentSprite;

    /// <summary>What a slot shows for an application whose icon cannot be loaded: a plain tile, still pressable.</summary>
    public Color32 missingIconColor = Theme.Highlight;

    /// <summary>Makes the phone of a new game and fills the home screen once; the phone starts in the pocket.</summary>
    protected override void OnSetUp()
    {
        instance = this;
        PlayerPhone.init();
        Display();
        close();
    }

    protected override void OnDestroyed()
    {
        Registration.Forget(ref instance, this);
    }

    /// <summary>Shows the phone: the open application's interface when there is one, otherwise the home screen.</summary>
    public void Display()
    {
        Node.Show();
        var phone = PlayerPhone.instance ?? throw new InvalidOperationException("The phone is shown before it is made.");
        if (phone.activeApplication != null)
        {
            phone.activeApplication.getUserInterface().open();
            return;
        }
        Log.Write("Display apps " + applicationGrid.ChildCount);
        for (var i = 0; i < applicationGrid.ChildCount; i++)
        {
            FillSlot(applicationGrid.GetChild(i), i < phone.applications.Count ? phone.applications[i] : null);
        }
        RefreshBadges();
    }

    /// <summary>Puts the phone away; the open application stays open for the next time.</summary>
    public void close()
    {
        Node.Hide();
    }

    public void goToHomepage()
    {
        PlayerPhone.instance?.activeApplication?.shutDown();
    }

    /// <summary>Each application's icon shows how many messages wait in it.</summary>
    public void RefreshBadges()
    {
        var applications = PlayerPhone.instance?.applications;
        for (var i = 0; i < applicationGrid.ChildCount; i++)
        {
            var application = applications != null && i < applications.Count ? applications[i] : null;
            applicationGrid.GetChild(i).GetComponentInChildren<UnreadBadge>(includeHidden: true)?.Show(application?.unreadCount() ?? 0);
        }
    }

    private void FillSlot(Node slot, PhoneApplication? application)
    {
        var button = slot.GetComponent<Button>() ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no button.");
        var image = slot.GetComponent<Image>() ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no image.");
        button.Clicked.RemoveAll();
        if (application == null)
        {
            ShowPicture(image, transparentSprite, Color32.Transparent);
            button.Text = "";
            return;
        }
        ShowPicture(image, IconOf(application), missingIconColor);
        button.Text = application.name;
        button.Clicked.Add(DataErrorGuard.Guarded("Run " + application.name, application.run));
    }

    /// <summary>The application's icon, or none when its picture is missing; the next display tries again.</summary>
    private static Picture? IconOf(PhoneApplication application)
    {
        Picture? icon = null;
        DataErrorGuard.Run("Icon of " + application.name, () => icon = application.getIcon());
        return icon;
    }

    private static void ShowPicture(Image image, Picture? picture, Color32 withoutPicture)
    {
        image.Picture = picture;
        image.Color = picture != null ? Color32.White : withoutPicture;
    }
}
