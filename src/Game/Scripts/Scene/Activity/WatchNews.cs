using System;

namespace Scene
{
    /// <summary>An activity kind that data can name by its type tag; watching the news does nothing yet.</summary>
    public sealed class WatchNews : Activity
    {
        public WatchNews()
        {
            mostRepeatableTimes = 1;
        }

        public override void Do()
        {
            throw new NotImplementedException("Watching the news is not implemented.");
        }
    }
}
