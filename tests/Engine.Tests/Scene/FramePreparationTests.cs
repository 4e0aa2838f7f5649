using System;
using System.Linq;
using Engine;

namespace Engine.Tests
{
    /// <summary>
    /// Before a frame begins, the output's preparer is handed exactly the draws the frame then puts on the output: all
    /// of them, or only those after the kept part when the frame begins on the kept picture.
    /// </summary>
    public sealed class FramePreparationTests
    {
        private static readonly Picture Star = new("Sprites/star", Array.Empty<byte>(), 4, 4);

        private readonly FramePresenter presenter = new();
        private readonly LoggedOutput output = new();

        /// <summary>A kept backdrop with the game's title in a clip, then a caption and a picture in a clip of their own.</summary>
        private void Record(string caption)
        {
            var frame = presenter.Begin(Color32.Black, 1);
            frame.PushClip(new Rect(0, 0, 800, 600));
            frame.FillRect(new Rect(0, 0, 800, 600), Color32.White, 12);
            frame.DrawText("码农日常", 0, 4, 100, 500, 48, Color32.Black);
            frame.PopClip();
            frame.KeepUpToHere();
            frame.PushClip(new Rect(0, 0, 400, 100));
            frame.DrawText(caption, 0, caption.Length, 10, 90, 20, Color32.Black);
            frame.StrokeRect(new Rect(0, 0, 400, 100), Color32.Black, 2, 8);
            frame.DrawPicture(Star, new Rect(380, 80, 4, 4), Color32.White);
            frame.PopClip();
        }

        public static TheoryData<int, bool, string[]> Frames() => new()
        {
            { 1, true, new[] { "FillRect 800x600", "Text 码农日常", "Text 第1帧", "StrokeRect 400x100", "Picture Sprites/star" } },
            // The third frame shows the picture the second one kept.
            { 3, true, new[] { "Text 第3帧", "StrokeRect 400x100", "Picture Sprites/star" } },
            // A kept picture that no longer fits the window is drawn anew, and so prepared after all.
            { 3, false, new[] { "Text 第3帧", "StrokeRect 400x100", "Picture Sprites/star", "FillRect 800x600", "Text 码农日常" } },
        };

        [Theory]
        [MemberData(nameof(Frames))]
        public void TheDrawsAFrameIsAboutToMakeArePreparedBeforeItBegins(int frames, bool keptPictureFits, string[] prepared)
        {
            for (var i = 1; i < frames; i++)
            {
                Record($"第{i}帧");
                presenter.Present(output);
            }
            output.Log.Clear();
            output.KeptPictureFits = keptPictureFits;

            Record($"第{frames}帧");
            Assert.True(presenter.Present(output));

            var log = output.Log;
            var begun = log.FindIndex(line => line.StartsWith("begin", StringComparison.Ordinal));
            Assert.Equal(prepared, log.Take(begun).Select(line => line[LoggedOutput.Prepared.Length..]));
            Assert.DoesNotContain(log.Skip(begun), line => line.StartsWith(LoggedOutput.Prepared, StringComparison.Ordinal));
            // The output's own draws: not its frame's beginning, keeping and end, which it logs in lower case, nor its clips.
            var drawn = log.Skip(begun).Where(line => char.IsUpper(line[0]) && !line.Contains("Clip", StringComparison.Ordinal));
            Assert.Equal(prepared.Order(), drawn.Order());
        }

        [Fact]
        public void AFrameThatIsNotDrawnIsNotPrepared()
        {
            Record("第1帧");
            presenter.Present(output);
            output.Log.Clear();

            Record("第1帧");

            Assert.False(presenter.Present(output));
            Assert.Empty(output.Log);
        }
    }
}
