/*
 * Runs xdotool against a given display and turns its KEY=value lines into a window's position and
 * size, throwing if the tool reports failure.
 */
using System;
using System.Collections.Generic;

namespace Game.Tests.Window
{
    /// <summary>A window's place and size on the screen, as xdotool reports them.</summary>
    internal readonly record struct WindowGeometry(int X, int Y, int Width, int Height)
    {
        public static WindowGeometry Of(VirtualDisplay display, string window)
        {
            var (exitCode, output) = ExternalTool.Run(display.Name, "xdotool", "getwindowgeometry", "--shell", window);
            if (exitCode != 0)
            {
                throw new InvalidOperationException($"xdotool getwindowgeometry failed: {output}");
            }
            var values = new Dictionary<string, int>();
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var parts = line.Split('=');
                // Lines without exactly one equals sign or with a non-integer value are skipped;
                // "WIDTH=1280" stores 1280 under WIDTH.
                if (parts.Length == 2 && int.TryParse(parts[1], out var value))
                {
                    values[parts[0]] = value;
                }
            }
            // A key absent from the output throws KeyNotFoundException here rather than passing as
            // zero.
            return new WindowGeometry(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }
}
