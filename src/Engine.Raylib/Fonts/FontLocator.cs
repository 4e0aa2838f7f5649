using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.Raylib
{
    /// <summary>
    /// The order in which Chinese fonts are tried: the CODERDAYS_FONT variable, then fontconfig's choice
    /// for Simplified Chinese, then the usual system paths that exist on this machine.
    /// </summary>
    public sealed class FontLocator
    {
        public const string EnvironmentVariable = "CODERDAYS_FONT";

        private readonly Func<string, string?> environment;
        private readonly Func<string?> fontconfig;
        private readonly IReadOnlyList<FontSource> systemFonts;
        private readonly Func<string, bool> fileExists;

        public FontLocator(Func<string, string?> environment, Func<string?> fontconfig, IReadOnlyList<FontSource> systemFonts, Func<string, bool> fileExists)
        {
            this.environment = environment;
            this.fontconfig = fontconfig;
            this.systemFonts = systemFonts;
            this.fileExists = fileExists;
        }

        public static FontLocator ForThisMachine() =>
            new(Environment.GetEnvironmentVariable, FontConfigQuery.ChineseFont, SystemFontPaths.ForThisPlatform(), File.Exists);

        /// <summary>Each candidate once, in order; fontconfig is asked only when the variable gives nothing usable.</summary>
        public IEnumerable<FontSource> Candidates()
        {
            var seen = new HashSet<FontSource>();
            var chosen = FontSource.Parse(environment(EnvironmentVariable));
            if (chosen is { } variable && seen.Add(variable))
            {
                yield return variable;
            }
            if (FontSource.Parse(fontconfig()) is { } matched && seen.Add(matched))
            {
                yield return matched;
            }
            foreach (var candidate in systemFonts)
            {
                if (fileExists(candidate.Path) && seen.Add(candidate))
                {
                    yield return candidate;
                }
            }
        }
    }
}
