/*
 * Checks that the font loader picks a face from an ordered list of sources, logs why it passed
 * others over, and reads metrics from the font's own tables. xUnit makes a new instance for each
 * test, so the constructor points the data directory at a fresh folder and Dispose undoes that.
 * The candidate files are written into that folder, except for the installed collection that the
 * first test needs.
 */
using System;
using System.IO;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    public sealed class FontLoaderTests : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("fonts").FullName;

        public FontLoaderTests() => DataDirectory.UseFolder(folder);

        public void Dispose()
        {
            // The override is dropped before the folder is deleted, so the data directory does not
            // go on naming a folder that is gone.
            DataDirectory.UseFolder(null);
            Directory.Delete(folder, true);
        }

        [NotoCollectionFact]
        public void TheFirstReadableChineseFontIsChosenAfterUnusableOnes()
        {
            var notAFont = Write("notes.ttf", "not a font"u8.ToArray());
            var latin = Write("latin.ttf", SyntheticFonts.Font(SyntheticFonts.LatinTables()));

            // The Chinese font comes last, so this passes only if a missing file, a non-font and a
            // Latin-only font are each passed over without ending the search.
            var choice = FontLoader.Choose(new[]
            {
                new FontSource(Path.Combine(folder, "missing.ttc"), 0), new FontSource(notAFont, 0), new FontSource(latin, 0),
                new FontSource(NotoCollectionFactAttribute.CollectionPath, 2),
            }, "码农日常");

            Assert.True(choice.ShowsChinese);
            Assert.Equal(NotoCollectionFactAttribute.CollectionPath + "#2", choice.Face!.Origin);
            var log = File.ReadAllText(Path.Combine(folder, Log.FileName));
            Assert.Contains("notes.ttf#0 cannot be used", log);
            Assert.Contains("latin.ttf#0 has no Chinese glyphs", log);
        }

        [Fact]
        public void WithoutAChineseFontALatinOneIsKeptAndTheChoiceSaysSo()
        {
            var latin = Write("latin.ttf", SyntheticFonts.Font(SyntheticFonts.LatinTables()));

            var choice = FontLoader.Choose(new[] { new FontSource(latin, 0), new FontSource(latin + ".gone", 0) }, "中文");

            Assert.False(choice.ShowsChinese);
            Assert.NotNull(choice.Face);
            Assert.False(FontLoader.Choose(Array.Empty<FontSource>(), "中文").ShowsChinese);
            Assert.Contains("apt-get install fonts-noto-cjk", FontLoader.MissingFontAdvice("GAME_FONT"));
            Assert.Contains("set GAME_FONT to a .ttf", FontLoader.MissingFontAdvice("GAME_FONT"));
        }

        [Fact]
        public void FaceMetricsComeFromTheFontsTables()
        {
            var face = FontFace.Load(SyntheticFonts.Font(SyntheticFonts.LatinTables()), 0, "latin");

            // Advances are units over 1000 per em, so 500 gives 0.5; 'D' is unmapped and takes
            // glyph 0's advance of 250, hence 0.25.
            Assert.Equal(new[] { 0.5f, 0.6f, 0.7f, 0.25f }, new[] { face.AdvanceEm('A'), face.AdvanceEm('B'), face.AdvanceEm('C'), face.AdvanceEm('D') });
            Assert.True(face.HasAllGlyphs("ABC"));
            Assert.False(face.HasGlyph('D'));
            Assert.False(face.HasGlyph(0x1F600));
            // (800 + 200 + 100) / 1000 = 1.1; the body height below leaves out the line gap of
            // 100.
            Assert.Equal(1.1f, face.LineHeightEm, 3);
            Assert.Equal(1.0f, face.BodyHeightEm, 3);
        }

        private string Write(string name, byte[] bytes)
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            return path;
        }
    }
}
