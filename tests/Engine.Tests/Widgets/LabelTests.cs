/*
 * Checks how a label parses colour tags, measures its text, wraps it and aligns it. Tests create a
 * label at font size 20, let the host run a frame, and read the result back from the text draw
 * commands of that frame. The expected numbers rest on fixed metrics: 20 units for a Chinese
 * character, 10 for a Latin one and 25 for a line. A change to a label shows in the commands only
 * after another step.
 */
using System.Linq;
using Engine;

namespace Engine.Tests
{
    public sealed class LabelTests : HostTests
    {
        private static readonly Color32 Blue = new(0, 0, 255, 255);
        private static readonly Color32 Green = new(0, 128, 0, 255);

        /// <summary>
        /// The box spans 100 to 300 vertically with y pointing up, so a first line aligned to the
        /// top has its top at 300. The step draws the label, so Runs can be read at once.
        /// </summary>
        private Label Label(string text, float width = 400, TextAlignment alignment = TextAlignment.TopLeft)
        {
            var label = Widgets.Label(Canvas.Screen, "Label", text, new Rect(100, 100, width, 200), 20, alignment);
            host.Step();
            return label;
        }

        /// <summary>
        /// One entry per text command, in drawing order. A line gives several entries when its
        /// colour changes, and a wrapped text gives at least one per line.
        /// </summary>
        private (string Text, Color32 Color, float X, float Top)[] Runs() =>
            host.Draws.Commands.Where(command => command.Kind == DrawKind.Text)
                .Select(command => (command.Text!, command.Color, command.Rect.X, command.Rect.Top)).ToArray();

        [Fact]
        public void ColourTagsColourTheirRunsAndAreNotShown()
        {
            var label = Label("[<color=blue>1</color>, <color=green>x</color>]");
            Assert.Equal(
                [("[", Theme.Text, 100f, 300f), ("1", Blue, 110f, 300f), (", ", Theme.Text, 120f, 300f), ("x", Green, 140f, 300f), ("]", Theme.Text, 150f, 300f)],
                Runs());
            // Only the six visible characters of "[1, x]" count, 6 × 10; the tags add no width.
            Assert.Equal(60f, label.PreferredWidth);
        }

        [Theory]
        [InlineData("<color=nosuch>a", "<color=nosuch>a")]
        [InlineData("a</color>b", "a|b")]
        [InlineData("<b>x", "<b>x")]
        [InlineData("a<color=#FF000080>b", "a|b")]
        public void UnknownTagsShowAsTextAndAStrayClosingTagVanishes(string text, string shown)
        {
            // A recognised tag splits the text into two runs even when the stray closing tag
            // changes no colour, hence "a|b". An unknown tag stays inside a single run.
            Label(text);
            Assert.Equal(shown, string.Join("|", Runs().Select(run => run.Text)));
        }

        [Fact]
        public void PreferredWidthIsTheWidestUnwrappedLineInTheFixedMetrics()
        {
            var label = Label("精力：100\nab");
            Assert.Equal(3 * 20 + 3 * 10, label.PreferredWidth);
            Assert.Equal(2, label.LineCount);
            Assert.Equal(50f, label.PreferredHeight);
        }

        [Fact]
        public void WrappingBreaksBetweenWordsAndAnywhereBetweenChineseCharacters()
        {
            var label = Label("aaa bbb ccc", width: 75);
            label.Wrap = true;
            host.Step();
            // "aaa bbb" takes 70 of the 75 units and the next word would not fit. The space at the
            // break is drawn on neither line.
            Assert.Equal(["aaa bbb", "ccc"], Runs().Select(run => run.Text));
            label.Text = "今天天气很好";
            host.Step();
            // Three characters take 60 units and a fourth would need 80, so the text breaks after
            // the third without any space.
            Assert.Equal(["今天天", "气很好"], Runs().Select(run => run.Text));
        }

        [Theory]
        [InlineData("今天天。", "今天|天。")]
        [InlineData("今天天！！", "今天|天！！")]
        [InlineData("今天“好”", "今天|“好”")]
        [InlineData("今天天气好", "今天天|气好")]
        public void AClosingMarkNeverStartsALineAndAnOpeningMarkNeverEndsOne(string text, string lines)
        {
            // Three Chinese characters fit in 70 units. "今天天。" would leave the full stop alone on
            // the second line, so the character before it moves down too; the last case has no
            // such mark and breaks at the full three.
            var label = Label(text, width: 70);
            label.Wrap = true;
            host.Step();
            Assert.Equal(lines, string.Join("|", Runs().Select(run => run.Text)));
        }

        /// <summary>At 70 units three characters fit a line; a lone last character takes one more along when the line before can spare it.</summary>
        [Theory]
        [InlineData("今天天气", "今天|天气")]
        [InlineData("今天天去。", "今天|天去。")]
        [InlineData("今天天。", "今天|天。")]
        [InlineData("今天天气很\n好的好好", "今天天|气很|好的|好好")]
        [InlineData("aaa bbb c", "aaa|bbb c")]
        public void TheLastLineOfAParagraphKeepsTwoCharactersWhenTheLineBeforeCanSpareThem(string text, string lines)
        {
            // "今天天去。" shows that a closing mark does not count as the second character: "去。" still
            // pulls "天" down. The case with a line break applies the rule to each paragraph by
            // itself, and in Latin text the whole word "bbb" moves.
            var label = Label(text, width: 70);
            label.Wrap = true;
            host.Step();
            Assert.Equal(lines, string.Join("|", Runs().Select(run => run.Text)));
        }

        [Theory]
        [InlineData(TextAlignment.TopLeft, 100f, 300f)]
        [InlineData(TextAlignment.Center, 280f, 212.5f)]
        [InlineData(TextAlignment.BottomRight, 460f, 125f)]
        public void AlignmentPlacesTheLineInTheRectangle(TextAlignment alignment, float left, float top)
        {
            Label("你好", alignment: alignment);
            // "你好" is 40 wide and 25 high. Centred, its left is 100 + (400 - 40) / 2 = 280 and its
            // top 200 + 12.5; at the bottom right these are 500 - 40 and 100 + 25.
            Assert.Equal((left, top), (Runs()[0].X, Runs()[0].Top));
        }
    }
}
