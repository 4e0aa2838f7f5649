using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.Raylib
{
    /// <summary>
    /// The order in which Chinese fonts are tried: the game's font variable (<see cref="GameOptions.FontVariable"/>),
    /// then the font drawn with last time (<see cref="FontMemory"/>), then fontconfig's choice for Simplified Chinese,
    /// then the usual system paths that exist on this machine.
    /// </summary>
    internal sealed class FontLocator
    {
        private readonly string variable;
        private readonly Func<string, string?> environment;
        private readonly Func<string?> remembered;
        private readonly Func<string?> fontconfig;
        private readonly IReadOnlyList<FontSource> systemFonts;
        private readonly Func<string, bool> fileExists;

        public FontLocator(string variable, Func<string, string?> environment, Func<string?> remembered, Func<string?> fontconfig,
            IReadOnlyList<FontSource> systemFonts, Func<string, bool> fileExists)
        {
            this.variable = variable;
            this.environment = environment;
            this.remembered = remembered;
            this.fontconfig = fontconfig;
            this.systemFonts = systemFonts;
            this.fileExists = fileExists;
        }

        public static FontLocator ForThisMachine(string variable, string? remembered) =>
            new(variable, Environment.GetEnvironmentVariable, () => remembered, FontConfigQuery.ChineseFont, SystemFontPaths.ForThisPlatform(), File.Exists);

        /// <summary>Each candidate once, in order; fontconfig is asked only when neither the variable nor the remembered font is usable.</summary>
        public IEnumerable<FontSource> Candidates()
        {
            var seen = new HashSet<FontSource>();
            if (FontSource.Parse(environment(variable)) is { } named && seen.Add(named))
            {
                yield return named;
            }
            if (FontSource.Parse(remembered()) is { } known && seen.Add(known) && fileExists(known.Path))
            {
                yield return known;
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
