using System;
using System.Linq;

namespace Game.Tests.Window
{
    /// <summary>
    /// A test of the real game window under a private virtual display. Where Xvfb, xdotool, xprop or
    /// ImageMagick's import is not installed it skips itself, saying what is missing; under CI (CI=true),
    /// which installs them, it runs anyway, so that a missing tool fails the test instead of hiding it.
    /// </summary>
    public sealed class WindowFactAttribute : FactAttribute
    {
        public static readonly string[] Tools = { "Xvfb", "xdotool", "xprop", "import" };

        public WindowFactAttribute()
        {
            Skip = SkipReason(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable("CI") == "true",
                Tools.Where(tool => ExternalTool.Find(tool) == null).ToArray());
        }

        /// <summary>Why the window tests cannot run here, or null when they must.</summary>
        public static string? SkipReason(bool linux, bool underCi, string[] missingTools)
        {
            if (!linux)
            {
                return "Window tests run on Linux under Xvfb.";
            }
            if (missingTools.Length == 0 || underCi)
            {
                return null;
            }
            return $"Window tests need {string.Join(", ", missingTools)}: apt-get install xvfb xdotool x11-utils imagemagick";
        }
    }
}
