using System.Text;

namespace Breakfield.Foundation.Nrbf;

/// <summary>
/// Writes an object graph of saved-record shapes in the binary record format, laid out as the
/// format's reference writer does: the root first, objects referenced from members queued and
/// written after it, strings and enumerations inline, class metadata written once and then
/// reused by id. Strings are shared by value, so equal data always gives the same bytes.
/// </summary>
internal sealed class NrbfWriter
{
    private const string ComparerTypeName = "System.Collections.Generic.GenericEqualityComparer`1[[System.String, " + NrbfShape.CoreLibrary + "]]";
    private const string PairTypeName = "System.Collections.Generic.KeyValuePair`2[[System.String, " + NrbfShape.CoreLibrary + "],[System.Object, " + NrbfShape.CoreLibrary + "]]";

    // Stand-in kinds for the two helper objects a map writes: its comparer and its pair array.
    private const ShapeKind ComparerShape = (ShapeKind)100;
    private const ShapeKind PairArrayShape = (ShapeKind)101;
    // A list's items, written from the list itself (no copy of them into an array).
    private const ShapeKind ListItemsShape = (ShapeKind)102;
    private const ShapeKind NoHelper = (ShapeKind)(-1);

    private static readonly UTF8Encoding s_utf8 = new(false, true);

    // One writer a thread, kept with its maps and buffer, so a write after the first allocates nothing.
    [ThreadStatic] private static NrbfWriter? t_shared;

    private readonly MemoryStream m_stream;
    private readonly BinaryWriter m_out;
    private readonly Dictionary<object, int> m_objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> m_stringIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> m_libraryIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> m_metadataIds = new(StringComparer.Ordinal);
    private readonly Queue<(object? Value, int Id, ShapeKind Helper)> m_pending = new();
    private int m_nextId = 1;
    private int m_nextValueId = -1;

    private NrbfWriter()
    {
        m_stream = new MemoryStream();
        m_out = new BinaryWriter(m_stream, s_utf8, true);
    }

    /// <summary>The bytes of a whole stream whose root is <paramref name="root"/>.</summary>
    public static byte[] Write(object root) => WriteShared(root).ToArray();

    /// <summary>
    /// The same bytes in a buffer this thread keeps: valid until the thread's next write. A
    /// write into a warm buffer allocates nothing.
    /// </summary>
    public static ReadOnlySpan<byte> WriteShared(object root)
    {
        NrbfShape.Of(root.GetType());
        var writer = t_shared ??= new NrbfWriter();
        writer.Clear();
        writer.WriteStream(root);
        writer.m_out.Flush();
        return writer.m_stream.GetBuffer().AsSpan(0, (int)writer.m_stream.Length);
    }

    // A write that failed half-way leaves nothing behind for the next one.
    private void Clear()
    {
        m_stream.SetLength(0);
        m_objectIds.Clear();
        m_stringIds.Clear();
        m_libraryIds.Clear();
        m_metadataIds.Clear();
        m_pending.Clear();
        m_nextId = 1;
        m_nextValueId = -1;
    }

    private void WriteStream(object root)
    {
        m_out.Write((byte)RecordKind.SerializedStreamHeader);
        m_out.Write(1);  // root id
        m_out.Write(-1); // header id
        m_out.Write(1);  // major version
        m_out.Write(0);  // minor version
        ReferenceId(root); // the root is object 1, written first
        while (m_pending.Count > 0)
        {
            var (value, id, helper) = m_pending.Dequeue();
            WriteObject(value, id, helper);
        }
        m_out.Write((byte)RecordKind.MessageEnd);
    }

    private int ReferenceId(object value)
    {
        if (!m_objectIds.TryGetValue(value, out int id))
        {
            id = m_nextId++;
            m_objectIds.Add(value, id);
            m_pending.Enqueue((value, id, NoHelper));
        }
        return id;
    }

    private void WriteObject(object? value, int id, ShapeKind helper)
    {
        switch (helper)
        {
            case ComparerShape:
                WriteClassHeader(id, ComparerTypeName, null, Array.Empty<Member>());
                return;
            case PairArrayShape:
                WritePairs((KeyValuePair<string, object>[])value!, id);
                return;
            case ListItemsShape:
                WriteArray((System.Collections.IList)value!, NrbfShape.Of(value!.GetType()).Element!, id);
                return;
        }
        var shape = NrbfShape.Of(value!.GetType());
        switch (shape.Kind)
        {
            case ShapeKind.Record:
                WriteRecord(value, shape, id);
                break;
            case ShapeKind.List:
                WriteList((System.Collections.IList)value, shape, id);
                break;
            case ShapeKind.Array:
                WriteArray((Array)value, shape.Element!, id);
                break;
            case ShapeKind.StringObjectMap:
                WriteMap((Dictionary<string, object>)value, shape, id);
                break;
            default:
                throw new NotSupportedException($"Cannot save {value.GetType()} as an object of its own");
        }
    }

    internal readonly record struct Member(string Name, MemberKind Kind, PrimitiveKind Primitive, string? TypeName, string? Library);

    internal static Member MemberOf(string name, Type type)
    {
        var shape = NrbfShape.Of(type);
        return shape.Kind switch
        {
            ShapeKind.Primitive => new Member(name, MemberKind.Primitive, shape.Primitive, null, null),
            ShapeKind.String => new Member(name, MemberKind.String, 0, null, null),
            ShapeKind.Object => new Member(name, MemberKind.Object, 0, null, null),
            ShapeKind.List or ShapeKind.StringObjectMap => new Member(name, MemberKind.SystemClass, 0, shape.TypeName, null),
            _ => new Member(name, MemberKind.Class, 0, shape.TypeName, shape.Library),
        };
    }

    /// <summary>
    /// Writes the class record's head: full metadata the first time a type appears, a reference
    /// to it afterwards. Libraries are announced just before the first record that names them.
    /// </summary>
    private void WriteClassHeader(int id, string typeName, string? library, Member[] members)
    {
        if (WriteKnownClassHeader(id, typeName)) return;
        WriteNewClassHeader(id, typeName, library, members);
    }

    /// <summary>A record of a type whose metadata is written already refers to it; false for a type not seen yet.</summary>
    private bool WriteKnownClassHeader(int id, string typeName)
    {
        if (!m_metadataIds.TryGetValue(typeName, out int metadataId)) return false;
        m_out.Write((byte)RecordKind.ClassWithId);
        m_out.Write(id);
        m_out.Write(metadataId);
        return true;
    }

    private void WriteNewClassHeader(int id, string typeName, string? library, Member[] members)
    {
        m_metadataIds.Add(typeName, id);
        int libraryId = library == null ? 0 : LibraryId(library);
        foreach (var m in members)
        {
            if (m.Library != null) LibraryId(m.Library);
        }
        m_out.Write((byte)(library == null ? RecordKind.SystemClassWithMembersAndTypes : RecordKind.ClassWithMembersAndTypes));
        m_out.Write(id);
        m_out.Write(typeName);
        m_out.Write(members.Length);
        foreach (var m in members) m_out.Write(m.Name);
        foreach (var m in members) m_out.Write((byte)m.Kind);
        foreach (var m in members)
        {
            switch (m.Kind)
            {
                case MemberKind.Primitive:
                    m_out.Write((byte)m.Primitive);
                    break;
                case MemberKind.SystemClass:
                    m_out.Write(m.TypeName!);
                    break;
                case MemberKind.Class:
                    m_out.Write(m.TypeName!);
                    m_out.Write(m_libraryIds[m.Library!]);
                    break;
            }
        }
        if (library != null) m_out.Write(libraryId);
    }

    private int LibraryId(string library)
    {
        if (!m_libraryIds.TryGetValue(library, out int id))
        {
            id = m_nextId++;
            m_libraryIds.Add(library, id);
            m_out.Write((byte)RecordKind.BinaryLibrary);
            m_out.Write(id);
            m_out.Write(library);
        }
        return id;
    }

    private void WriteRecord(object value, NrbfShape shape, int id)
    {
        var plan = NrbfRecordPlan.Of(shape);
        // The members are described once a stream; every later record of the type only refers to them.
        if (!WriteKnownClassHeader(id, shape.TypeName)) WriteNewClassHeader(id, shape.TypeName, shape.Library, plan.Members);
        var fields = plan.Fields;
        for (int i = 0; i < fields.Length; i++) WriteField(fields[i], value);
    }

    private void WriteField(NrbfRecordPlan.Field field, object record)
    {
        switch (field.Shape.Kind)
        {
            case ShapeKind.Primitive when field.WritePrimitive != null:
                field.WritePrimitive(m_out, record);
                break;
            case ShapeKind.Enum:
                WriteEnum(field.Shape, field.EnumValue!(record));
                break;
            case ShapeKind.String:
                WriteString((string?)field.Reference!(record));
                break;
            case ShapeKind.Object:
                WriteObjectMember(field.Reference!(record));
                break;
            case ShapeKind.Primitive:
                WritePrimitive(field.Shape.Primitive, field.Info.GetValue(record)!);
                break;
            default:
                WriteReference(field.Reference!(record));
                break;
        }
    }

    private void WriteList(System.Collections.IList list, NrbfShape shape, int id)
    {
        if (!WriteKnownClassHeader(id, shape.TypeName)) WriteNewClassHeader(id, shape.TypeName, null, NrbfRecordPlan.ListMembers(shape));
        // The items are written as an array as long as the count (capacity = count, so equal lists
        // write equal bytes), straight from the list.
        int itemsId = m_nextId++;
        m_out.Write((byte)RecordKind.MemberReference);
        m_out.Write(itemsId);
        m_pending.Enqueue((list, itemsId, ListItemsShape));
        m_out.Write(list.Count);
        m_out.Write(list.Count);
    }

    private void WriteArray(System.Collections.IList array, Type elementType, int id)
    {
        var element = NrbfShape.Of(elementType);
        int libraryId = LibraryId(element.Library!);
        m_out.Write((byte)RecordKind.BinaryArray);
        m_out.Write(id);
        m_out.Write((byte)0); // single-dimensional
        m_out.Write(1);       // rank
        m_out.Write(array.Count);
        m_out.Write((byte)MemberKind.Class);
        m_out.Write(element.TypeName);
        m_out.Write(libraryId);
        int nulls = 0;
        for (int i = 0; i < array.Count; i++)
        {
            var item = array[i];
            if (item == null)
            {
                nulls++;
                continue;
            }
            WriteNulls(nulls);
            nulls = 0;
            m_out.Write((byte)RecordKind.MemberReference);
            m_out.Write(ReferenceId(item));
        }
        WriteNulls(nulls);
    }

    private void WriteNulls(int count)
    {
        if (count == 0) return;
        if (count == 1)
        {
            m_out.Write((byte)RecordKind.ObjectNull);
        }
        else if (count < 256)
        {
            m_out.Write((byte)RecordKind.ObjectNullMultiple256);
            m_out.Write((byte)count);
        }
        else
        {
            m_out.Write((byte)RecordKind.ObjectNullMultiple);
            m_out.Write(count);
        }
    }

    private void WriteMap(Dictionary<string, object> map, NrbfShape shape, int id)
    {
        var members = new List<Member>
        {
            new("Version", MemberKind.Primitive, PrimitiveKind.Int32, null, null),
            new("Comparer", MemberKind.SystemClass, 0, ComparerTypeName, null),
            new("HashSize", MemberKind.Primitive, PrimitiveKind.Int32, null, null),
        };
        // An empty map has no pair array, as the reference writer leaves it out.
        if (map.Count > 0) members.Add(new("KeyValuePairs", MemberKind.SystemClass, 0, PairTypeName + "[]", null));
        WriteClassHeader(id, shape.TypeName, null, members.ToArray());
        m_out.Write(map.Count);
        WriteHelperReference(null, ComparerShape);
        m_out.Write(map.Count == 0 ? 0 : HashSize(map.Count));
        if (map.Count > 0) WriteHelperReference(map.ToArray(), PairArrayShape);
    }

    private void WriteHelperReference(object? helper, ShapeKind kind)
    {
        int id = m_nextId++;
        m_out.Write((byte)RecordKind.MemberReference);
        m_out.Write(id);
        m_pending.Enqueue((helper, id, kind));
    }

    private void WritePairs(KeyValuePair<string, object>[] pairs, int id)
    {
        m_out.Write((byte)RecordKind.BinaryArray);
        m_out.Write(id);
        m_out.Write((byte)0);
        m_out.Write(1);
        m_out.Write(pairs.Length);
        m_out.Write((byte)MemberKind.SystemClass);
        m_out.Write(PairTypeName);
        var members = new[]
        {
            new Member("key", MemberKind.String, 0, null, null),
            new Member("value", MemberKind.Object, 0, null, null),
        };
        foreach (var pair in pairs)
        {
            WriteClassHeader(m_nextValueId--, PairTypeName, null, members);
            WriteValue(typeof(string), pair.Key);
            WriteValue(typeof(object), pair.Value);
        }
    }

    // The smallest prime of the table the map's buckets grow through that holds the count.
    private static int HashSize(int count)
    {
        int[] primes = { 3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919 };
        foreach (int p in primes)
        {
            if (p >= count) return p;
        }
        return count | 1;
    }

    private void WriteValue(Type declared, object? value)
    {
        var shape = NrbfShape.Of(declared);
        switch (shape.Kind)
        {
            case ShapeKind.Primitive:
                WritePrimitive(shape.Primitive, value!);
                break;
            case ShapeKind.String:
                WriteString((string?)value);
                break;
            case ShapeKind.Enum:
                WriteEnum(shape, Convert.ToInt32(value!, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case ShapeKind.Object:
                WriteObjectMember(value);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    private void WriteReference(object? value)
    {
        if (value == null)
        {
            m_out.Write((byte)RecordKind.ObjectNull);
            return;
        }
        int id = ReferenceId(value);
        m_out.Write((byte)RecordKind.MemberReference);
        m_out.Write(id);
    }

    private void WriteObjectMember(object? value)
    {
        if (value == null)
        {
            m_out.Write((byte)RecordKind.ObjectNull);
            return;
        }
        var shape = NrbfShape.Of(value.GetType());
        switch (shape.Kind)
        {
            case ShapeKind.String:
                WriteString((string)value);
                break;
            case ShapeKind.Enum:
                WriteEnum(shape, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case ShapeKind.Primitive:
                m_out.Write((byte)RecordKind.MemberPrimitiveTyped);
                m_out.Write((byte)shape.Primitive);
                WritePrimitive(shape.Primitive, value);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    private void WriteString(string? value)
    {
        if (value == null)
        {
            m_out.Write((byte)RecordKind.ObjectNull);
        }
        else if (m_stringIds.TryGetValue(value, out int id))
        {
            m_out.Write((byte)RecordKind.MemberReference);
            m_out.Write(id);
        }
        else
        {
            id = m_nextId++;
            m_stringIds.Add(value, id);
            m_out.Write((byte)RecordKind.BinaryObjectString);
            m_out.Write(id);
            m_out.Write(value);
        }
    }

    private void WriteEnum(NrbfShape shape, int value)
    {
        int id = m_nextValueId--;
        if (!WriteKnownClassHeader(id, shape.TypeName))
            WriteNewClassHeader(id, shape.TypeName, shape.Library, NrbfRecordPlan.EnumMembers);
        m_out.Write(value);
    }

    private void WritePrimitive(PrimitiveKind kind, object value)
    {
        switch (kind)
        {
            case PrimitiveKind.Boolean: m_out.Write((bool)value); break;
            case PrimitiveKind.Byte: m_out.Write((byte)value); break;
            case PrimitiveKind.Char: m_out.Write((char)value); break;
            case PrimitiveKind.Decimal: m_out.Write(((decimal)value).ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
            case PrimitiveKind.Double: m_out.Write((double)value); break;
            case PrimitiveKind.Int16: m_out.Write((short)value); break;
            case PrimitiveKind.Int32: m_out.Write((int)value); break;
            case PrimitiveKind.Int64: m_out.Write((long)value); break;
            case PrimitiveKind.SByte: m_out.Write((sbyte)value); break;
            case PrimitiveKind.Single: m_out.Write((float)value); break;
            case PrimitiveKind.TimeSpan: m_out.Write(((TimeSpan)value).Ticks); break;
            case PrimitiveKind.DateTime: m_out.Write(DateTimeBits((DateTime)value)); break;
            case PrimitiveKind.UInt16: m_out.Write((ushort)value); break;
            case PrimitiveKind.UInt32: m_out.Write((uint)value); break;
            case PrimitiveKind.UInt64: m_out.Write((ulong)value); break;
        }
    }

    /// <summary>Ticks in the low 62 bits, the kind (0 unspecified, 1 UTC, 2 local) in the top two.</summary>
    internal static long DateTimeBits(DateTime value) => value.Ticks | ((long)value.Kind << 62);
}
