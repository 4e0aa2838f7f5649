using System;
using System.Linq;

namespace Engine.Raylib
{
    /// <summary>
    /// The places where the window layer reaches past raylib's exported functions to the system beneath it, each
    /// behind a switch of its own. Every one of them has a plain path, the one other platforms take, and the
    /// variable <c>PREFIX_NO_WORKAROUNDS</c> ("CODERDAYS_NO_WORKAROUNDS") turns them off by name, separated by
    /// commas, or all of them with "all": so a new raylib or system that breaks one can be tried without it, and
    /// the plain paths can be tested.
    /// </summary>
    internal static class NativeWorkarounds
    {
        /// <summary>Raylib's window layer's unexported functions, found in its symbol table: clicks within one poll, waking a resting window, lost content.</summary>
        public const string RaylibInternalsName = "raylib-internals";

        /// <summary>Asking the X display before raylib does, so that no display ends in a message and not in raylib ending the process.</summary>
        public const string DisplayProbeName = "display-probe";

        /// <summary>The font file mapped into memory instead of copied onto the heap.</summary>
        public const string FontMappingName = "font-mapping";

        /// <summary>The C heap asked to give its free pages back after a change of view, on Linux.</summary>
        public const string HeapTrimName = "heap-trim";

        /// <summary>The C heap's free top kept from frame to frame instead of given back and taken again, on Linux.</summary>
        public const string HeapTopName = "heap-top";

        /// <summary>The start of the log line that names the workarounds turned off.</summary>
        public const string OffLine = "Native workarounds off: ";

        private static string[] off = Array.Empty<string>();

        public static bool RaylibInternals => IsOn(RaylibInternalsName);

        public static bool DisplayProbe => IsOn(DisplayProbeName);

        public static bool FontMapping => IsOn(FontMappingName);

        public static bool HeapTrim => IsOn(HeapTrimName);

        public static bool HeapTop => IsOn(HeapTopName);

        /// <summary>The variable's name for these options.</summary>
        public static string Variable(GameOptions options) => options.EnvironmentPrefix + "NO_WORKAROUNDS";

        /// <summary>Reads which workarounds are off, once, as the host opens, and logs any that are.</summary>
        public static void Read(GameOptions options)
        {
            Use(Environment.GetEnvironmentVariable(Variable(options)));
            if (off.Length > 0)
            {
                Log.Write(OffLine + string.Join(",", off));
            }
        }

        /// <summary>Turns off the named workarounds ("all" for every one); null or empty leaves all of them on.</summary>
        public static void Use(string? names) =>
            off = (names ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        private static bool IsOn(string name) => !off.Contains(name) && !off.Contains("all");
    }
}
