namespace Engine
{
    /// <summary>What a type is in a JSON text of object graphs.</summary>
    internal enum JsonShapeKind
    {
        Text,
        Boolean,
        Integer,
        LongInteger,
        Fraction,
        Enumeration,
        /// <summary>A nullable value type: null or its underlying type's value.</summary>
        Optional,
        List,
        Map,
        Object,
    }
}
