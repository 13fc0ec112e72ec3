using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Breakfield.Engine.Storage;

/// <summary>
/// Newtonsoft.Json's contract resolver, choosing the contract of the game's own kinds of types
/// without the library's checks for kinds the game never reads or writes. For every type it meets,
/// the library asks the framework's type descriptors for a text converter and tests for its own
/// token objects and for dynamic objects, which loads System.ComponentModel.TypeConverter,
/// System.Linq.Expressions and System.ObjectModel (about 2 MiB resident). Values and enumerations,
/// lists, dictionaries and plain classes and structs of the game get the contract the library
/// would give them; any other type is left to the library's own choice.
/// </summary>
public class PlainContractResolver : DefaultContractResolver
{
    public static readonly PlainContractResolver Instance = new();

    /// <summary>The library's default settings with this resolver; a fresh instance each call.</summary>
    public static JsonSerializerSettings Settings() => new() { ContractResolver = Instance };

    // The types the library writes as plain JSON values (besides enumerations).
    private static readonly HashSet<Type> s_values = new()
    {
        typeof(char), typeof(bool), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(byte), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(DateTime), typeof(DateTimeOffset), typeof(decimal),
        typeof(Guid), typeof(TimeSpan), typeof(System.Numerics.BigInteger), typeof(Uri), typeof(string), typeof(byte[]), typeof(DBNull),
    };

    private static readonly Assembly s_library = typeof(JsonConvert).Assembly;

    protected override JsonContract CreateContract(Type objectType)
    {
        Type t = objectType.IsByRef ? objectType.GetElementType()! : objectType;
        if (IsValue(t)) return CreatePrimitiveContract(objectType);
        t = Nullable.GetUnderlyingType(t) ?? t;
        if (t.Assembly == s_library || HasContainerAttribute(t)) return base.CreateContract(objectType);
        if (IsDictionary(t)) return CreateDictionaryContract(objectType);
        if (typeof(IEnumerable).IsAssignableFrom(t)) return CreateArrayContract(t);
        if (t == typeof(object) || IsPlainGameType(t)) return CreateObjectContract(objectType);
        return base.CreateContract(objectType);
    }

    /// <summary>True for the types the resolver gives a value contract: the library's value types, enumerations and their nullable forms.</summary>
    internal static bool IsValue(Type t)
    {
        Type u = Nullable.GetUnderlyingType(t) ?? t;
        return u.IsEnum || s_values.Contains(u);
    }

    private static bool HasContainerAttribute(Type t)
    {
        if (t.IsDefined(typeof(JsonContainerAttribute), true)) return true;
        foreach (var i in t.GetInterfaces())
        {
            if (i.IsDefined(typeof(JsonContainerAttribute), true)) return true;
        }
        return false;
    }

    private static bool IsDictionary(Type t) =>
        typeof(IDictionary).IsAssignableFrom(t) || Implements(t, typeof(IDictionary<,>)) || Implements(t, typeof(IReadOnlyDictionary<,>));

    private static bool Implements(Type t, Type definition)
    {
        if (t.IsInterface && t.IsGenericType && t.GetGenericTypeDefinition() == definition) return true;
        foreach (var i in t.GetInterfaces())
        {
            if (i.IsGenericType && i.GetGenericTypeDefinition() == definition) return true;
        }
        return false;
    }

    // A class or struct of the game's own (not the framework's, whose types may carry converters the
    // type descriptors know of) that the library would write as an object: no text converter named
    // on it or a base, not serialisable by interface, not convertible, not dynamic.
    internal static bool IsPlainGameType(Type t)
    {
        string? assembly = t.Assembly.GetName().Name;
        if (t.Assembly == typeof(object).Assembly || assembly == null || assembly.StartsWith("System.", StringComparison.Ordinal)
            || assembly.StartsWith("Microsoft.", StringComparison.Ordinal))
            return false;
        if (typeof(Type).IsAssignableFrom(t) || typeof(ISerializable).IsAssignableFrom(t) || typeof(IConvertible).IsAssignableFrom(t))
            return false;
        foreach (var i in t.GetInterfaces())
        {
            if (i.FullName == "System.Dynamic.IDynamicMetaObjectProvider") return false;
        }
        for (var type = t; type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var attribute in type.GetCustomAttributesData())
            {
                if (attribute.AttributeType.FullName == "System.ComponentModel.TypeConverterAttribute") return false;
            }
        }
        return true;
    }
}
