/*
 * Checks when the picture of a cached subtree is kept, shown again or drawn anew. The constructor
 * builds a shared scene and runs its first frame; the tests then change a node, step the host and
 * read host.Draws. KeptPictures there is a pair: how often a picture was kept, then how often a
 * kept one was shown. Frames that change nothing are not drawn, so the tests alter the title
 * before a step to force a drawing.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    /// <summary>
    /// A subtree cached as a picture is drawn once and shown again until it, or anything drawn before it, changes;
    /// what comes after it is drawn each time, in the clip it is in.
    /// </summary>
    public sealed class KeptPictureTests : HostTests
    {
        private static readonly Rect FrameRect = new(0, 0, 800, 600);

        /// <summary>
        /// Drawn ahead of the cached backdrop, so a change to it also makes the kept picture stale.
        /// </summary>
        private readonly Image before;
        private readonly Image star;
        /// <summary>
        /// Drawn after the backdrop, so its text can change without touching the kept part.
        /// </summary>
        private readonly Label after;

        public KeptPictureTests()
        {
            var screen = Widgets.Screen("Screen");
            screen.SetParent(Canvas.Screen);
            before = Widgets.Image(screen, "Before", new Rect(0, 650, 100, 50));
            var frame = Widgets.Box(screen, "Frame", FrameRect);
            frame.ClipsChildren = true;
            var backdrop = Widgets.Box(frame, "Backdrop", FrameRect);
            backdrop.CacheAsPicture = true;
            star = Widgets.Image(backdrop, "Star", new Rect(10, 10, 4, 4));
            Widgets.Image(backdrop, "Moon", new Rect(100, 100, 40, 40));
            after = Widgets.Label(frame, "Title", "码农日常", new Rect(200, 300, 400, 80));
            // This first frame keeps nothing yet: a part is kept when a later drawn frame finds it
            // unchanged.
            host.Step();
        }

        [Fact]
        public void AKeptPartThatHoldsStillIsKeptAndShownAgainWhileTheRestIsDrawnInItsClip()
        {
            after.Text = "开始游戏";
            host.Step();
            // The second drawn frame finds the backdrop unchanged and keeps it, but has not shown
            // it from the kept picture yet.
            Assert.Equal((1, 0), host.Draws.KeptPictures);
            after.Text = "继续";
            host.Step();
            Assert.Equal((1, 1), host.Draws.KeptPictures);
            var commands = host.Draws.Commands;
            // The three are Before, Star and Moon, as the boxes fill nothing. The commands thus
            // still list what the kept picture contains.
            Assert.Equal(3, commands.Count(command => command.Kind == DrawKind.FillRect));
            var title = Assert.Single(commands, command => command.Text == "继续");
            Assert.Equal(FrameRect, title.Clip);
        }

        [Theory]
        [InlineData("inside")]
        [InlineData("before")]
        public void AChangeInsideOrBeforeTheKeptPartDrawsItAnewAndKeepsItOnceItHoldsStill(string where)
        {
            after.Text = "开始游戏";
            host.Step();
            (where == "inside" ? star : before).Color = Theme.Highlight;
            host.Step();
            // The frame with the change neither keeps nor shows a picture, so the pair stays at
            // (1, 0). The next drawn frame keeps the new look, (2, 0), and the one after shows it,
            // (2, 1).
            Assert.Equal((1, 0), host.Draws.KeptPictures);
            Assert.Contains(host.Draws.Commands, command => command.Color == Theme.Highlight);

            after.Text = "继续";
            host.Step();
            Assert.Equal((2, 0), host.Draws.KeptPictures);
            after.Text = "码农日常";
            host.Step();
            Assert.Equal((2, 1), host.Draws.KeptPictures);
            Assert.Contains(host.Draws.Commands, command => command.Color == Theme.Highlight);
        }

        [Fact]
        public void WithTheKeptNodeHiddenTheFrameIsDrawnWhole()
        {
            // The star's parent is the cached backdrop, so hiding it takes Star and Moon away and
            // leaves Before as the one filled rectangle.
            star.Node.Parent!.Hide();
            after.Text = "继续";
            host.Step();
            after.Text = "开始游戏";
            host.Step();
            Assert.Equal((0, 0), host.Draws.KeptPictures);
            Assert.Equal(1, host.Draws.Commands.Count(command => command.Kind == DrawKind.FillRect));
        }
    }
}
