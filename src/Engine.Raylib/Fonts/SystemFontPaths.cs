using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Engine.Raylib
{
    /// <summary>Where the common Chinese fonts live on Linux, macOS and Windows, with the Simplified Chinese face of each.</summary>
    internal static class SystemFontPaths
    {
        public static IReadOnlyList<FontSource> ForThisPlatform()
        {
            if (OperatingSystem.IsWindows())
            {
                return Windows(Environment.GetFolderPath(Environment.SpecialFolder.Windows),
                    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));
            }
            return OperatingSystem.IsMacOS() ? MacOS("/") : Linux;
        }

        /// <summary>
        /// The system's fonts folder first, then the one a user's own installs go to (Windows 10 and later install
        /// a font for one user into the local application data, not into the system's folder).
        /// </summary>
        public static IReadOnlyList<FontSource> Windows(string windowsFolder, string localApplicationData)
        {
            var folders = new[]
            {
                Path.Combine(windowsFolder, "Fonts"),
                Path.Combine(localApplicationData, "Microsoft", "Windows", "Fonts"),
            };
            return folders.SelectMany(folder => WindowsFonts.Select(name => new FontSource(Path.Combine(folder, name), 0))).ToArray();
        }

        /// <summary>
        /// The fonts macOS ships in its system folders, then PingFang where current versions keep it: since macOS
        /// 15 it is a downloaded font asset, in a folder whose name changes with each download.
        /// </summary>
        public static IReadOnlyList<FontSource> MacOS(string root)
        {
            var shipped = MacFonts.Select(path => new FontSource(Path.Combine(root, path), 0));
            var downloaded = MacFontAssets(root).Select(folder => new FontSource(Path.Combine(folder, "AssetData", "PingFang.ttc"), 0));
            return shipped.Concat(downloaded).ToArray();
        }

        private static readonly string[] WindowsFonts = { "msyh.ttc", "msyh.ttf", "simhei.ttf", "Deng.ttf", "simsun.ttc" };

        private static readonly string[] MacFonts =
        {
            "System/Library/Fonts/PingFang.ttc",
            "System/Library/Fonts/Hiragino Sans GB.ttc",
            "Library/Fonts/Hiragino Sans GB.ttc",
            "System/Library/Fonts/STHeiti Medium.ttc",
            "System/Library/Fonts/STHeiti Light.ttc",
            "System/Library/Fonts/Supplemental/Songti.ttc",
        };

        /// <summary>The font assets' folders (".../com_apple_MobileAsset_Font7/0a1b….asset"), none where there are none or they cannot be listed.</summary>
        private static IEnumerable<string> MacFontAssets(string root)
        {
            var assets = Path.Combine(root, "System", "Library", "AssetsV2");
            try
            {
                return Directory.EnumerateDirectories(assets, "com_apple_MobileAsset_Font*")
                    .SelectMany(kind => Directory.EnumerateDirectories(kind, "*.asset"))
                    .Order(StringComparer.Ordinal)
                    .ToArray();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return Array.Empty<string>();
            }
        }

        // In the Noto Sans CJK collections, face 2 is the Simplified Chinese one.
        private static readonly FontSource[] Linux =
        {
            new("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2),
            new("/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc", 2),
            new("/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc", 2),
            new("/usr/share/fonts/opentype/noto/NotoSansCJKsc-Regular.otf", 0),
            new("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
            new("/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc", 0),
            new("/usr/share/fonts/wenquanyi/wqy-microhei/wqy-microhei.ttc", 0),
            new("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", 0),
            new("/usr/share/fonts/truetype/droid/DroidSansFallback.ttf", 0),
        };
    }
}
