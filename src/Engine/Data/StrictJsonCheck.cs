using System;
using System.Collections.Generic;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Engine
{
    /// <summary>
    /// Refuses, before anything is made of it, a text that is not strict JSON (no comments, single quotes, bare
    /// member names, trailing commas, leading zeros or hexadecimal numbers) or that breaks the reader's limits.
    /// Beyond the grammar it refuses what no object graph of the game holds: a null entry in an array, a member
    /// name beginning with '$' other than a leading "$type", a "$type" that is not a type name, numbers
    /// longer than any 32-bit integer needs, and text holding half of a surrogate pair, raw or escaped ("\uDFFF"),
    /// which no string of the game holds and no file can keep.
    /// </summary>
    internal static class StrictJsonCheck
    {
        private const int MaxNumberLength = 32;
        private const string TypeMember = "$type";
        private static readonly byte[] Utf8Mark = { 0xEF, 0xBB, 0xBF };
        private static readonly byte[] BigEndianMark = { 0xFE, 0xFF };
        private static readonly byte[] LittleEndianMark = { 0xFF, 0xFE };

        // Refuses what it cannot encode instead of putting a replacement character in its place.
        private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

        /// <summary>Checks the text and returns it as the UTF-8 it was checked in.</summary>
        public static byte[] Check(string text, JsonLimits limits)
        {
            CheckLength(text, limits);
            var utf8 = Utf8Of(text);
            CheckTokens(utf8, limits);
            return utf8;
        }

        /// <summary>
        /// The bytes of a file as the UTF-8 of its text, its UTF-8 byte order mark left out; none when they are not
        /// valid UTF-8 or begin with another byte order mark, which a decoder would read otherwise.
        /// </summary>
        public static ReadOnlyMemory<byte>? AsPlainUtf8(ReadOnlyMemory<byte> file)
        {
            var bytes = file.Span;
            if (bytes.StartsWith(Utf8Mark))
            {
                file = file[Utf8Mark.Length..];
            }
            else if (bytes.StartsWith(BigEndianMark) || bytes.StartsWith(LittleEndianMark))
            {
                return null;
            }
            if (!Utf8.IsValid(file.Span))
            {
                return null;
            }
            return file;
        }

        /// <summary>Checks valid UTF-8 as <see cref="Check"/> checks the text it encodes, and returns it.</summary>
        public static ReadOnlyMemory<byte> CheckUtf8(ReadOnlyMemory<byte> utf8, JsonLimits limits)
        {
            CheckLength(Encoding.UTF8.GetCharCount(utf8.Span), limits);
            CheckTokens(utf8, limits);
            return utf8;
        }

        /// <summary>Checks a text that was written as UTF-8 and decoded from it.</summary>
        public static void CheckWritten(string text, byte[] utf8, JsonLimits limits)
        {
            CheckLength(text, limits);
            CheckTokens(utf8, limits);
        }

        private static void CheckLength(string text, JsonLimits limits) => CheckLength(text.Length, limits);

        private static void CheckLength(int characters, JsonLimits limits)
        {
            if (characters > limits.MaxTextLength)
            {
                throw new TypedJsonException($"The text is {characters} characters long; at most {limits.MaxTextLength} are read.");
            }
        }

        private static void CheckTokens(ReadOnlyMemory<byte> utf8, JsonLimits limits)
        {
            // The grammar's own depth check stays one level behind ours, which names the path.
            var reader = new Utf8JsonReader(utf8.Span, new JsonReaderOptions { MaxDepth = limits.MaxDepth + 1 });
            var scope = new Scope(limits);
            try
            {
                while (reader.Read())
                {
                    scope.Visit(ref reader);
                }
            }
            catch (JsonException error)
            {
                throw new TypedJsonException($"The text is not strict JSON: {error.Message}", error);
            }
        }

        private static byte[] Utf8Of(string text)
        {
            try
            {
                return StrictUtf8.GetBytes(text);
            }
            catch (EncoderFallbackException error)
            {
                throw new TypedJsonException($"The text holds half of a surrogate pair at character {error.Index}; it is not text.", error);
            }
        }

        /// <summary>The open objects and arrays around the current token, with what each has held so far.</summary>
        private sealed class Scope
        {
            private readonly JsonLimits limits;
            private const int MaxKeptNameLength = 64;
            private const int MaxKeptNames = 256;

            /// <summary>The open objects and arrays, outermost first: the first <see cref="depth"/> of these; the rest wait to be used again.</summary>
            private readonly List<Frame> frames = new();
            private readonly HashSet<string> names = new(StringComparer.Ordinal);
            private int depth;
            private bool typeNameExpected;

            public Scope(JsonLimits limits)
            {
                this.limits = limits;
            }

            public void Visit(ref Utf8JsonReader reader)
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                    case JsonTokenType.StartArray:
                        Value(reader.TokenType);
                        Open(reader.TokenType == JsonTokenType.StartArray);
                        break;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        depth--;
                        break;
                    case JsonTokenType.PropertyName:
                        Member(MemberName(ref reader));
                        break;
                    case JsonTokenType.String:
                        Value(reader.TokenType);
                        CheckString(ref reader);
                        break;
                    case JsonTokenType.Number:
                        Value(reader.TokenType);
                        if (reader.ValueSpan.Length > MaxNumberLength)
                        {
                            throw Refused($"A number of {reader.ValueSpan.Length} characters");
                        }
                        break;
                    default:
                        Value(reader.TokenType);
                        break;
                }
            }

            /// <summary>
            /// A string is measured only when its bytes could be over the limit, and decoded only then or when it
            /// holds escapes, the one way half of a surrogate pair can stand in it.
            /// </summary>
            private void CheckString(ref Utf8JsonReader reader)
            {
                if (reader.ValueIsEscaped || reader.ValueSpan.Length > limits.MaxStringLength)
                {
                    CheckLength(StringOf(ref reader, "A string").Length, "A string");
                }
            }

            /// <summary>
            /// The member's name; a short one is taken from the names met before in this text, so that the few
            /// names a file repeats thousands of times are not made anew each time.
            /// </summary>
            private string MemberName(ref Utf8JsonReader reader)
            {
                if (reader.ValueSpan.Length > MaxKeptNameLength)
                {
                    return StringOf(ref reader, "A member name");
                }
                Span<char> buffer = stackalloc char[MaxKeptNameLength];
                int length;
                try
                {
                    length = reader.CopyString(buffer);
                }
                catch (InvalidOperationException)
                {
                    throw Refused("A member name holding half of a surrogate pair");
                }
                var kept = names.GetAlternateLookup<ReadOnlySpan<char>>();
                if (kept.TryGetValue(buffer[..length], out var name))
                {
                    return name;
                }
                name = buffer[..length].ToString();
                if (names.Count < MaxKeptNames)
                {
                    names.Add(name);
                }
                return name;
            }

            private string StringOf(ref Utf8JsonReader reader, string what)
            {
                try
                {
                    return reader.GetString()!;
                }
                catch (InvalidOperationException)
                {
                    throw Refused($"{what} holding half of a surrogate pair");
                }
            }

            private void Open(bool isArray)
            {
                if (depth == frames.Count)
                {
                    frames.Add(new Frame());
                }
                frames[depth++].Open(isArray);
                if (depth > limits.MaxDepth)
                {
                    throw Refused($"Nesting deeper than {limits.MaxDepth} levels");
                }
            }

            private void Member(string name)
            {
                var frame = frames[depth - 1];
                frame.Name = name;
                frame.Count++;
                CheckLength(name.Length, "A member name");
                if (!name.StartsWith('$'))
                {
                    return;
                }
                if (name != TypeMember)
                {
                    throw Refused($"The member \"{name}\" (names beginning with '$' are not read)");
                }
                if (frame.Count > 1)
                {
                    throw Refused("A \"$type\" that is not the first member of its object");
                }
                typeNameExpected = true;
            }

            private void Value(JsonTokenType token)
            {
                if (typeNameExpected)
                {
                    typeNameExpected = false;
                    if (token != JsonTokenType.String)
                    {
                        throw Refused("A \"$type\" that is not a type name");
                    }
                }
                if (depth == 0 || !frames[depth - 1].IsArray)
                {
                    return;
                }
                var array = frames[depth - 1];
                array.Count++;
                if (array.Count > limits.MaxItems)
                {
                    throw Refused($"A list of more than {limits.MaxItems} entries");
                }
                if (token == JsonTokenType.Null)
                {
                    throw Refused("A null entry in a list");
                }
            }

            private void CheckLength(int length, string what)
            {
                if (length > limits.MaxStringLength)
                {
                    throw Refused($"{what} of {length} characters (at most {limits.MaxStringLength})");
                }
            }

            private TypedJsonException Refused(string what) => new($"{what} is refused at '{Path()}'.");

            /// <summary>Where the current token stands, as "lines[2].options[0].text".</summary>
            private string Path()
            {
                var path = new StringBuilder("$");
                foreach (var frame in frames.GetRange(0, depth))
                {
                    if (frame.IsArray)
                    {
                        path.Append('[').Append(frame.Count - 1).Append(']');
                    }
                    else if (frame.Name != null)
                    {
                        path.Append('.').Append(frame.Name);
                    }
                }
                return path.ToString();
            }
        }

        private sealed class Frame
        {
            public bool IsArray { get; private set; }

            /// <summary>Entries of an array, members of an object, seen so far.</summary>
            public int Count { get; set; }

            /// <summary>The object's member seen last.</summary>
            public string? Name { get; set; }

            /// <summary>A new object or array, nothing seen in it yet.</summary>
            public void Open(bool isArray)
            {
                IsArray = isArray;
                Count = 0;
                Name = null;
            }
        }
    }
}
