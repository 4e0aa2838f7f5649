/*
 * Checks which exceptions DataErrorGuard turns into a log line and which it lets through to the
 * caller. Run executes an action at once, while Guarded wraps one in a handler to be called later.
 */
using System;
using System.IO;
using Global;
using ConversationData = Conversation.Conversation;

namespace Game.Tests.Life
{
    public class DataErrorGuardTests : LifeTest
    {
        [Fact]
        public void ADataErrorEndsTheActionGoesToTheLogAndLeavesWhatWasDone()
        {
            WriteConversation("conv_a");
            var steps = 0;

            DataErrorGuard.Run("Test action", () =>
            {
                steps++;
                // The missing asset throws here, so the second increment is not reached; the first
                // one stays, as the guard undoes nothing.
                ConversationData.OpenConversation("conv_missing");
                steps++;
            });

            Assert.Equal(1, steps);
            Assert.Contains(logged, line => line.StartsWith("Test action failed: AssetException:", StringComparison.Ordinal) && line.Contains("conv_missing"));
        }

        [Theory]
        [InlineData(typeof(InvalidDataException))]
        [InlineData(typeof(System.Collections.Generic.KeyNotFoundException))]
        [InlineData(typeof(NotImplementedException))]
        [InlineData(typeof(IOException))]
        public void EveryKindOfDataErrorIsCaught(Type kind)
        {
            // Wrapping alone throws nothing; the exception arises when the handler is called. The
            // fixed message makes the whole log line predictable, such as "Press failed:
            // IOException: bad data".
            var handler = DataErrorGuard.Guarded("Press", () => throw (Exception)Activator.CreateInstance(kind, "bad data")!);

            handler();

            Assert.Equal($"Press failed: {kind.Name}: bad data", logged[^1]);
        }

        [Fact]
        public void AFaultOfTheProgramItselfIsNotHidden()
        {
            Assert.Throws<InvalidOperationException>(() => DataErrorGuard.Run("Press", () => throw new InvalidOperationException()));
        }
    }
}
