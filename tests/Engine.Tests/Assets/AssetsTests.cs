/*
 * Checks which asset paths are accepted and how pictures are loaded, against a temporary folder
 * that the constructor makes the asset root. The root is static state of Assets, so Dispose has to
 * put it back after each test.
 */
using System;
using System.IO;
using Engine;

namespace Engine.Tests
{
    public sealed class AssetsTests : IDisposable
    {
        /// <summary>
        /// A fresh Guid keeps test runs from sharing a folder; xUnit creates a new instance for
        /// each case.
        /// </summary>
        private readonly string folder = Path.Combine(Path.GetTempPath(), "coderdays-assets-" + Guid.NewGuid().ToString("N"));

        public AssetsTests()
        {
            Directory.CreateDirectory(Path.Combine(folder, "Sprites"));
            Assets.UseRoot(folder);
        }

        public void Dispose()
        {
            // The root is released first, so Assets never points at a deleted folder.
            Assets.UseRoot(null);
            Directory.Delete(folder, recursive: true);
        }

        [Theory]
        [InlineData("Conversations/conv_opening", true)]
        [InlineData("Sprites/im", true)]
        [InlineData("../secret", false)]
        [InlineData("/etc/passwd", false)]
        [InlineData("Sprites//im", false)]
        [InlineData("Sprites/im.png", false)]
        [InlineData("C:/x", false)]
        [InlineData("名字", false)]
        [InlineData("", false)]
        public void PathsAreASCIIWordSegmentsJoinedBySlashes(string path, bool valid)
        {
            Assert.Equal(valid, Assets.IsValidPath(path));
        }

        [Fact]
        public void APictureIsReadWithItsSizeAndLoadedOnce()
        {
            // Just the start of a PNG, without pixel data: the 48 and 32 in it are the width and
            // height expected below.
            byte[] png =
            [
                0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
                0, 0, 0, 48, 0, 0, 0, 32, 8, 6, 0, 0, 0,
            ];
            File.WriteAllBytes(Path.Combine(folder, "Sprites", "im.png"), png);
            var picture = Assets.LoadPicture("Sprites/im");
            Assert.Equal((48, 32, "Sprites/im"), (picture.Width, picture.Height, picture.Path));
            // The same instance must come back, not merely an equal picture.
            Assert.Same(picture, Assets.LoadPicture("Sprites/im"));
        }

        [Theory]
        [InlineData("Sprites/missing")]
        [InlineData("Sprites/../im")]
        [InlineData("Sprites/notpng")]
        public void AMissingInvalidOrBrokenPictureIsAnAssetError(string path)
        {
            // Written for each row, but read only by the third, whose file exists and is not a
            // PNG.
            File.WriteAllText(Path.Combine(folder, "Sprites", "notpng.png"), "not a picture");
            Assert.Throws<AssetException>(() => Assets.LoadPicture(path));
        }
    }
}
