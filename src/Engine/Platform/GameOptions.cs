using System.Numerics;
using System.Text.Json.Serialization.Metadata;

namespace Engine
{
    /// <summary>
    /// Who the game is, as far as the engine needs to know: what its window is called, where its data lives,
    /// how its JSON type tags name its module, which text a font must draw for the game to read, how its
    /// environment variables begin, and the size of its canvas. The game's entry point hands its options to the
    /// host it opens; the headless host takes them too, and without them runs with these defaults, which are
    /// the engine's own and name no game.
    /// </summary>
    public sealed record GameOptions
    {
        public static readonly GameOptions Default = new();

        /// <summary>The options the engine runs with now: those of the host that opened last.</summary>
        public static GameOptions Current { get; private set; } = Default;

        public string WindowTitle { get; init; } = "Engine";

        /// <summary>
        /// The window's class in ASCII, by which a desktop matches the window to its launcher (a .desktop file's
        /// StartupWMClass); the title may be in any script.
        /// </summary>
        public string WindowClass { get; init; } = "Engine";

        /// <summary>The asset path of the picture the window shows as its icon, or null for none.</summary>
        public string? WindowIcon { get; init; }

        /// <summary>The folder under the platform's place for application data that holds the log and saved files.</summary>
        public string DataFolderName { get; init; } = "Engine";

        /// <summary>The module part of every type tag written, "Namespace.Class, Module".</summary>
        public string TypeTagModule { get; init; } = "Engine";

        /// <summary>
        /// The metadata of every class the game's JSON texts hold, made by the JSON source generator, so reading and
        /// writing them needs no reflection and a trimmed build keeps their fields; null looks the classes up by
        /// reflection where the build allows it.
        /// </summary>
        public IJsonTypeInfoResolver? JsonMetadata { get; init; }

        /// <summary>A font counts as able to show the game's language only when it has a glyph for every character of this text.</summary>
        public string FontProbeText { get; init; } = "中文";

        /// <summary>The start of every environment variable the engine reads on the game's behalf ("PREFIX_FONT").</summary>
        public string EnvironmentPrefix { get; init; } = "ENGINE_";

        /// <summary>The logical canvas in units (origin bottom-left, y up) that the window scales to fit.</summary>
        public Vector2 CanvasSize { get; init; } = new(1280, 720);

        /// <summary>The variable that names the font file to use, "path" or "path#faceIndex".</summary>
        public string FontVariable => EnvironmentPrefix + "FONT";

        /// <summary>The variable that asks for the time a frame takes to draw to be logged every N frames.</summary>
        public string DrawStatsVariable => EnvironmentPrefix + "DRAW_STATS";

        /// <summary>
        /// Makes these the options the engine runs with. Hosts call it as they open; code that runs the game's
        /// model without a host (a test of its saved files, a benchmark) calls it with the game's options.
        /// </summary>
        public static void Use(GameOptions options) => Current = options;
    }
}
