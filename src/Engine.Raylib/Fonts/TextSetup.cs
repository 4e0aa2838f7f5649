using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Reflection;

namespace Engine.Raylib
{
    /// <summary>Finds the font, gathers the codepoints to prepare, and says once how to get a Chinese font when there is none.</summary>
    internal static class TextSetup
    {
        public static ITextDrawer Create(string assetFolder, IEnumerable<Assembly> textAssemblies, GameOptions options)
        {
            var timer = Stopwatch.StartNew();
            var remembered = FontMemory.Read();
            var choice = FontLoader.Choose(FontLocator.ForThisMachine(options.FontVariable, remembered).Candidates(), options.FontProbeText);
            if (choice.ShowsChinese && !NamedByVariable(options))
            {
                FontMemory.Remember(choice.Face!.Origin, remembered);
            }
            else if (!choice.ShowsChinese)
            {
                var advice = FontLoader.MissingFontAdvice(options.FontVariable);
                Console.Error.WriteLine(advice);
                Log.Write(advice);
            }
            if (choice.Face == null)
            {
                Log.Write("Text uses the built-in font");
                return new BuiltInText();
            }
            var codepoints = GameCodepoints.Collect(assetFolder, textAssemblies);
            Log.Write($"Font {choice.Face.Origin}, {codepoints.Count} codepoints known, ready after {timer.ElapsedMilliseconds} ms");
            return new FaceText(choice.Face, codepoints);
        }

        /// <summary>A font the variable names is the player's choice for this run only, so it is not remembered.</summary>
        private static bool NamedByVariable(GameOptions options) =>
            !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(options.FontVariable));
    }
}
