/*
 * Checks the order in which font candidates are offered: the environment variable, the remembered
 * font, fontconfig's answer, then the system paths. The locator gets its environment, memory,
 * fontconfig query and file check as delegates, so no test here touches the real system. The
 * Locator helper wires these up, with a file check that rejects paths containing "absent". The
 * last tests cover how a source's text is split into a path and a face index.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    public class FontLocatorTests
    {
        private const string Variable = "GAME_FONT";

        /// <summary>
        /// The middle entry is the one the helper's file check rejects, so expected lists hold only
        /// the first and third.
        /// </summary>
        private static readonly FontSource[] SystemFonts =
        {
            new("/sys/noto.ttc", 2),
            new("/sys/absent.ttc", 0),
            new("/sys/wqy.ttc", 0),
        };

        [Fact]
        public void VariableThenFontconfigThenTheSystemPathsThatExist()
        {
            // The newline at the end of the fontconfig text must be trimmed, or "#0" would not
            // read as a face index.
            var locator = Locator(variable: "/home/me/my.ttc#3", fontconfig: "/fc/chosen.otf#0\n");

            Assert.Equal(
                new[] { new FontSource("/home/me/my.ttc", 3), new FontSource("/fc/chosen.otf", 0), SystemFonts[0], SystemFonts[2] },
                locator.Candidates());
        }

        [Fact]
        public void WithoutVariableOrFontconfigOnlyTheSystemPathsAreTriedAndNoneTwice()
        {
            // Fontconfig names the same path and face as the first system font, so that source
            // must appear once, not twice.
            var locator = Locator(variable: null, fontconfig: "/sys/noto.ttc#2");

            Assert.Equal(new[] { SystemFonts[0], SystemFonts[2] }, locator.Candidates());
            Assert.Equal(SystemFonts.Where(f => f.Path != "/sys/absent.ttc"), Locator(null, null).Candidates());
        }

        [Theory]
        [InlineData("/home/me/font.ttf", null)]
        [InlineData(null, "/last/time.ttc#1")]
        public void FontconfigIsNotAskedWhenTheVariablesOrTheRememberedFontIsTaken(string? variable, string? remembered)
        {
            var asked = 0;
            // The counter shows whether the fontconfig delegate ran. Only the first candidate is
            // taken below, so the count stays 0 as long as the query waits until earlier
            // candidates are used up.
            var locator = new FontLocator(Variable, _ => variable, () => remembered, () => { asked++; return null; }, SystemFonts, _ => true);

            Assert.Equal(FontSource.Parse(variable ?? remembered), locator.Candidates().First());
            Assert.Equal(0, asked);
        }

        [Fact]
        public void TheRememberedFontComesAfterTheVariableAndIsPassedOverWhenItIsGone()
        {
            // The system fonts follow these three, so the comparison stops at the third.
            Assert.Equal(
                new[] { new FontSource("/home/me/my.ttc", 3), new FontSource("/last/time.ttc", 1), new FontSource("/fc/chosen.otf", 0) },
                Locator(variable: "/home/me/my.ttc#3", fontconfig: "/fc/chosen.otf#0", remembered: "/last/time.ttc#1").Candidates().Take(3));
            Assert.Equal(
                new FontSource("/fc/chosen.otf", 0),
                Locator(variable: null, fontconfig: "/fc/chosen.otf#0", remembered: "/last/absent.ttc#1").Candidates().First());
        }

        /// <summary>
        /// "#" starts a face index only when a plain number follows, so "#fonts" and "#-1" stay in
        /// the path. 65538 is 65536 + 2, and the face is the 2 in its low 16 bits.
        /// </summary>
        [Theory]
        [InlineData("/a/b.ttc#2", "/a/b.ttc", 2)]
        [InlineData("  /a/b.ttf \n", "/a/b.ttf", 0)]
        [InlineData("/a/#fonts/b.ttf", "/a/#fonts/b.ttf", 0)]
        [InlineData("/a/b.ttc#-1", "/a/b.ttc#-1", 0)]
        [InlineData("/a/b.ttf#65538", "/a/b.ttf", 2)]
        public void SourcesReadAsPathAndOptionalFaceIndex(string text, string path, int face)
        {
            Assert.Equal(new FontSource(path, face), FontSource.Parse(text));
        }

        [Theory]
        [InlineData(null)]
        [InlineData("")]
        [InlineData("   ")]
        public void AnEmptySourceIsNone(string? text)
        {
            Assert.Null(FontSource.Parse(text));
        }

        private static FontLocator Locator(string? variable, string? fontconfig, string? remembered = null)
        {
            // The second variable is a decoy: its path would turn up among the candidates if the
            // locator looked up any name but the one it was given.
            var environment = new Dictionary<string, string?> { [Variable] = variable, ["OTHER_FONT"] = "/other/font.ttf" };
            return new FontLocator(Variable, name => environment.GetValueOrDefault(name), () => remembered, () => fontconfig, SystemFonts,
                path => !path.Contains("absent"));
        }
    }
}
