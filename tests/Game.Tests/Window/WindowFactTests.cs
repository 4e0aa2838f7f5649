/*
 * Feeds WindowFactAttribute.SkipReason the platform, the CI flag and the missing tools as plain
 * arguments, so all four cases can be checked on whatever machine runs the tests.
 */
namespace Game.Tests.Window
{
    public class WindowFactTests
    {
        [Theory]
        [InlineData(false, false, new string[0], true)]
        [InlineData(true, false, new string[0], false)]
        [InlineData(true, false, new[] { "xdotool" }, true)]
        [InlineData(true, true, new[] { "xdotool", "Xvfb" }, false)]
        public void AWindowTestSkipsForAMissingToolOnlyOutsideCi(bool linux, bool underCi, string[] missing, bool skips)
        {
            Assert.Equal(skips, WindowFactAttribute.SkipReason(linux, underCi, missing) != null);
        }
    }
}
