using System;

namespace Engine
{
    /// <summary>A public instance field of a class as its JSON text names it, with how to read it from an object and set it on one.</summary>
    internal sealed class JsonField
    {
        public JsonField(string name, Type type, int index, Func<object, object?> get, Action<object, object?>? set)
        {
            Name = name;
            Type = type;
            Index = index;
            Get = get;
            Set = set;
        }

        public string Name { get; }

        public Type Type { get; }

        /// <summary>Its place among its class's fields, by which a reader tells a field given twice.</summary>
        public int Index { get; }

        public Func<object, object?> Get { get; }

        /// <summary>Null for a read-only field, which is written but never read.</summary>
        public Action<object, object?>? Set { get; }
    }
}
