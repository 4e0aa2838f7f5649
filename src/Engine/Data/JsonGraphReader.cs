using System;
using System.Buffers;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine
{
    /// <summary>
    /// Reads an object graph from a JSON text that the strict check has passed. Each value is read only from its
    /// own kind of JSON value; an object's class is its place's declared type, or the class a first "$type" names,
    /// looked up on the allow-list by its name whatever module the tag gives, and only if it may stand in that
    /// place. A member that names no field is skipped, a member or key given twice is refused, a list or map is
    /// made anew. Every refusal is a <see cref="TypedJsonException"/> that says where: "Path 'lines[2].content',
    /// line 1, position 40." (the position counts characters, up to the end of the value read).
    /// </summary>
    internal sealed class JsonGraphReader
    {
        private const string TypeMember = "$type";

        /// <summary>Longer than the name of any field of the game's classes, in bytes.</summary>
        private const int MaxFieldNameLength = 256;

        /// <summary>The characters for which a member's name stands in the path as ['name'] rather than .name.</summary>
        private static readonly SearchValues<char> PathSpecialCharacters = SearchValues.Create(". '/\"[]()\t\n\r\f\b\\\u0085\u2028\u2029");

        private readonly JsonShapes shapes;
        private readonly Dictionary<string, Type> allowed;
        private readonly int maxDepth;
        private readonly ReadOnlyMemory<byte> utf8;
        private readonly List<PathStep> path = new();
        private char[] tagBuffer = new char[128];

        public JsonGraphReader(JsonShapes shapes, Dictionary<string, Type> allowed, int maxDepth, ReadOnlyMemory<byte> utf8)
        {
            this.shapes = shapes;
            this.allowed = allowed;
            this.maxDepth = maxDepth;
            this.utf8 = utf8;
        }

        public object? Read(Type type)
        {
            var reader = new Utf8JsonReader(utf8.Span, new JsonReaderOptions { MaxDepth = maxDepth + 1 });
            reader.Read();
            return ReadValue(ref reader, type);
        }

        private object? ReadValue(ref Utf8JsonReader reader, Type type)
        {
            var shape = shapes.Of(type);
            switch (shape.Kind)
            {
                case JsonShapeKind.Text:
                    return reader.TokenType switch
                    {
                        JsonTokenType.String => reader.GetString(),
                        JsonTokenType.Null => null,
                        _ => throw NotA(ref reader, "text"),
                    };
                case JsonShapeKind.Boolean:
                    return reader.TokenType switch
                    {
                        JsonTokenType.True => true,
                        JsonTokenType.False => false,
                        _ => throw NotA(ref reader, "true or false"),
                    };
                case JsonShapeKind.Integer:
                    return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var integer) ? integer : throw NotA(ref reader, "a 32-bit integer");
                case JsonShapeKind.LongInteger:
                    return reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var longInteger) ? longInteger : throw NotA(ref reader, "a 64-bit integer");
                case JsonShapeKind.Fraction:
                    return reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var fraction) ? fraction : throw NotA(ref reader, "a number");
                case JsonShapeKind.Enumeration:
                    return ReadEnumeration(ref reader, type);
                case JsonShapeKind.Optional:
                    return reader.TokenType == JsonTokenType.Null ? null : ReadValue(ref reader, shape.ElementType!);
                default:
                    return reader.TokenType == JsonTokenType.Null ? null : ReadComposite(ref reader, type, shape);
            }
        }

        private object ReadEnumeration(ref Utf8JsonReader reader, Type type)
        {
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var number))
            {
                throw NotA(ref reader, "a 32-bit integer");
            }
            var value = Enum.ToObject(type, number);
            return Enum.IsDefined(type, value) ? value : throw NotA(ref reader, $"one of the values of {type.Name}");
        }

        private object ReadComposite(ref Utf8JsonReader reader, Type type, JsonShape shape)
        {
            if (shape.Kind == JsonShapeKind.List)
            {
                return reader.TokenType == JsonTokenType.StartArray ? ReadList(ref reader, shape) : throw NotA(ref reader, "a list");
            }
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw NotA(ref reader, shape.Kind == JsonShapeKind.Map ? "an object of keys and values" : "an object");
            }
            reader.Read();
            if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(TypeMember))
            {
                path.Add(new PathStep(TypeMember));
                reader.Read();
                shape = shapes.Of(Resolve(ref reader, type));
                path.RemoveAt(path.Count - 1);
                reader.Read();
            }
            return shape.Kind == JsonShapeKind.Map ? ReadEntries(ref reader, shape) : ReadFields(ref reader, shape);
        }

        /// <summary>The allowed class a "$type" names ("Namespace.Class, Module"), if it may stand where <paramref name="declared"/> is read.</summary>
        private Type Resolve(ref Utf8JsonReader reader, Type declared)
        {
            var name = TagName(ref reader);
            if (!allowed.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var type))
            {
                throw Refused(ref reader, $"The type \"{name.ToString()}\" is not one this game reads.");
            }
            return declared.IsAssignableFrom(type) ? type : throw Refused(ref reader, $"The type \"{name.ToString()}\" cannot stand where a {declared.Name} is read.");
        }

        /// <summary>The class name of a "$type", before its comma, without the blanks around it, read into a buffer kept for the tags.</summary>
        private ReadOnlySpan<char> TagName(ref Utf8JsonReader reader)
        {
            // The text's bytes are at least as many as its characters.
            if (tagBuffer.Length < reader.ValueSpan.Length)
            {
                tagBuffer = new char[reader.ValueSpan.Length];
            }
            var text = tagBuffer.AsSpan(0, reader.CopyString(tagBuffer));
            var comma = text.IndexOf(',');
            return (comma < 0 ? text : text[..comma]).Trim();
        }

        private IList ReadList(ref Utf8JsonReader reader, JsonShape shape)
        {
            var list = Create(ref reader, shape) as IList ?? throw Refused(ref reader, $"A {shape.Type.Name} cannot be read.");
            path.Add(new PathStep(0));
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                path[^1] = new PathStep(list.Count);
                list.Add(ReadValue(ref reader, shape.ElementType!));
            }
            path.RemoveAt(path.Count - 1);
            return list;
        }

        private IDictionary ReadEntries(ref Utf8JsonReader reader, JsonShape shape)
        {
            var map = Create(ref reader, shape) as IDictionary ?? throw Refused(ref reader, $"A {shape.Type.Name} cannot be read.");
            while (reader.TokenType != JsonTokenType.EndObject)
            {
                var keyText = reader.GetString()!;
                path.Add(new PathStep(keyText));
                var key = KeyOf(ref reader, keyText, shape.KeyType!);
                reader.Read();
                var value = ReadValue(ref reader, shape.ElementType!);
                if (map.Contains(key))
                {
                    throw Refused(ref reader, $"The key \"{keyText}\" is given twice.");
                }
                map.Add(key, value);
                path.RemoveAt(path.Count - 1);
                reader.Read();
            }
            return map;
        }

        private object KeyOf(ref Utf8JsonReader reader, string keyText, Type keyType)
        {
            if (keyType == typeof(string))
            {
                return keyText;
            }
            if (keyType == typeof(int) && int.TryParse(keyText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            {
                return number;
            }
            if (keyType == typeof(long) && long.TryParse(keyText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var longNumber))
            {
                return longNumber;
            }
            throw Refused(ref reader, $"\"{keyText}\" is not a key of type {keyType.Name}.");
        }

        private object ReadFields(ref Utf8JsonReader reader, JsonShape shape)
        {
            var target = Create(ref reader, shape);
            var given = new FieldsGiven(shape.Fields.Count);
            Span<char> nameBuffer = stackalloc char[MaxFieldNameLength];
            while (reader.TokenType != JsonTokenType.EndObject)
            {
                var field = FieldNamed(ref reader, shape, nameBuffer);
                reader.Read();
                if (field?.Set == null)
                {
                    reader.Skip();
                    reader.Read();
                    continue;
                }
                path.Add(new PathStep(field.Name));
                if (!given.Add(field.Index))
                {
                    throw Refused(ref reader, $"The member \"{field.Name}\" is given twice.");
                }
                field.Set(target, ReadValue(ref reader, field.Type));
                path.RemoveAt(path.Count - 1);
                reader.Read();
            }
            return target;
        }

        /// <summary>The field the member's name names, looked up without making a string of the name; null for none.</summary>
        private static JsonField? FieldNamed(ref Utf8JsonReader reader, JsonShape shape, scoped Span<char> nameBuffer)
        {
            var length = reader.HasValueSequence ? (int)reader.ValueSequence.Length : reader.ValueSpan.Length;
            if (length > nameBuffer.Length)
            {
                // Longer than any field's name in UTF-8 bytes, even escaped: it names none.
                return null;
            }
            var name = nameBuffer[..reader.CopyString(nameBuffer)];
            return shape.TryGetField(name, out var field) ? field : null;
        }

        private object Create(ref Utf8JsonReader reader, JsonShape shape) =>
            shape.CanCreate ? shape.Create() : throw Refused(ref reader, $"A {shape.Type.Name} cannot be made: its class must be named by a \"$type\".");

        private TypedJsonException NotA(ref Utf8JsonReader reader, string expected) => Refused(ref reader, $"{Shown(ref reader)} is not {expected}.");

        private TypedJsonException Refused(ref Utf8JsonReader reader, string what) => new($"{what} {Where(reader.BytesConsumed)}");

        /// <summary>The value read last, as the refusal shows it: a string in quotes, a number as its value, a token by its name.</summary>
        private static string Shown(ref Utf8JsonReader reader) => reader.TokenType switch
        {
            JsonTokenType.String => "\"" + reader.GetString() + "\"",
            JsonTokenType.Number when reader.TryGetInt64(out var integer) => integer.ToString(CultureInfo.InvariantCulture),
            JsonTokenType.Number when reader.TryGetDouble(out var fraction) => fraction.ToString(CultureInfo.InvariantCulture),
            JsonTokenType.True => "True",
            JsonTokenType.False => "False",
            JsonTokenType.Null => "Null",
            _ => reader.TokenType.ToString(),
        };

        /// <summary>The line and the position in it, counted in characters, of the point that many bytes into the text.</summary>
        private string Where(long bytesRead)
        {
            var read = utf8.Span[..(int)bytesRead];
            var lineStart = read.LastIndexOf((byte)'\n') + 1;
            var line = read.Count((byte)'\n') + 1;
            return $"Path '{PathText()}', line {line}, position {Encoding.UTF8.GetCharCount(read[lineStart..])}.";
        }

        private string PathText()
        {
            var written = new StringBuilder();
            foreach (var step in path)
            {
                if (step.Name == null)
                {
                    written.Append('[').Append(step.Index).Append(']');
                }
                else if (step.Name.AsSpan().IndexOfAny(PathSpecialCharacters) >= 0)
                {
                    written.Append("['").Append(step.Name.Replace("'", "\\'")).Append("']");
                }
                else
                {
                    written.Append(written.Length > 0 ? "." : "").Append(step.Name);
                }
            }
            return written.ToString();
        }

        /// <summary>A member's name or a list's index on the way to the value read.</summary>
        private readonly record struct PathStep(string? Name, int Index)
        {
            public PathStep(string name) : this(name, 0)
            {
            }

            public PathStep(int index) : this(null, index)
            {
            }
        }

        /// <summary>Which fields of an object were given, in one word for the classes of up to 64 fields.</summary>
        private struct FieldsGiven
        {
            private readonly bool[]? many;
            private ulong few;

            public FieldsGiven(int count)
            {
                many = count > 64 ? new bool[count] : null;
                few = 0;
            }

            /// <summary>Marks the field given; false when it was given before.</summary>
            public bool Add(int index)
            {
                if (many != null)
                {
                    var first = !many[index];
                    many[index] = true;
                    return first;
                }
                var bit = 1UL << index;
                var firstTime = (few & bit) == 0;
                few |= bit;
                return firstTime;
            }
        }
    }
}
