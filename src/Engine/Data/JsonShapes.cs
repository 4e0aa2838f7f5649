using System;
using System.Collections.Concurrent;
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

        /// <summary>The shape of the type; a type the metadata does not describe is a <see cref="TypedJsonException"/>.</summary>
        public JsonShape Of(Type type) => shapes.GetOrAdd(type, Make);

        private JsonShape Make(Type type)
        {
            JsonTypeInfo metadata;
            try
            {
                metadata = options.GetTypeInfo(type);
            }
            catch (NotSupportedException error)
            {
                throw new TypedJsonException($"The type \"{type.FullName}\" has no JSON metadata in this game.", error);
            }
            return JsonShape.Of(type, metadata);
        }

        private static IJsonTypeInfoResolver? ReflectionMetadata() =>
            JsonSerializer.IsReflectionEnabledByDefault ? new DefaultJsonTypeInfoResolver() : null;
    }
}
