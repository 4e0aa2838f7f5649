using Global;

namespace Scene
{
    /// <summary>The close of the two weeks: the ending the player's days earned plays, and its end page shows.</summary>
    public sealed class ReachEnding : Activity
    {
        public const string ActivityName = "reach_ending";

        public ReachEnding()
        {
            name = ActivityName;
            mostRepeatableTimes = 0;
        }

        public override void Do() => Endings.Reach();
    }
}
