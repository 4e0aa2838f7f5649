using System.IO;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    public class GameCodepointsTests
    {
        private const string Literal = "测试里的字面量";

        /// <summary>A codepoint only in a file that is not JSON (made from its number, so no literal holds it).</summary>
        private const int NotJson = 0x9F98;

        [Fact]
        public void AsciiTheJsonAssetsAndTheAssemblysLiteralsAreAllKnown()
        {
            var assets = Directory.CreateTempSubdirectory("assets").FullName;
            try
            {
                Directory.CreateDirectory(Path.Combine(assets, "Conversations"));
                File.WriteAllText(Path.Combine(assets, "Conversations", "conv_a.json"), "{\"text\": \"你好，世界😀\"}");
                File.WriteAllText(Path.Combine(assets, "readme.txt"), char.ConvertFromUtf32(NotJson));

                var known = GameCodepoints.Collect(assets, new[] { typeof(GameCodepointsTests).Assembly });

                foreach (var rune in ("Az~ " + "你好，世界😀" + Literal).EnumerateRunes())
                {
                    Assert.Contains(rune.Value, known);
                }
                Assert.DoesNotContain(NotJson, known);
            }
            finally
            {
                Directory.Delete(assets, true);
            }
        }
    }
}
