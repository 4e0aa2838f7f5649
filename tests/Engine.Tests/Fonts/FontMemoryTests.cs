/*
 * Checks that the path of a chosen font survives in a small file in the data directory, and that
 * the file is left alone when nothing changed. Remember takes the current font and the text read
 * earlier, and Read gives null when there is no usable file.
 */
using System;
using System.IO;
using Engine.Raylib;
using Engine.Tests.Data;

namespace Engine.Tests.Fonts
{
    public sealed class FontMemoryTests : IDisposable
    {
        private readonly TemporaryFolder folder = new();

        public void Dispose()
        {
            GameOptions.Use(GameOptions.Default);
            folder.Dispose();
        }

        [Fact]
        public void AFontRememberedIsReadAtTheNextStartAndTheSameOneIsNotWrittenAgain()
        {
            Assert.Null(FontMemory.Read());

            FontMemory.Remember("/usr/share/fonts/noto.ttc#2", null);
            Assert.Equal("/usr/share/fonts/noto.ttc#2", FontMemory.Read());

            // With the file deleted, a null from Read proves that Remember wrote nothing. The
            // earlier text ends in a newline, so the comparison must ignore it.
            File.Delete(Path.Combine(DataDirectory.Path, FontMemory.FileName));
            FontMemory.Remember("/usr/share/fonts/noto.ttc#2", "/usr/share/fonts/noto.ttc#2\n");
            Assert.Null(FontMemory.Read());
        }

        [Fact]
        public void AnOversizedFileIsNoRememberedFont()
        {
            Directory.CreateDirectory(DataDirectory.Path);
            File.WriteAllText(Path.Combine(DataDirectory.Path, FontMemory.FileName), new string('x', 5000));

            Assert.Null(FontMemory.Read());
        }
    }
}
