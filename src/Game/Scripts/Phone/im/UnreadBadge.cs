using Engine;

/// <summary>
/// The red dot with a count that says how many messages wait unread: on the 微信 icon of the home screen
/// and on a contact's card. It hides itself while nothing waits.
/// </summary>
public sealed class UnreadBadge : Behaviour
{
    /// <summary>The most the badge counts; beyond it shows "99+".</summary>
    public const int MostShown = 99;

    public Label countLabel = null!;

    public void Show(int count)
    {
        if (count <= 0)
        {
            Node.Hide();
            return;
        }
        countLabel.Text = count > MostShown ? MostShown + "+" : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Node.Show();
    }
}
