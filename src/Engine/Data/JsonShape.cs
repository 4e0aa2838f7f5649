using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Engine
{
    /// <summary>
    /// How values of one type stand in a JSON text: a scalar of its kind, a list of elements, a map of keys to
    /// values, or an object of the public instance fields of its class and its base classes, base classes' first,
    /// each class's in declaration order. Made from the type's JSON metadata, so a trimmed build keeps all it needs.
    /// </summary>
    internal sealed class JsonShape
    {
        private readonly Func<object>? create;
        private readonly Dictionary<string, JsonField>.AlternateLookup<ReadOnlySpan<char>> fieldsByName;

        private JsonShape(Type type, JsonShapeKind kind, Func<object>? create, IReadOnlyList<JsonField> fields)
        {
            Type = type;
            Kind = kind;
            this.create = create;
            Fields = fields;
            fieldsByName = fields.ToDictionary(field => field.Name, StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>();
        }

        public Type Type { get; }

        public JsonShapeKind Kind { get; }

        /// <summary>The fields of an object, in the order they are written.</summary>
        public IReadOnlyList<JsonField> Fields { get; }

        /// <summary>A list's elements, a map's values, an optional value's underlying type.</summary>
        public Type? ElementType { get; private init; }

        /// <summary>A map's keys.</summary>
        public Type? KeyType { get; private init; }

        /// <summary>Whether an object of this type can be made: a class with a public parameterless constructor.</summary>
        public bool CanCreate => create != null;

        public object Create() => create!();

        public bool TryGetField(ReadOnlySpan<char> name, out JsonField field) => fieldsByName.TryGetValue(name, out field!);

        public static JsonShape Of(Type type, JsonTypeInfo metadata)
        {
            var scalar = ScalarKind(type);
            if (scalar != null)
            {
                return new JsonShape(type, scalar.Value, null, Array.Empty<JsonField>()) { ElementType = Nullable.GetUnderlyingType(type) };
            }
            return metadata.Kind switch
            {
                JsonTypeInfoKind.Enumerable => new JsonShape(type, JsonShapeKind.List, metadata.CreateObject, Array.Empty<JsonField>()) { ElementType = metadata.ElementType },
                JsonTypeInfoKind.Dictionary => new JsonShape(type, JsonShapeKind.Map, metadata.CreateObject, Array.Empty<JsonField>())
                {
                    ElementType = metadata.ElementType,
                    KeyType = metadata.KeyType,
                },
                _ => new JsonShape(type, JsonShapeKind.Object, type.IsAbstract ? null : metadata.CreateObject, FieldsOf(metadata)),
            };
        }

        private static JsonShapeKind? ScalarKind(Type type)
        {
            if (type == typeof(string))
            {
                return JsonShapeKind.Text;
            }
            if (type == typeof(bool))
            {
                return JsonShapeKind.Boolean;
            }
            if (type == typeof(int))
            {
                return JsonShapeKind.Integer;
            }
            if (type == typeof(long))
            {
                return JsonShapeKind.LongInteger;
            }
            if (type == typeof(double))
            {
                return JsonShapeKind.Fraction;
            }
            if (type.IsEnum)
            {
                return JsonShapeKind.Enumeration;
            }
            return Nullable.GetUnderlyingType(type) != null ? JsonShapeKind.Optional : null;
        }

        /// <summary>The metadata's members that are fields, base classes' first; properties are no part of a text.</summary>
        private static List<JsonField> FieldsOf(JsonTypeInfo metadata)
        {
            var fields = metadata.Properties
                .Where(property => property.AttributeProvider is FieldInfo && property.Get != null)
                .Select((property, order) => (property, order, depth: DepthOf(((FieldInfo)property.AttributeProvider!).DeclaringType!)))
                .OrderBy(member => member.depth)
                .ThenBy(member => member.order)
                .Select(member => member.property)
                .ToList();
            return fields.Select((property, index) => new JsonField(property.Name, property.PropertyType, index, property.Get!, property.Set)).ToList();
        }

        private static int DepthOf(Type type)
        {
            var depth = 0;
            for (var baseType = type.BaseType; baseType != null; baseType = baseType.BaseType)
            {
                depth++;
            }
            return depth;
        }
    }
}
