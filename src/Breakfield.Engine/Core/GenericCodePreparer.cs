using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Breakfield.Engine.Core;

/// <summary>
/// Compiles ahead, on a worker, the generic code the compiled-ahead images cannot hold: an
/// assembly's image carries no code of another assembly's generics (a list of the engine's
/// structs, a dictionary keyed by longs, an animation track of colours used by the game), so
/// each such method was compiled the first time a frame of play reached it (0.1–0.3 ms each, a
/// few at a time in the first serve, the first contacts and the first breaks). The IL of every
/// method of the given assemblies is read for the methods it calls; each closed generic one is
/// prepared, and so are the closed generic methods those call, a few calls deep.
/// Preparing compiles code and runs none of it (the compiler may run the field initialisers of
/// a type without a static constructor early, which the runtime allows at any time before first
/// use; the game's own generic types hold no static state).
/// </summary>
public static class GenericCodePreparer
{
    /// <summary>Calls followed from a method of the assemblies into generic code.</summary>
    private const int Depth = 3;

    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    private const BindingFlags DeclaredMethods = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static int s_preparedOnce;

    /// <summary>Prepares the assemblies once in the process (compiled code stays compiled); later calls do nothing.</summary>
    public static void PrepareOnce(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref s_preparedOnce, 1) == 0) Prepare(assemblies);
    }

    /// <summary>Prepares the closed generic methods the assemblies' code calls; returns how many were prepared.</summary>
    public static int Prepare(params Assembly[] assemblies)
    {
        var seen = new HashSet<MethodBase>();
        var queue = new Queue<(MethodBase Method, int Depth)>();
        foreach (var assembly in assemblies)
        {
            foreach (var type in Types(assembly))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(DeclaredMethods).Cast<MethodBase>().Concat(type.GetConstructors(DeclaredMethods)))
                {
                    if (!method.ContainsGenericParameters) queue.Enqueue((method, 0));
                }
            }
        }
        int prepared = 0;
        var ownTypes = new HashSet<Type>();
        while (queue.TryDequeue(out var item))
        {
            foreach (var callee in Callees(item.Method))
            {
                if (!IsClosedGeneric(callee) || !seen.Add(callee)) continue;
                if (TryPrepare(callee)) prepared++;
                if (item.Depth + 1 < Depth) queue.Enqueue((callee, item.Depth + 1));
                // The assemblies' own generic types are called through their base types too (a track's overrides): all their methods.
                if (callee.DeclaringType is { IsGenericType: true } type && Array.IndexOf(assemblies, type.Assembly) >= 0 && ownTypes.Add(type))
                {
                    foreach (var method in type.GetMethods(DeclaredMethods).Cast<MethodBase>().Concat(type.GetConstructors(DeclaredMethods)))
                    {
                        if (IsClosedGeneric(method) && seen.Add(method) && TryPrepare(method))
                        {
                            prepared++;
                            if (item.Depth + 1 < Depth) queue.Enqueue((method, item.Depth + 1));
                        }
                    }
                }
            }
        }
        return prepared;
    }

    private static Type[] Types(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null).ToArray()!; }
    }

    // Instantiations over classes only share one compiled body that the images already hold; those over structs have their own.
    private static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract
        && ((method.IsGenericMethod && method.GetGenericArguments().Any(t => t.IsValueType))
            || (method.DeclaringType is { IsGenericType: true } type && type.GetGenericArguments().Any(t => t.IsValueType)));

    private static bool TryPrepare(MethodBase method)
    {
        try
        {
            var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
            var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var handles = typeArgs == null && methodArgs == null ? null
                : (typeArgs ?? Type.EmptyTypes).Concat(methodArgs ?? Type.EmptyTypes).Select(t => t.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException or MemberAccessException)
        {
            return false;
        }
    }

    // The methods named by the call, new-object and function-pointer instructions of a method's IL, resolved in its generic context.
    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        byte[]? il;
        try { il = method.GetMethodBody()?.GetILAsByteArray(); }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException) { il = null; }
        if (il == null) yield break;
        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int i = 0; i < il.Length;)
        {
            short value = il[i] == 0xFE && i + 1 < il.Length ? (short)(0xFE00 | il[i + 1]) : il[i];
            if (!s_opCodes.TryGetValue(value, out var op)) yield break;
            i += op.Size;
            if (op.OperandType == OperandType.InlineMethod && i + 4 <= il.Length)
            {
                int token = BitConverter.ToInt32(il, i);
                MethodBase? callee;
                try { callee = method.Module.ResolveMethod(token, typeArgs, methodArgs); }
                catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException) { callee = null; }
                if (callee != null) yield return callee;
            }
            i += OperandSize(op.OperandType, il, i);
        }
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + 4 * BitConverter.ToInt32(il, at) : 4,
        _ => 4,
    };
}
