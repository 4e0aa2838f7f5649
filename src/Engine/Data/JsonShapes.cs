using System;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine
{
    /// <summary>
    /// The shapes of types as one source of JSON metadata describes them, each made once and shared by every
    /// reader and writer on any thread. The game hands its source-generated metadata to the engine
    /// (<see cref="GameOptions.JsonMetadata"/>); without it, where the build allows reflection, the types' own
    /// public fields are looked up.
    /// </summary>
    internal sealed class JsonShapes
    {
        /// <summary>The switch of the runtime's configuration that allows or forbids <see cref="ReflectionAllowed"/>.</summary>
        public const string ReflectionSwitch = "Engine.TypedJson.ReflectionMetadata";

        private static readonly ConcurrentDictionary<IJsonTypeInfoResolver, JsonShapes> bySource = new();
        private static readonly Lazy<IJsonTypeInfoResolver?> reflection = new(ReflectionMetadata);

        private readonly JsonSerializerOptions options;
        private readonly ConcurrentDictionary<Type, JsonShape> shapes = new();

        private JsonShapes(IJsonTypeInfoResolver source)
        {
            options = new JsonSerializerOptions { TypeInfoResolver = source, IncludeFields = true };
        }

        /// <summary>The shapes of the metadata the engine runs with now.</summary>
        public static JsonShapes Current
        {
            get
            {
                var source = GameOptions.Current.JsonMetadata ?? reflection.Value
                    ?? throw new InvalidOperationException("No JSON metadata is given and this build cannot look types up by reflection.");
                return bySource.GetOrAdd(source, made => new JsonShapes(made));
            }
        }

        /// <summary>
        /// The shape of the type. A type the metadata does not describe is a fault of the game, not of a text, so it is
        /// an <see cref="InvalidOperationException"/>: no file is refused (and set aside) for it.
        /// </summary>
        public JsonShape Of(Type type) => shapes.GetOrAdd(type, Make);

        private JsonShape Make(Type type)
        {
            try
            {
                return JsonShape.Of(type, options.GetTypeInfo(type));
            }
            catch (NotSupportedException error)
            {
                throw new InvalidOperationException($"The type \"{type.FullName}\" has no JSON metadata: the game's metadata must name it.", error);
            }
        }

        /// <summary>
        /// Whether classes may be looked up by reflection when the game gives no metadata. The game turns it off
        /// (its metadata describes every class it reads), and the trimmer, told so, takes it as always false.
        /// </summary>
        [FeatureSwitchDefinition(ReflectionSwitch)]
        private static bool ReflectionAllowed => !AppContext.TryGetSwitch(ReflectionSwitch, out var allowed) || allowed;

        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification =
            "Reached only where the switch allows reflection: the game turns it off for its trimmed build, whose trimmer then removes this code.")]
        private static IJsonTypeInfoResolver? ReflectionMetadata() => ReflectionAllowed ? new DefaultJsonTypeInfoResolver() : null;
    }
}
