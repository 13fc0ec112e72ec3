/*
 * Builds a list of which types of one assembly use which others, by reflection over declarations
 * and by walking the raw IL of method bodies. The constructor does the whole scan: it maps method
 * tokens to source paths from the symbols, then visits the types, and the result is read from
 * References. ReadType and ReadMethod gather the types they meet and pass them to Add, directly or
 * through AddMember and AddAttributes. Add is the one place that unwraps, filters and removes
 * duplicates.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Breakfield.Game.Tests;

/// <summary>
/// Every reference from one type of the game assembly to another: base types, interfaces,
/// member signatures, locals, attributes and each token of the method bodies. Compiler-made
/// types (closures, iterators) count as the type they are nested in. Each reference carries the
/// source file of the method or type that makes it, read from the assembly's debug symbols.
/// </summary>
public sealed class GameTypeReferences
{
    /// <summary>
    /// Add fills From with an outermost type, while To keeps a nested type as it is and a generic
    /// one as its open definition. Member is the name of the type, field, property, event or method
    /// where the reference was met.
    /// </summary>
    public readonly record struct Reference(Type From, Type To, string File, string Member);

    /// <summary>
    /// DeclaredOnly keeps an inherited member from being counted again for each derived type.
    /// </summary>
    private const BindingFlags c_declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value: one-byte opcodes are 0 to 255, two-byte ones
    /// start with 0xFE and so come out negative, as ceq does (FE 01 is -511).
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    private readonly Assembly m_assembly;
    /// <summary>
    /// Method metadata token to source path below the game project; methods without a usable
    /// document have no entry.
    /// </summary>
    private readonly Dictionary<int, string> m_methodFiles = new();
    private readonly HashSet<(Type From, Type To, string File, string Member)> m_seen = new();
    private readonly List<Reference> m_references = new();

    private readonly Func<string, string?> m_sourceFiles;

    /// <param name="sourceFiles">The game file, relative to its project, named after a type; null when none is.</param>
    public GameTypeReferences(Assembly assembly, Func<string, string?> sourceFiles)
    {
        m_assembly = assembly;
        m_sourceFiles = sourceFiles;
        // Must run before the types are read: FileOf looks methods up in this map, and the path
        // becomes part of the recorded reference.
        ReadMethodFiles();
        foreach (var type in assembly.GetTypes()) ReadType(type);
    }

    public IReadOnlyList<Reference> References => m_references;

    /// <summary>The source files of a type's methods, relative to the game project, nested types included.</summary>
    public IEnumerable<string> FilesOf(Type type)
    {
        // Ordinal sorting makes the first entry, which FileOf picks for a type spread over several
        // files, the same on each run.
        var files = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var m in Methods(type))
            if (m_methodFiles.TryGetValue(m.MetadataToken, out var file)) files.Add(file);
        foreach (var nested in type.GetNestedTypes(c_declared))
            files.UnionWith(FilesOf(nested));
        return files;
    }

    /// <summary>The outermost type a (possibly nested or compiler-made) type belongs to.</summary>
    public static Type Owner(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    private void ReadMethodFiles()
    {
        // The symbols must lie beside the assembly as a portable .pdb; without that file OpenRead
        // throws and no instance is built.
        var pdb = Path.ChangeExtension(m_assembly.Location, ".pdb");
        using var stream = File.OpenRead(pdb);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(stream);
        var reader = provider.GetMetadataReader();
        foreach (var handle in reader.MethodDebugInformation)
        {
            var info = reader.GetMethodDebugInformation(handle);
            var document = info.Document;
            if (document.IsNil)
            {
                // A method spread over several documents names none; its first sequence point does.
                foreach (var point in info.GetSequencePoints()) { document = point.Document; break; }
                // A method with no sequence points, such as an abstract one, has no document at
                // all; FileOf falls back to its type's file.
                if (document.IsNil) continue;
            }
            var name = reader.GetString(reader.GetDocument(document).Name).Replace('\\', '/');
            var at = name.LastIndexOf("/src/Breakfield.Game/", StringComparison.Ordinal);
            // Sources outside the game project are left out of the map.
            if (at < 0) continue;
            // Debug rows share their row number with the method definitions, so this token equals
            // MethodBase.MetadataToken, which is what the lookups use.
            var token = MetadataTokens.GetToken(handle.ToDefinitionHandle());
            m_methodFiles[token] = name[(at + "/src/Breakfield.Game/".Length)..];
        }
    }

    /// <summary>
    /// GetMethods leaves constructors out, so they are joined on; the Static flag brings in type
    /// initialisers as well, where static field initialisers run.
    /// </summary>
    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(c_declared).Cast<MethodBase>().Concat(type.GetConstructors(c_declared));

    // A type without code (an interface, an enumeration, a field holder) is found by its file name.
    private string FileOf(Type type) =>
        FilesOf(type).FirstOrDefault() ?? FilesOf(Owner(type)).FirstOrDefault() ?? m_sourceFiles(Owner(type).Name) ?? Owner(type).Name;

    private string FileOf(MethodBase method, Type type) =>
        m_methodFiles.TryGetValue(method.MetadataToken, out var file) ? file : FileOf(type);

    private void ReadType(Type type)
    {
        var typeFile = FileOf(type);
        var typeSite = type.Name;
        Add(type, type.BaseType, typeFile, typeSite);
        foreach (var i in type.GetInterfaces()) Add(type, i, typeFile, typeSite);
        AddAttributes(type, type.GetCustomAttributesData(), typeFile, typeSite);
        // Constraints belong to the generic parameters and would not show up among the base type
        // or interfaces.
        if (type.IsGenericTypeDefinition)
            foreach (var p in type.GetGenericArguments())
                foreach (var c in p.GetGenericParameterConstraints()) Add(type, c, typeFile, typeSite);

        foreach (var field in type.GetFields(c_declared))
        {
            Add(type, field.FieldType, typeFile, field.Name);
            AddAttributes(type, field.GetCustomAttributesData(), typeFile, field.Name);
        }
        foreach (var property in type.GetProperties(c_declared))
        {
            Add(type, property.PropertyType, typeFile, property.Name);
            AddAttributes(type, property.GetCustomAttributesData(), typeFile, property.Name);
        }
        foreach (var e in type.GetEvents(c_declared)) Add(type, e.EventHandlerType, typeFile, e.Name);
        foreach (var method in Methods(type)) ReadMethod(type, method);
    }

    private void ReadMethod(Type type, MethodBase method)
    {
        var file = FileOf(method, type);
        var site = method.Name;
        if (method is MethodInfo info)
        {
            Add(type, info.ReturnType, file, site);
            foreach (var c in info.IsGenericMethodDefinition ? info.GetGenericArguments() : Type.EmptyTypes)
                foreach (var constraint in c.GetGenericParameterConstraints()) Add(type, constraint, file, site);
        }
        foreach (var p in method.GetParameters()) Add(type, p.ParameterType, file, site);
        AddAttributes(type, method.GetCustomAttributesData(), file, site);

        var body = method.GetMethodBody();
        // Abstract and extern methods have no IL; their signature and attributes are already
        // recorded by now.
        if (body == null) return;
        foreach (var local in body.LocalVariables) Add(type, local.LocalType, file, site);
        var il = body.GetILAsByteArray();
        if (il == null) return;
        // Tokens inside generic code can mention the type's or method's own parameters, and
        // ResolveMember needs these arguments to resolve them. Constructors get null because
        // GetGenericArguments is not supported on them.
        var typeArgs = type.IsGenericType ? type.GetGenericArguments() : null;
        var methodArgs = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        // The walk has no markers to resynchronise on: each operand must be skipped by its exact
        // size, or the next byte read as an opcode would be operand data.
        for (var at = 0; at < il.Length;)
        {
            short value = il[at++];
            // 0xFE is the prefix of a two-byte opcode; the cast wraps the joined value to the
            // negative key the table holds.
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il[at++]));
            var op = s_opCodes[value];
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    AddMember(type, method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs), file, site);
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a 4-byte count and then one 4-byte offset per target, so
                    // three targets take 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += OperandSize(op.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// Sizes in bytes of operands that carry no member to record. The default of 4 covers long
    /// branches, strings, signatures, 32-bit integers and also ShortInlineR, which is a 4-byte
    /// float despite its name.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>
    /// A call counts the type that declares the method and any generic arguments given to it, so a
    /// call to Get&lt;Foo&gt;() records Foo even when Get lives in another assembly.
    /// </summary>
    private void AddMember(Type from, MemberInfo? member, string file, string site)
    {
        switch (member)
        {
            case Type t:
                Add(from, t, file, site);
                break;
            case FieldInfo f:
                Add(from, f.DeclaringType, file, site);
                Add(from, f.FieldType, file, site);
                break;
            case MethodBase m:
                Add(from, m.DeclaringType, file, site);
                if (m is MethodInfo { IsGenericMethod: true } g)
                    foreach (var a in g.GetGenericArguments()) Add(from, a, file, site);
                break;
        }
    }

    private void AddAttributes(Type from, IEnumerable<CustomAttributeData> attributes, string file, string site)
    {
        foreach (var a in attributes)
        {
            Add(from, a.AttributeType, file, site);
            foreach (var arg in a.ConstructorArguments.Concat(a.NamedArguments.Select(n => n.TypedValue)))
            {
                Add(from, arg.ArgumentType, file, site);
                // A typeof argument has Type as its argument type; the type it names is only found
                // in the value.
                if (arg.Value is Type t) Add(from, t, file, site);
            }
        }
    }

    /// <summary>
    /// Reduces a type to what is worth recording. Arrays, by-refs and pointers give their element
    /// type, and a closed generic gives its arguments and then its definition:
    /// Dictionary&lt;string, Foo[]&gt; ends as Foo alone, since string and Dictionary belong to
    /// another assembly.
    /// </summary>
    private void Add(Type from, Type? to, string file, string site)
    {
        if (to == null) return;
        if (to.HasElementType) { Add(from, to.GetElementType(), file, site); return; }
        if (to.IsGenericParameter) return;
        if (to.IsGenericType && !to.IsGenericTypeDefinition)
        {
            foreach (var a in to.GetGenericArguments()) Add(from, a, file, site);
            to = to.GetGenericTypeDefinition();
        }
        if (to.Assembly != m_assembly) return;
        var source = Owner(from);
        // Uses within one outermost type, such as a class and its closure, are not references
        // between types.
        if (source == Owner(to)) return;
        // The set drops repeats from the same member and file, while the list keeps the order in
        // which they were first met.
        if (m_seen.Add((source, to, file, site))) m_references.Add(new Reference(source, to, file, site));
    }
}
