using System.IO;
using Engine;
using Game.Tests.Content;
using Scene;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Hardening
{
    /// <summary>Hundreds of days with the shipped story, the player skipping every morning: the queue and the log stay bounded.</summary>
    public sealed class SoakTests : ShippedContentTest
    {
        private const int Days = 600;

        [Fact]
        public void SixHundredSkippedMorningsKeepTheQueueToOneDayAndTheLogSmall()
        {
            var log = Path.Combine(DataDirectory.Path, Log.FileName);
            new GoToNextDay().Do();
            var afterFirstDay = new FileInfo(log).Length;

            for (var day = 1; day < Days; day++)
            {
                new GoToNextDay().Do();
                // The one started is no longer queued; the rest are weather, the day, rent or fee.
                Assert.InRange(ConversationData.conversationsToPlay.Count, 0, 3);
            }

            Log.Close();
            var perDay = (new FileInfo(log).Length - afterFirstDay) / (Days - 1);
            Assert.InRange(perDay, 1, 600);
            Assert.Equal(Days + 1, Timeline.Date.Today.totalDays);
        }
    }
}
