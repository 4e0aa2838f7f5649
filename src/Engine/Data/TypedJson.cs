using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Engine
{
    /// <summary>
    /// JSON of object graphs with type tags. Only public instance fields are written and read; "$type" is
    /// written first exactly where an object's class differs from the declared type of its place, as
    /// "Namespace.Class, Module" with the game's <see cref="GameOptions.TypeTagModule"/>. Reading resolves a
    /// tag only to a class on this reader's allow-list, whatever module the tag names, so untrusted text never
    /// instantiates anything else. Every object is written out in full wherever it stands; a text that links
    /// objects by "$id" and "$ref" is refused. Only strict JSON within the reader's <see cref="JsonLimits"/> is
    /// read, each value of its own kind, and whatever is written reads back under the same rules.
    /// </summary>
    public sealed class TypedJson
    {
        // Made once and reused: its settings never change, and it keeps nothing from one call to the next.
        private readonly JsonSerializer serializer;
        private readonly JsonLimits limits;

        public TypedJson(IEnumerable<Type> allowedTypes, JsonLimits? limits = null)
        {
            this.limits = limits ?? JsonLimits.Default;
            serializer = JsonSerializer.Create(new JsonSerializerSettings
            {
                TypeNameHandling = TypeNameHandling.Auto,
                ObjectCreationHandling = ObjectCreationHandling.Replace,
                MissingMemberHandling = MissingMemberHandling.Ignore,
                Formatting = Formatting.None,
                ContractResolver = new PublicFieldsResolver(),
                SerializationBinder = new AllowListBinder(allowedTypes),
                ReferenceResolverProvider = () => new NoReferences(),
                MaxDepth = this.limits.MaxDepth,
                // A string that looks like a date stays a string.
                DateParseHandling = DateParseHandling.None,
                Converters = { new StrictScalarConverter() },
            });
        }

        /// <summary>
        /// Writes the value as declared type <typeparamref name="T"/> (the root carries no tag). A value too large
        /// for this reader's limits is refused with <see cref="TypedJsonException"/> rather than written unreadable.
        /// </summary>
        public string Write<T>(T value)
        {
            using var text = new StringWriter();
            serializer.Serialize(text, value, typeof(T));
            var written = text.ToString();
            StrictJsonCheck.Check(written, limits);
            return written;
        }

        /// <summary>Reads text into a <typeparamref name="T"/>; any fault of the text is a <see cref="TypedJsonException"/>.</summary>
        public T Read<T>(string text)
        {
            StrictJsonCheck.Check(text, limits);
            try
            {
                using var reader = new JsonTextReader(new StringReader(text));
                return serializer.Deserialize<T>(reader) ?? throw new TypedJsonException($"The text holds no {typeof(T).Name}.");
            }
            catch (JsonSerializationException error) when (error.InnerException is TypedJsonException refused)
            {
                throw new TypedJsonException($"{refused.Message} Path '{error.Path}', line {error.LineNumber}, position {error.LinePosition}.", error);
            }
            catch (JsonException error)
            {
                throw new TypedJsonException(error.Message, error);
            }
            catch (InvalidCastException error)
            {
                throw new TypedJsonException(error.Message, error);
            }
        }

        private sealed class PublicFieldsResolver : DefaultContractResolver
        {
            protected override List<MemberInfo> GetSerializableMembers(Type objectType)
            {
                // Base classes first, then each class's fields in declaration order.
                var chain = new List<Type>();
                for (var type = objectType; type != null && type != typeof(object); type = type.BaseType)
                {
                    chain.Insert(0, type);
                }
                return chain
                    .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                    .Cast<MemberInfo>()
                    .ToList();
            }

            protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
            {
                var property = base.CreateProperty(member, memberSerialization);
                property.Readable = true;
                property.Writable = !((FieldInfo)member).IsInitOnly;
                return property;
            }

            /// <summary>
            /// A member names a field only by its exact name. The reader looks a member up by its exact name and,
            /// failing that, takes the first property whose name matches regardless of case; an ignored stand-in
            /// of another case ahead of each field catches every such near miss, so "Text" is skipped like any
            /// other member that names no field instead of filling the field "text".
            /// </summary>
            protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
            {
                var fields = base.CreateProperties(type, memberSerialization);
                var taken = new HashSet<string>(fields.Select(field => field.PropertyName!), StringComparer.Ordinal);
                var standIns = new List<JsonProperty>();
                foreach (var field in fields)
                {
                    var name = field.PropertyName!;
                    var other = new[] { name.ToUpperInvariant(), name.ToLowerInvariant() }.FirstOrDefault(taken.Add);
                    if (other != null)
                    {
                        standIns.Add(new JsonProperty
                        {
                            PropertyName = other,
                            PropertyType = typeof(object),
                            DeclaringType = type,
                            Ignored = true,
                            Readable = false,
                            Writable = false,
                        });
                    }
                }
                return standIns.Concat(fields).ToList();
            }
        }

        private sealed class AllowListBinder : ISerializationBinder
        {
            private readonly Dictionary<string, Type> allowed;

            public AllowListBinder(IEnumerable<Type> types)
            {
                allowed = types.ToDictionary(type => type.FullName!, type => type);
            }

            public Type BindToType(string? assemblyName, string typeName)
            {
                if (allowed.TryGetValue(typeName, out var type))
                {
                    return type;
                }
                throw new TypedJsonException($"The type \"{typeName}\" is not one this game reads.");
            }

            public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
            {
                assemblyName = GameOptions.Current.TypeTagModule;
                typeName = serializedType.FullName;
            }
        }

        private sealed class NoReferences : IReferenceResolver
        {
            public object ResolveReference(object context, string reference) => throw Refused();

            public string GetReference(object context, object value) => throw Refused();

            public bool IsReferenced(object context, object value) => false;

            public void AddReference(object context, string reference, object value) => throw Refused();

            private static TypedJsonException Refused() => new("Objects linked by \"$id\" and \"$ref\" are not read; every object stands in full.");
        }
    }
}
