using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    public class GameCodepointsTests
    {
        private const string Literal = "测试里的字面量";

        /// <summary>A codepoint only in a file that is not JSON (made from its number, so no literal holds it).</summary>
        private const int NotJson = 0x9F98;

        // Literals long enough for each size of an entry's length: one byte, two bytes and four bytes.
        private const string Chars80 = "长度要超过六十四个字符的字面量，它的长度前缀占两个字节，这样一来堆里下一条目的位置就要多算一个字节才对得上。再加几个字凑够八十个字符。";
        private const string Chars160 = Chars80 + Chars80;
        private const string Chars640 = Chars160 + Chars160 + Chars160 + Chars160;
        private const string Chars2560 = Chars640 + Chars640 + Chars640 + Chars640;
        private const string Chars10240 = Chars2560 + Chars2560 + Chars2560 + Chars2560;

        [Fact]
        public void TheLiteralWalkReadsTheSameStringsAsAMetadataReader()
        {
            var assembly = typeof(GameCodepointsTests).Assembly;
            Assert.True(Chars80.Length >= 64 && Chars10240.Length >= 8192, "literals of every length size");
            var expected = new List<string>();
            using (var reader = new PEReader(File.OpenRead(assembly.Location)))
            {
                var metadata = reader.GetMetadataReader();
                for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
                {
                    expected.Add(metadata.GetUserString(handle));
                }
            }

            var walked = new List<string>(GameCodepoints.Literals(assembly));

            // The zeros padding the heap's end read as empty entries, as many or as few as the walk steps over.
            Assert.Contains(Chars10240, walked);
            Assert.Equal(expected.Where(literal => literal.Length > 0), walked.Where(literal => literal.Length > 0));
        }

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
