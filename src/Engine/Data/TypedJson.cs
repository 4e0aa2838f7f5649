using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;

namespace Engine
{
    /// <summary>
    /// JSON of object graphs with type tags. Only public instance fields are written and read; "$type" is
    /// written first exactly where an object's class differs from the declared type of its place, as
    /// "Namespace.Class, Module" with the game's <see cref="GameOptions.TypeTagModule"/>. Reading resolves a
    /// tag only to a class on this reader's allow-list, whatever module the tag names, so untrusted text never
    /// instantiates anything else. Every object is written out in full wherever it stands; a text that links
    /// objects by "$id" and "$ref" is refused. Only strict JSON within the reader's <see cref="JsonLimits"/> is
    /// read, each value of its own kind, and whatever is written reads back under the same rules. The classes'
    /// fields are known from the game's JSON metadata (<see cref="GameOptions.JsonMetadata"/>). Reading and
    /// writing keep nothing from one call to the next, so any thread may use one.
    /// </summary>
    public sealed class TypedJson
    {
        private readonly Dictionary<string, Type> allowed;
        private readonly JsonLimits limits;

        public TypedJson(IEnumerable<Type> allowedTypes, JsonLimits? limits = null)
        {
            this.limits = limits ?? JsonLimits.Default;
            allowed = allowedTypes.ToDictionary(type => type.FullName!, type => type, StringComparer.Ordinal);
        }

        /// <summary>
        /// Writes the value as declared type <typeparamref name="T"/> (the root carries no tag). A value too large
        /// for this reader's limits is refused with <see cref="TypedJsonException"/> rather than written unreadable.
        /// </summary>
        public string Write<T>(T value)
        {
            var utf8 = new JsonGraphWriter(JsonShapes.Current, GameOptions.Current.TypeTagModule, limits.MaxDepth).Write(value, typeof(T));
            var written = Encoding.UTF8.GetString(utf8);
            StrictJsonCheck.CheckWritten(written, utf8, limits);
            return written;
        }

        /// <summary>Reads text into a <typeparamref name="T"/>; any fault of the text is a <see cref="TypedJsonException"/>.</summary>
        public T Read<T>(string text) => ReadChecked<T>(StrictJsonCheck.Check(text, limits));

        /// <summary>
        /// Reads a file's bytes into a <typeparamref name="T"/> as <see cref="Read{T}(string)"/> reads the text that
        /// <see cref="BoundedFile.Decode"/> makes of them. Plain UTF-8 (with or without its byte order mark) is read
        /// as it stands, without that text or a copy of the bytes; anything else is decoded first.
        /// </summary>
        public T Read<T>(ReadOnlyMemory<byte> file) =>
            StrictJsonCheck.AsPlainUtf8(file) is { } utf8
                ? ReadChecked<T>(StrictJsonCheck.CheckUtf8(utf8, limits))
                : Read<T>(BoundedFile.Decode(file));

        private T ReadChecked<T>(ReadOnlyMemory<byte> utf8)
        {
            var value = new JsonGraphReader(JsonShapes.Current, allowed, limits.MaxDepth, utf8).Read(typeof(T));
            return value is T read ? read : throw new TypedJsonException($"The text holds no {typeof(T).Name}.");
        }
    }
}
