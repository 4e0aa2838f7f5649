/*
 * Turns an object graph into UTF-8 JSON by walking it recursively, with a JsonShape for each type
 * saying how its values stand in the text. Write opens the buffer and hands the root to
 * WriteValue, which writes scalars itself and sends lists, maps and objects through
 * WriteComposite; their elements, map values and fields come back to WriteValue with the declared
 * type of their place. The nesting count is a field shared by the whole walk, so one instance
 * serves one Write at a time. What cannot be written ends the walk with a TypedJsonException, and
 * no bytes are returned.
 */
using System;
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Engine
{
    /// <summary>
    /// Writes an object graph as one line of JSON: every object in full wherever it stands, its fields in their
    /// shape's order, a first member "$type" exactly where its class differs from the declared type of its place.
    /// Maps are written in their own order, enumerations as integers, fractions as they have always been written
    /// ("2.5", "3.0"). A string holding half of a surrogate pair, or a fraction that is no number, is refused.
    /// </summary>
    internal sealed class JsonGraphWriter
    {
        /// <summary>
        /// Must equal the name JsonGraphReader looks for.
        /// </summary>
        private const string TypeMember = "$type";

        /// <summary>
        /// With SkipValidation the writer does not check that starts, ends and names match up, so
        /// the methods below must pair them themselves.
        /// </summary>
        private static readonly JsonWriterOptions WriterOptions = new() { Encoder = PlainStringEscaping.Instance, SkipValidation = true };

        private readonly JsonShapes shapes;
        private readonly string typeTagModule;
        private readonly int maxDepth;
        /// <summary>
        /// Lists, maps and objects now open; scalars do not count.
        /// </summary>
        private int depth;

        public JsonGraphWriter(JsonShapes shapes, string typeTagModule, int maxDepth)
        {
            this.shapes = shapes;
            this.typeTagModule = typeTagModule;
            this.maxDepth = maxDepth;
        }

        /// <summary>The graph as UTF-8 JSON, the root written as of <paramref name="declaredType"/>.</summary>
        public byte[] Write(object? value, Type declaredType)
        {
            var buffer = new ArrayBufferWriter<byte>(1024);
            using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            {
                WriteValue(writer, value, declaredType);
            }
            // Read after the using block, because disposing the writer flushes its last bytes into
            // the buffer.
            return buffer.WrittenSpan.ToArray();
        }

        private void WriteValue(Utf8JsonWriter writer, object? value, Type declaredType)
        {
            if (value == null)
            {
                writer.WriteNullValue();
                return;
            }
            // The declared type picks the case, and the unboxing casts below need the value to be
            // exactly of that type.
            var shape = shapes.Of(declaredType);
            switch (shape.Kind)
            {
                case JsonShapeKind.Text:
                    writer.WriteStringValue(Checked((string)value));
                    break;
                case JsonShapeKind.Boolean:
                    writer.WriteBooleanValue((bool)value);
                    break;
                case JsonShapeKind.Integer:
                    writer.WriteNumberValue((int)value);
                    break;
                case JsonShapeKind.LongInteger:
                    writer.WriteNumberValue((long)value);
                    break;
                case JsonShapeKind.Fraction:
                    // Written raw because WriteNumberValue would turn 3.0 into "3"; FractionText
                    // lets through finite numbers alone, so the text is valid JSON.
                    writer.WriteRawValue(FractionText((double)value), skipInputValidation: true);
                    break;
                case JsonShapeKind.Enumeration:
                    writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                    break;
                case JsonShapeKind.Optional:
                    // A nullable with a value is boxed as its underlying type, so an int? of 5
                    // arrives as an int and the second pass takes the Integer case.
                    WriteValue(writer, value, shape.ElementType!);
                    break;
                default:
                    WriteComposite(writer, value, declaredType, shape);
                    break;
            }
        }

        private void WriteComposite(Utf8JsonWriter writer, object value, Type declaredType, JsonShape declared)
        {
            // A graph that holds itself would never end; one too deep would not be read back.
            if (++depth > maxDepth)
            {
                // The count was raised before the test, so with a limit of 64 the 64th level is
                // written and the 65th refused.
                throw new TypedJsonException($"Nesting deeper than {maxDepth} levels is not written.");
            }
            var type = value.GetType();
            var shape = type == declaredType ? declared : shapes.Of(type);
            if (shape.Kind == JsonShapeKind.List)
            {
                // A JSON array has no members, so a list gets no "$type" even when its class
                // differs from the declared one.
                WriteList(writer, (IEnumerable)value, shape);
            }
            else
            {
                WriteObject(writer, value, type != declaredType, shape);
            }
            // Lowered once the children are done, so siblings start from the same level.
            depth--;
        }

        private void WriteObject(Utf8JsonWriter writer, object value, bool tagged, JsonShape shape)
        {
            writer.WriteStartObject();
            if (tagged)
            {
                // Must come before the other members: the reader looks for the tag in first place,
                // and matches the part before the comma.
                writer.WriteString(TypeMember, Checked(shape.Type.FullName + ", " + typeTagModule));
            }
            if (shape.Kind == JsonShapeKind.Map)
            {
                WriteEntries(writer, (IDictionary)value, shape);
            }
            else
            {
                foreach (var field in shape.Fields)
                {
                    writer.WritePropertyName(field.Name);
                    // The field's declared type is passed, not the value's class, so that a
                    // differing class is noticed and tagged.
                    WriteValue(writer, field.Get(value), field.Type);
                }
            }
            writer.WriteEndObject();
        }

        private void WriteList(Utf8JsonWriter writer, IEnumerable list, JsonShape shape)
        {
            writer.WriteStartArray();
            foreach (var element in list)
            {
                WriteValue(writer, element, shape.ElementType!);
            }
            writer.WriteEndArray();
        }

        private void WriteEntries(Utf8JsonWriter writer, IDictionary map, JsonShape shape)
        {
            var entries = map.GetEnumerator();
            while (entries.MoveNext())
            {
                // JSON names are strings, so an integer key 7 becomes "7", which the reader parses
                // back by the map's key type.
                writer.WritePropertyName(Checked(KeyText(entries.Key)));
                WriteValue(writer, entries.Value, shape.ElementType!);
            }
        }

        private static string KeyText(object key) => key switch
        {
            string text => text,
            int number => number.ToString(CultureInfo.InvariantCulture),
            long number => number.ToString(CultureInfo.InvariantCulture),
            _ => throw new TypedJsonException($"A map's key of type {key.GetType().Name} cannot be written."),
        };

        /// <summary>The shortest text that reads back as the number, with a decimal point where it has none of its own.</summary>
        private static string FractionText(double value)
        {
            // NaN and the infinities have no JSON form, and the raw write would not catch them.
            if (!double.IsFinite(value))
            {
                throw new TypedJsonException($"The number {value.ToString(CultureInfo.InvariantCulture)} cannot be written.");
            }
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            // 3 gives "3" and becomes "3.0"; 2.5 stays as it is, and so does "1E+20", which a
            // trailing ".0" would spoil.
            return text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
        }

        private static string Checked(string text)
        {
            for (var i = 0; i < text.Length; i++)
            {
                if (!char.IsSurrogate(text[i]))
                {
                    continue;
                }
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    // Steps over the low half, which would be refused if met alone: with a pair at
                    // 1 and 2, the loop goes on at 3.
                    i++;
                    continue;
                }
                throw new TypedJsonException($"The text holds half of a surrogate pair at character {i}; it is not written.");
            }
            return text;
        }
    }
}
