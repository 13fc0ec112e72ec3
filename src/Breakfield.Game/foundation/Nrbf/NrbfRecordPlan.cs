using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using Member = Breakfield.Foundation.Nrbf.NrbfWriter.Member;

namespace Breakfield.Foundation.Nrbf;

/// <summary>
/// How a record type's fields are written, made once a type: the member descriptions, and for
/// each field a reader typed to it, so numbers, flags and enumerations go to the stream without a
/// box each.
/// </summary>
internal sealed class NrbfRecordPlan
{
    private static readonly ConcurrentDictionary<Type, NrbfRecordPlan> s_plans = new();
    private static readonly ConcurrentDictionary<Type, Member[]> s_listMembers = new();

    public static readonly Member[] EnumMembers = { new("value__", MemberKind.Primitive, PrimitiveKind.Int32, null, null) };

    private NrbfRecordPlan(Member[] members, Field[] fields)
    {
        Members = members;
        Fields = fields;
    }

    public Member[] Members { get; }

    public Field[] Fields { get; }

    // Looked up before adding: the adding lambdas hold the shape, a closure made on entry to
    // whichever method holds them.
    public static NrbfRecordPlan Of(NrbfShape record) => s_plans.TryGetValue(record.Type, out var plan) ? plan : Add(record);

    /// <summary>The members a list's class record names: its items array, size and version.</summary>
    public static Member[] ListMembers(NrbfShape list) => s_listMembers.TryGetValue(list.Type, out var members) ? members : AddList(list);

    private static NrbfRecordPlan Add(NrbfShape record) => s_plans.GetOrAdd(record.Type, _ => Build(record));

    private static Member[] AddList(NrbfShape list) => s_listMembers.GetOrAdd(list.Type, _ => new[]
    {
        NrbfWriter.MemberOf("_items", list.Element!.MakeArrayType()),
        new Member("_size", MemberKind.Primitive, PrimitiveKind.Int32, null, null),
        new Member("_version", MemberKind.Primitive, PrimitiveKind.Int32, null, null),
    });

    /// <summary>One field: its shape and the reader its kind uses.</summary>
    public sealed record Field(
        FieldInfo Info,
        NrbfShape Shape,
        Action<BinaryWriter, object>? WritePrimitive,
        Func<object, int>? EnumValue,
        Func<object, object?>? Reference);

    private static NrbfRecordPlan Build(NrbfShape record)
    {
        var infos = record.Fields;
        var members = new Member[infos.Length];
        var fields = new Field[infos.Length];
        for (int i = 0; i < infos.Length; i++)
        {
            members[i] = NrbfWriter.MemberOf(infos[i].Name, infos[i].FieldType);
            fields[i] = FieldOf(record.Type, infos[i]);
        }
        return new NrbfRecordPlan(members, fields);
    }

    // The readers are small dynamic methods: the field loaded from the record, then written, widened
    // to a number or boxed. Emitted directly rather than compiled from expression trees, which would
    // bring the expression compiler's code and data into memory for a handful of field reads.
    private static Field FieldOf(Type recordType, FieldInfo info)
    {
        var shape = NrbfShape.Of(info.FieldType);
        switch (shape.Kind)
        {
            case ShapeKind.Primitive:
                if (shape.Primitive == PrimitiveKind.Decimal) return new Field(info, shape, null, null, null); // written from its text
                var write = Emit(recordType, info, typeof(void), typeof(BinaryWriter), (il, record) =>
                {
                    var type = LoadPrimitive(il, record, recordType, info, shape.Primitive);
                    il.Emit(OpCodes.Callvirt, typeof(BinaryWriter).GetMethod(nameof(BinaryWriter.Write), new[] { type })!);
                });
                return new Field(info, shape, (Action<BinaryWriter, object>)write.CreateDelegate(typeof(Action<BinaryWriter, object>)), null, null);
            case ShapeKind.Enum:
                var number = Emit(recordType, info, typeof(int), null, (il, record) =>
                {
                    LoadField(il, record, recordType, info);
                    il.Emit(OpCodes.Conv_I4);
                });
                return new Field(info, shape, null, (Func<object, int>)number.CreateDelegate(typeof(Func<object, int>)), null);
            default:
                var reference = Emit(recordType, info, typeof(object), null, (il, record) =>
                {
                    LoadField(il, record, recordType, info);
                    if (info.FieldType.IsValueType) il.Emit(OpCodes.Box, info.FieldType);
                });
                return new Field(info, shape, null, null, (Func<object, object?>)reference.CreateDelegate(typeof(Func<object, object?>)));
        }
    }

    // A static method of (output?, record) whose body loads the record's field as the writer wants it.
    private static DynamicMethod Emit(Type recordType, FieldInfo info, Type returns, Type? output, Action<ILGenerator, OpCode> body)
    {
        var parameters = output == null ? new[] { typeof(object) } : new[] { output, typeof(object) };
        var method = new DynamicMethod(recordType.Name + "." + info.Name, returns, parameters, typeof(NrbfRecordPlan).Module, true);
        var il = method.GetILGenerator();
        if (output != null) il.Emit(OpCodes.Ldarg_0);
        body(il, output == null ? OpCodes.Ldarg_0 : OpCodes.Ldarg_1);
        il.Emit(OpCodes.Ret);
        return method;
    }

    // The record (its reference, or a pointer into the boxed value for a struct) on the stack.
    private static void LoadRecord(ILGenerator il, OpCode record, Type recordType)
    {
        il.Emit(record);
        il.Emit(recordType.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, recordType);
    }

    private static void LoadField(ILGenerator il, OpCode record, Type recordType, FieldInfo info)
    {
        LoadRecord(il, record, recordType);
        il.Emit(OpCodes.Ldfld, info);
    }

    // The value as the stream carries it, and its type.
    private static Type LoadPrimitive(ILGenerator il, OpCode record, Type recordType, FieldInfo info, PrimitiveKind kind)
    {
        switch (kind)
        {
            case PrimitiveKind.TimeSpan:
                LoadRecord(il, record, recordType);
                il.Emit(OpCodes.Ldflda, info);
                il.Emit(OpCodes.Call, typeof(TimeSpan).GetProperty(nameof(TimeSpan.Ticks))!.GetMethod!);
                return typeof(long);
            case PrimitiveKind.DateTime:
                LoadField(il, record, recordType, info);
                il.Emit(OpCodes.Call, typeof(NrbfWriter).GetMethod(nameof(NrbfWriter.DateTimeBits), BindingFlags.NonPublic | BindingFlags.Static)!);
                return typeof(long);
            default:
                LoadField(il, record, recordType, info);
                return info.FieldType;
        }
    }
}
