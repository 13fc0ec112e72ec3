using System.Collections.Concurrent;
using System.Reflection;

namespace Breakfield.Foundation.Nrbf;

internal enum ShapeKind
{
    Primitive,
    String,
    Object,
    Enum,
    Record,
    List,
    Array,
    StringObjectMap,
}

/// <summary>
/// How one .NET type is written in the record format: the member kind, the type name the stream
/// carries, and for records the fields in declaration order. Only the shapes saved records use
/// are supported; anything else is refused before a byte is written.
/// </summary>
internal sealed class NrbfShape
{
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly ConcurrentDictionary<Type, NrbfShape> s_shapes = new();

    private NrbfShape(Type type, ShapeKind kind)
    {
        Type = type;
        Kind = kind;
    }

    public Type Type { get; }

    public ShapeKind Kind { get; }

    public PrimitiveKind Primitive { get; private init; }

    /// <summary>The element type of a list or an array.</summary>
    public Type? Element { get; private init; }

    /// <summary>The serialisable fields of a record, in declaration order.</summary>
    public FieldInfo[] Fields { get; private init; } = Array.Empty<FieldInfo>();

    /// <summary>A record's constructor without arguments, when it has one.</summary>
    public ConstructorInfo? Constructor { get; private init; }

    /// <summary>A new record with the defaults of its own constructor, or all zero when it has none that takes no arguments.</summary>
    public object NewRecord() => Constructor != null ? Constructor.Invoke(null) : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(Type);

    /// <summary>The name the stream gives this type (full name, generic arguments assembly-qualified).</summary>
    public string TypeName { get; private init; } = "";

    /// <summary>The library a user type lives in; null for the system library.</summary>
    public string? Library { get; private init; }

    public static NrbfShape Of(Type type) => s_shapes.GetOrAdd(type, Build);

    public static bool TryPrimitive(Type type, out PrimitiveKind kind)
    {
        kind = Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => PrimitiveKind.Boolean,
            TypeCode.Byte => PrimitiveKind.Byte,
            TypeCode.Char => PrimitiveKind.Char,
            TypeCode.Decimal => PrimitiveKind.Decimal,
            TypeCode.Double => PrimitiveKind.Double,
            TypeCode.Int16 => PrimitiveKind.Int16,
            TypeCode.Int32 => PrimitiveKind.Int32,
            TypeCode.Int64 => PrimitiveKind.Int64,
            TypeCode.SByte => PrimitiveKind.SByte,
            TypeCode.Single => PrimitiveKind.Single,
            TypeCode.DateTime => PrimitiveKind.DateTime,
            TypeCode.UInt16 => PrimitiveKind.UInt16,
            TypeCode.UInt32 => PrimitiveKind.UInt32,
            TypeCode.UInt64 => PrimitiveKind.UInt64,
            _ => 0,
        };
        if (type == typeof(TimeSpan)) kind = PrimitiveKind.TimeSpan;
        return kind != 0 && !type.IsEnum;
    }

    /// <summary>The name of a type as it stands inside a generic argument list.</summary>
    public static string QualifiedName(Type type)
    {
        var shape = Of(type);
        return shape.TypeName + ", " + (shape.Library ?? CoreLibrary);
    }

    private static NrbfShape Build(Type type)
    {
        if (TryPrimitive(type, out var primitive)) return new NrbfShape(type, ShapeKind.Primitive) { Primitive = primitive, TypeName = "System." + type.Name };
        if (type == typeof(string)) return new NrbfShape(type, ShapeKind.String) { TypeName = "System.String" };
        if (type == typeof(object)) return new NrbfShape(type, ShapeKind.Object) { TypeName = "System.Object" };
        if (type.IsEnum)
        {
            if (Enum.GetUnderlyingType(type) != typeof(int)) throw Unsupported(type, "only 32-bit enumerations are saved");
            return new NrbfShape(type, ShapeKind.Enum) { TypeName = type.FullName!, Library = type.Assembly.FullName };
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            CheckElement(type, element);
            return new NrbfShape(type, ShapeKind.List)
            {
                Element = element,
                TypeName = "System.Collections.Generic.List`1[[" + QualifiedName(element) + "]]",
            };
        }
        if (type == typeof(Dictionary<string, object>))
        {
            return new NrbfShape(type, ShapeKind.StringObjectMap)
            {
                TypeName = "System.Collections.Generic.Dictionary`2[[" + QualifiedName(typeof(string)) + "],[" + QualifiedName(typeof(object)) + "]]",
            };
        }
        if (type.IsSZArray)
        {
            var element = type.GetElementType()!;
            CheckElement(type, element);
            var elementShape = Of(element);
            return new NrbfShape(type, ShapeKind.Array) { Element = element, TypeName = elementShape.TypeName + "[]", Library = elementShape.Library };
        }
        if (type.IsClass && !type.IsAbstract && type.BaseType == typeof(object) && !type.IsGenericType)
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsDefined(typeof(NonSerializedAttribute), false))
                .OrderBy(f => f.MetadataToken)
                .ToArray();
            foreach (var f in fields)
            {
                if (f.FieldType != type) Of(f.FieldType); // refuse unsupported members now, not half-way through a write
            }
            var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            return new NrbfShape(type, ShapeKind.Record) { Fields = fields, TypeName = type.FullName!, Library = type.Assembly.FullName, Constructor = constructor };
        }
        throw Unsupported(type, "it is not a saved-record shape");
    }

    private static void CheckElement(Type container, Type element)
    {
        if (Of(element).Kind != ShapeKind.Record) throw Unsupported(container, "lists and arrays hold records");
    }

    private static NotSupportedException Unsupported(Type type, string why) => new($"Cannot save {type}: {why}");
}
