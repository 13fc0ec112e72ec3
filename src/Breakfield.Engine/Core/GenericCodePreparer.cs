using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Breakfield.Engine.Core;

/// <summary>
/// Compiles ahead, on a worker, the generic code the compiled-ahead images cannot hold: an
/// assembly's image carries no code of another assembly's generics (a list of the engine's
/// structs, a dictionary keyed by longs, an array sort of draw entries), so each such method was
/// compiled the first time a frame of play reached it (0.1–0.3 ms each, a few at a time in the
/// first serve, the first contacts and the first breaks).
/// The methods come from a list, one a line (<see cref="Describe(MethodBase)"/>), of those play
/// was seen to compile on the game's thread; the frame harness writes it. A line is resolved only
/// in the assemblies already loaded, so preparing never loads one, and a line that no longer
/// resolves is skipped. A line with a type alone names a component type whose hooks are looked
/// up then, not at its first object. Preparing compiles code and runs none of it (the compiler
/// may run the field initialisers of a type without a static constructor early, which the
/// runtime allows at any time before first use).
/// </summary>
public static class GenericCodePreparer
{
    private const BindingFlags DeclaredMethods = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Separates a line's declaring type, name, generic arguments and parameters.</summary>
    private const char Field = '\t';

    private static int s_preparedOnce;

    /// <summary>Prepares the listed methods and component types once in the process (compiled code stays compiled); later calls do nothing.</summary>
    public static void PrepareOnce(Func<IEnumerable<string>> lines)
    {
        if (Interlocked.Exchange(ref s_preparedOnce, 1) == 0) Prepare(lines());
    }

    /// <summary>Prepares the listed methods and component types that resolve; returns how many were prepared.</summary>
    public static int Prepare(IEnumerable<string> lines)
    {
        var types = new TypeNames();
        int prepared = 0;
        foreach (var line in lines)
        {
            if (line.IndexOf(Field) < 0)
            {
                // A component type: which hooks it overrides is found by reflection, here rather than at its first object.
                if (types.Find(line) is { IsAbstract: false, ContainsGenericParameters: false } type && type.IsSubclassOf(typeof(Component)))
                {
                    ComponentHookCache.Get(type);
                    prepared++;
                }
            }
            else if (Resolve(line, types) is { } method && TryPrepare(method)) prepared++;
        }
        return prepared;
    }

    /// <summary>A component type as a line: its name alone.</summary>
    public static string Describe(Type componentType)
    {
        var line = new StringBuilder();
        Name(line, componentType);
        return line.ToString();
    }

    /// <summary>The method a line names, among the assemblies loaded now; null when it names none.</summary>
    public static MethodBase? Resolve(string line) => Resolve(line, new TypeNames());

    /// <summary>Whether a line names a method, or a component type, among the assemblies loaded now.</summary>
    public static bool IsResolved(string line) => line.IndexOf(Field) < 0
        ? new TypeNames().Find(line)?.IsSubclassOf(typeof(Component)) == true
        : Resolve(line) != null;

    /// <summary>
    /// A method as a line: its declaring type, its name, its generic arguments and its parameter
    /// types, tab-separated, with types named by their full names and shared reference-type
    /// arguments named as objects (one compiled body serves them all).
    /// </summary>
    public static string Describe(MethodBase method)
    {
        var line = new StringBuilder();
        Name(line, method.DeclaringType!);
        line.Append(Field).Append(method.Name).Append(Field);
        if (method.IsGenericMethod) AppendList(line, method.GetGenericArguments(), ',');
        line.Append(Field);
        AppendList(line, method.GetParameters().Select(p => p.ParameterType).ToArray(), ',');
        return line.ToString();
    }

    private static MethodBase? Resolve(string line, TypeNames types)
    {
        var fields = line.Split(Field);
        if (fields.Length != 4 || types.Find(fields[0]) is not { } type) return null;
        Type[]? arguments = null;
        if (fields[2].Length > 0)
        {
            arguments = types.FindList(fields[2]);
            if (arguments == null) return null;
        }
        IEnumerable<MethodBase> candidates = fields[1] switch
        {
            ".ctor" => type.GetConstructors(DeclaredMethods),
            ".cctor" => type.TypeInitializer is { } initialiser ? new[] { initialiser } : Array.Empty<MethodBase>(),
            _ => type.GetMethods(DeclaredMethods).Where(m => m.Name == fields[1]),
        };
        foreach (var candidate in candidates)
        {
            var method = arguments == null ? candidate : Instantiate(candidate, arguments);
            if (method == null || method.IsGenericMethodDefinition) continue;
            var parameters = new StringBuilder();
            AppendList(parameters, method.GetParameters().Select(p => p.ParameterType).ToArray(), ',');
            if (parameters.ToString() == fields[3]) return method;
        }
        return null;
    }

    private static MethodBase? Instantiate(MethodBase candidate, Type[] arguments)
    {
        if (candidate is not MethodInfo { IsGenericMethodDefinition: true } definition || definition.GetGenericArguments().Length != arguments.Length) return null;
        try { return definition.MakeGenericMethod(arguments); }
        catch (ArgumentException) { return null; } // a constraint the arguments break
    }

    private static bool TryPrepare(MethodBase method)
    {
        if (method.ContainsGenericParameters || method.IsAbstract) return false;
        try
        {
            var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
            var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var handles = typeArgs == null && methodArgs == null ? null
                : (typeArgs ?? Type.EmptyTypes).Concat(methodArgs ?? Type.EmptyTypes).Select(t => t.TypeHandle).ToArray();
            // Preparing compiles only a method that has an entry point already; asking for its pointer makes one.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException or MemberAccessException)
        {
            return false;
        }
    }

    private static void AppendList(StringBuilder line, Type[] types, char separator)
    {
        for (int i = 0; i < types.Length; i++)
        {
            if (i > 0) line.Append(separator);
            Name(line, types[i]);
        }
    }

    // Full names with generic arguments in brackets, arrays as [], references as &, pointers as *.
    private static void Name(StringBuilder line, Type type)
    {
        if (type.IsByRef || type.IsPointer || type.IsSZArray)
        {
            Name(line, type.GetElementType()!);
            line.Append(type.IsByRef ? "&" : type.IsPointer ? "*" : "[]");
        }
        else if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            Name(line, type.GetGenericTypeDefinition());
            line.Append('[');
            AppendList(line, type.GetGenericArguments(), ',');
            line.Append(']');
        }
        else
        {
            if (type.FullName == CanonName) type = typeof(object);
            line.Append(type.Assembly.GetName().Name).Append(Scope).Append(type.FullName);
        }
    }

    /// <summary>Separates a type's assembly from its full name.</summary>
    private const char Scope = ':';

    /// <summary>The runtime's stand-in for the reference types that share one compiled body.</summary>
    private const string CanonName = "System.__Canon";

    /// <summary>Types by the names <see cref="Name"/> writes, found in the assemblies loaded when it was made.</summary>
    private sealed class TypeNames
    {
        private readonly Dictionary<string, Assembly> m_loaded = new();
        private readonly Dictionary<string, Type?> m_plain = new();

        public TypeNames()
        {
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            {
                if (!assembly.IsDynamic && assembly.GetName().Name is { } name) m_loaded.TryAdd(name, assembly);
            }
        }

        public Type? Find(string name)
        {
            int at = 0;
            var type = Parse(name, ref at);
            return at == name.Length ? type : null;
        }

        public Type[]? FindList(string names)
        {
            int at = 0;
            var list = ParseList(names, ref at);
            return at == names.Length ? list : null;
        }

        private Type[]? ParseList(string text, ref int at)
        {
            var types = new List<Type>();
            while (true)
            {
                var type = Parse(text, ref at);
                if (type == null) return null;
                types.Add(type);
                if (at >= text.Length || text[at] != ',') return types.ToArray();
                at++;
            }
        }

        private Type? Parse(string text, ref int at)
        {
            int start = at;
            while (at < text.Length && text[at] is not ('[' or ']' or ',' or '&' or '*')) at++;
            var type = Plain(text[start..at]);
            if (type == null) return null;
            if (at < text.Length && text[at] == '[' && at + 1 < text.Length && text[at + 1] != ']')
            {
                at++;
                var arguments = ParseList(text, ref at);
                if (arguments == null || at >= text.Length || text[at] != ']') return null;
                at++;
                try { type = type.MakeGenericType(arguments); }
                catch (ArgumentException) { return null; }
            }
            while (at < text.Length)
            {
                if (text[at] == '&') type = type.MakeByRefType();
                else if (text[at] == '*') type = type.MakePointerType();
                else if (text[at] == '[' && at + 1 < text.Length && text[at + 1] == ']') { type = type.MakeArrayType(); at++; }
                else break;
                at++;
            }
            return type;
        }

        // Looked up in its assembly only if that is loaded: an assembly no one has loaded yet is not loaded for this.
        private Type? Plain(string name)
        {
            if (m_plain.TryGetValue(name, out var known)) return known;
            int scope = name.IndexOf(Scope);
            var found = scope > 0 && m_loaded.TryGetValue(name[..scope], out var assembly) ? assembly.GetType(name[(scope + 1)..], throwOnError: false) : null;
            m_plain[name] = found;
            return found;
        }
    }
}
