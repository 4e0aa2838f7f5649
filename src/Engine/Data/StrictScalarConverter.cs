using System;
using Newtonsoft.Json;

namespace Engine
{
    /// <summary>
    /// Reads integers, booleans, strings and enumerations only from their own kind of JSON value: no "7" for a
    /// number, no "true" or 1 for a boolean, no number for a string, and an enumeration only as one of its values.
    /// Writing is left to the serializer.
    /// </summary>
    internal sealed class StrictScalarConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            objectType == typeof(int) || objectType == typeof(bool) || objectType == typeof(string) || objectType.IsEnum;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            if (objectType == typeof(string))
            {
                return reader.TokenType switch
                {
                    JsonToken.String => reader.Value,
                    JsonToken.Null => null,
                    _ => throw Refused(reader, "text"),
                };
            }
            if (objectType == typeof(bool))
            {
                return reader.TokenType == JsonToken.Boolean ? reader.Value : throw Refused(reader, "true or false");
            }
            if (reader.TokenType != JsonToken.Integer || reader.Value is not long value || value < int.MinValue || value > int.MaxValue)
            {
                throw Refused(reader, "a 32-bit integer");
            }
            if (objectType.IsEnum && !Enum.IsDefined(objectType, (int)value))
            {
                throw Refused(reader, $"one of the values of {objectType.Name}");
            }
            return objectType.IsEnum ? Enum.ToObject(objectType, (int)value) : (int)value;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        private static TypedJsonException Refused(JsonReader reader, string expected)
        {
            var shown = reader.TokenType == JsonToken.String ? $"\"{reader.Value}\"" : reader.Value?.ToString() ?? reader.TokenType.ToString();
            var line = reader as IJsonLineInfo;
            return new TypedJsonException(
                $"{shown} is not {expected}. Path '{reader.Path}', line {line?.LineNumber}, position {line?.LinePosition}.");
        }
    }
}
