using System;
using System.Linq;

namespace Game.Tests.Window
{
    /// <summary>
    /// A test of the real game window under a private virtual display. It skips itself, saying what is
    /// missing, where Xvfb, xdotool or ImageMagick's import is not installed (CI installs them).
    /// </summary>
    public sealed class WindowFactAttribute : FactAttribute
    {
        public static readonly string[] Tools = { "Xvfb", "xdotool", "import" };

        public WindowFactAttribute()
        {
            if (!OperatingSystem.IsLinux())
            {
                Skip = "Window tests run on Linux under Xvfb.";
                return;
            }
            var missing = Tools.Where(tool => ExternalTool.Find(tool) == null).ToArray();
            if (missing.Length > 0)
            {
                Skip = $"Window tests need {string.Join(", ", missing)}: apt-get install xvfb xdotool imagemagick";
            }
        }
    }
}
