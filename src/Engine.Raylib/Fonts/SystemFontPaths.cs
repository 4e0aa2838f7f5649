/*
 * Picks a fixed list of candidate font files by operating system, each paired with the index of
 * the face to use inside it. Nothing here touches the disk to see whether a file exists, so a
 * caller must expect paths that lead nowhere. Face indexes count from zero, and files holding a
 * single face use 0.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.Raylib
{
    /// <summary>Where the common Chinese fonts live on Linux, macOS and Windows, with the Simplified Chinese face of each.</summary>
    internal static class SystemFontPaths
    {
        public static IReadOnlyList<FontSource> ForThisPlatform()
        {
            if (OperatingSystem.IsWindows())
            {
                // The Windows folder is asked of the system, so an installation on another drive
                // or under another name is still found.
                var fonts = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
                return new[]
                {
                    new FontSource(Path.Combine(fonts, "msyh.ttc"), 0),
                    new FontSource(Path.Combine(fonts, "msyh.ttf"), 0),
                    new FontSource(Path.Combine(fonts, "simhei.ttf"), 0),
                };
            }
            if (OperatingSystem.IsMacOS())
            {
                return new[]
                {
                    new FontSource("/System/Library/Fonts/PingFang.ttc", 0),
                    new FontSource("/System/Library/Fonts/Hiragino Sans GB.ttc", 0),
                    new FontSource("/Library/Fonts/Hiragino Sans GB.ttc", 0),
                };
            }
            // Every system that is neither Windows nor macOS ends up here, not just Linux. Unlike
            // the other branches, which build a new array per call, this returns the one shared
            // array, so callers must not alter it.
            return Linux;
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
