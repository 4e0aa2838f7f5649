/*
 * Builds temporary folder trees laid out like Windows and macOS, and checks which fonts the system
 * lists find there and in what order. Each test creates small files with Touch, passes the folders
 * to SystemFontPaths and lets Existing narrow the candidates to files on disk. The comparison is
 * exact, so an extra font, a missing one or a changed order fails.
 */
using System.IO;
using System.Linq;
using Engine.Raylib;

namespace Engine.Tests.Fonts
{
    /// <summary>The system font lists, tried on fake folders laid out as each platform lays out its fonts.</summary>
    public class SystemFontPathsTests
    {
        [Fact]
        public void OnWindowsTheSystemFontsComeBeforeTheUsersOwnAndBothAreFound()
        {
            var root = Directory.CreateTempSubdirectory("fonts-windows").FullName;
            var system = Touch(root, "Windows", "Fonts", "simhei.ttf");
            var user = Touch(root, "Users", "me", "AppData", "Local", "Microsoft", "Windows", "Fonts", "msyh.ttc");

            var found = Existing(SystemFontPaths.Windows(Path.Combine(root, "Windows"), Path.Combine(root, "Users", "me", "AppData", "Local")));

            Assert.Equal(new[] { system, user }, found);
        }

        [Fact]
        public void OnMacOSTheShippedFontsComeFirstAndPingFangIsFoundInItsDownloadedAssetFolder()
        {
            var root = Directory.CreateTempSubdirectory("fonts-macos").FullName;
            var heiti = Touch(root, "System", "Library", "Fonts", "STHeiti Light.ttc");
            var pingFang = Touch(root, "System", "Library", "AssetsV2", "com_apple_MobileAsset_Font7", "3419f2a427639ad8c8e139149a287865a90fa17e.asset", "AssetData", "PingFang.ttc");
            // A font in a sibling asset folder that the expected list leaves out: being under the
            // assets is not enough to be listed.
            Touch(root, "System", "Library", "AssetsV2", "com_apple_MobileAsset_Font7", "other.asset", "AssetData", "Kai.ttc");

            Assert.Equal(new[] { heiti, pingFang }, Existing(SystemFontPaths.MacOS(root)));
        }

        /// <summary>
        /// No AssetsV2 folder is created here, so going through the whole list must cope with its
        /// absence.
        /// </summary>
        [Fact]
        public void OnMacOSWithoutFontAssetsOnlyTheShippedFontsAreListed()
        {
            var root = Directory.CreateTempSubdirectory("fonts-macos-bare").FullName;
            var hiragino = Touch(root, "Library", "Fonts", "Hiragino Sans GB.ttc");

            Assert.Equal(new[] { hiragino }, Existing(SystemFontPaths.MacOS(root)));
        }

        /// <summary>
        /// Filters without sorting, so the result keeps the order of preference that the tests
        /// compare.
        /// </summary>
        private static string[] Existing(System.Collections.Generic.IEnumerable<FontSource> candidates) =>
            candidates.Where(candidate => File.Exists(candidate.Path)).Select(candidate => candidate.Path).ToArray();

        /// <summary>
        /// Parent folders are made first, because WriteAllBytes does not create them.
        /// </summary>
        private static string Touch(string root, params string[] parts)
        {
            var path = Path.Combine(new[] { root }.Concat(parts).ToArray());
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, new byte[] { 0 });
            return path;
        }
    }
}
