using Engine;

/// <summary>The phone's home control: it shuts the open application down and leaves the home screen showing.</summary>
public sealed class HomeButton : Behaviour
{
    public void goToHomepage()
    {
        PhonePanel.instance?.goToHomepage();
    }
}
