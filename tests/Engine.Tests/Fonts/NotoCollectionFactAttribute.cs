using System;
using System.IO;

namespace Engine.Tests.Fonts
{
    /// <summary>
    /// A fact that needs the Noto Sans CJK collection of the Debian package fonts-noto-cjk, skipped where it is
    /// absent; under CI (CI=true), which installs it, it runs anyway, so a missing font fails instead of hiding.
    /// </summary>
    public sealed class NotoCollectionFactAttribute : FactAttribute
    {
        public const string CollectionPath = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

        public NotoCollectionFactAttribute()
        {
            if (!File.Exists(CollectionPath) && Environment.GetEnvironmentVariable("CI") != "true")
            {
                Skip = $"{CollectionPath} is not installed (apt-get install fonts-noto-cjk)";
            }
        }
    }
}
