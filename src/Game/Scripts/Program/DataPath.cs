using Engine;

namespace Program
{
    /// <summary>Shows in the label on its node the full path of the folder where the game keeps the player's files.</summary>
    public sealed class DataPath : Behaviour
    {
        protected override void OnFrame()
        {
            var label = GetComponent<Label>();
            if (label != null)
            {
                label.Text = DataDirectory.Path;
            }
        }
    }
}
