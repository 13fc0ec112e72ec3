using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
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

    private static Field FieldOf(Type recordType, FieldInfo info)
    {
        var shape = NrbfShape.Of(info.FieldType);
        var record = Expression.Parameter(typeof(object), "record");
        var value = Expression.Field(Expression.Convert(record, recordType), info);
        switch (shape.Kind)
        {
            case ShapeKind.Primitive:
                var write = PrimitiveWrite(shape.Primitive, value);
                if (write == null) return new Field(info, shape, null, null, null); // a decimal: written from its text
                var output = Expression.Parameter(typeof(BinaryWriter), "output");
                var call = Expression.Call(output, typeof(BinaryWriter).GetMethod(nameof(BinaryWriter.Write), new[] { write.Type })!, write);
                return new Field(info, shape, Expression.Lambda<Action<BinaryWriter, object>>(call, output, record).Compile(), null, null);
            case ShapeKind.Enum:
                return new Field(info, shape, null, Expression.Lambda<Func<object, int>>(Expression.Convert(value, typeof(int)), record).Compile(), null);
            default:
                return new Field(info, shape, null, null, Expression.Lambda<Func<object, object?>>(Expression.Convert(value, typeof(object)), record).Compile());
        }
    }

    // The value as the stream carries it; null for a decimal, which goes as text.
    private static Expression? PrimitiveWrite(PrimitiveKind kind, Expression value) => kind switch
    {
        PrimitiveKind.Decimal => null,
        PrimitiveKind.TimeSpan => Expression.Property(value, nameof(TimeSpan.Ticks)),
        PrimitiveKind.DateTime => Expression.Call(typeof(NrbfWriter).GetMethod(nameof(NrbfWriter.DateTimeBits), BindingFlags.NonPublic | BindingFlags.Static)!, value),
        _ => value,
    };
}
