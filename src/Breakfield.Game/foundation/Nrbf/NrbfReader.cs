/*
 * Turns bytes into objects in two stages: Read decodes the whole stream into a graph of records,
 * then a new Binder walks the graph from the root towards the requested type. Bind looks after
 * depth, sharing and cycles, and BindValue picks a method by the target's shape; records, lists,
 * arrays and maps call back for their parts. BindAny serves slots typed object, where the record's
 * class name selects among the known types. The Binder's tables belong to one read, so each call
 * makes its own.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Breakfield.Foundation.Nrbf;

/// <summary>
/// Reads a stream of the binary record format with System.Formats.Nrbf and binds it to the type
/// the caller asks for. The stream never chooses what is created: a record binds only to the
/// declared type of its slot (matched by the class's simple name; library names may differ),
/// and a slot typed <c>object</c> only to the registered record types. Anything else, or any
/// damage, is a <see cref="SerializationException"/>.
/// </summary>
internal static class NrbfReader
{
    /// <summary>More elements than any saved list holds; a longer one is damage, not data.</summary>
    public const int MaxElements = 1_000_000;

    /// <summary>
    /// The root is at depth 0 and each member, element or map value adds one, so 32 still binds and
    /// 33 throws. The limit ends the recursion long before the stack runs out, which could not be
    /// caught.
    /// </summary>
    private const int MaxDepth = 32;

    public static object? Read(byte[] bytes, Type target, IReadOnlyCollection<Type> knownRecords)
    {
        SerializationRecord root;
        try
        {
            using var stream = new MemoryStream(bytes, false);
            root = NrbfDecoder.Decode(stream, out _, new PayloadOptions(), leaveOpen: false);
        }
        catch (Exception e) when (e is not OutOfMemoryException and not StackOverflowException)
        {
            throw new SerializationException("The saved record is damaged: " + e.Message, e);
        }
        try
        {
            return new Binder(knownRecords).Bind(root, target, 0);
        }
        catch (SerializationException)
        {
            // Already in the form callers expect, so it passes without a second wrapping by the
            // next catch.
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException and not StackOverflowException)
        {
            throw new SerializationException("The saved record does not fit " + target.Name + ": " + e.Message, e);
        }
    }

    private sealed class Binder
    {
        private readonly IReadOnlyCollection<Type> m_known;

        // Objects already bound, by record: a record referenced many times is built once, so a
        // stream of shared references cannot make the binding take exponential time.
        private readonly Dictionary<SerializationRecordId, object?> m_bound = new();
        /// <summary>
        /// Records whose binding has begun but not ended; meeting one again means a cycle. A throw
        /// leaves its entries behind, which is harmless because the Binder ends with that read.
        /// </summary>
        private readonly HashSet<SerializationRecordId> m_binding = new();

        public Binder(IReadOnlyCollection<Type> known) => m_known = known;

        public object? Bind(SerializationRecord? record, Type target, int depth)
        {
            if (record == null) return null;
            if (depth > MaxDepth) throw Damaged("records nest deeper than any saved record");
            var shape = NrbfShape.Of(target);
            // An object slot is left out on purpose: BindAny calls Bind again with the same record
            // and its real type, and entering the record's id twice would look like a cycle.
            bool shared = shape.Kind is ShapeKind.Record or ShapeKind.List or ShapeKind.Array or ShapeKind.StringObjectMap;
            if (!shared) return BindValue(record, target, shape, depth);
            if (m_bound.TryGetValue(record.Id, out var done))
            {
                // Slots of different declared types can point at one record, so the finished
                // object is reused only where it fits.
                if (done != null && !target.IsInstanceOfType(done)) throw Damaged($"one record stands for a {done.GetType().Name} and a {target.Name}");
                return done;
            }
            if (!m_binding.Add(record.Id)) throw Damaged("a record contains itself");
            var value = BindValue(record, target, shape, depth);
            m_binding.Remove(record.Id);
            m_bound[record.Id] = value;
            return value;
        }

        private object? BindValue(SerializationRecord record, Type target, NrbfShape shape, int depth)
        {
            // A boxed enum is a class record with its number in "value__". Shapes not named here
            // fall through to Primitive, which accepts only an exact type.
            return shape.Kind switch
            {
                ShapeKind.Record => BindRecord(Class(record, shape), shape, depth),
                ShapeKind.List => BindList(Class(record, shape), shape, depth),
                ShapeKind.Array => BindArray(record, shape.Element!, depth),
                ShapeKind.StringObjectMap => BindMap(Class(record, shape), depth),
                ShapeKind.Object => BindAny(record, depth),
                ShapeKind.String => record is PrimitiveTypeRecord<string> s ? s.Value : throw Damaged("a text was expected"),
                ShapeKind.Enum => ToEnum(target, record is ClassRecord c ? c.GetRawValue("value__") : (record as PrimitiveTypeRecord)?.Value),
                _ => Primitive(target, (record as PrimitiveTypeRecord)?.Value),
            };
        }

        private static ClassRecord Class(SerializationRecord record, NrbfShape shape)
        {
            if (record is not ClassRecord c) throw Damaged($"a {shape.Type.Name} record was expected, found {record.RecordType}");
            // For a generic class only the name with its arity is compared, such as List`1; the
            // element type is tested as each element binds.
            if (SimpleName(c) != SimpleName(shape.Type)) throw Unknown(c);
            return c;
        }

        private object BindRecord(ClassRecord record, NrbfShape shape, int depth)
        {
            // The record's own constructor gives the defaults of members the stream lacks.
            var value = shape.NewRecord();
            foreach (var field in shape.Fields)
            {
                // The loop follows the target's fields, so members that only the stream has are
                // ignored.
                if (!record.HasMember(field.Name)) continue;
                field.SetValue(value, Member(record, field.Name, field.FieldType, depth));
            }
            return value;
        }

        /// <summary>
        /// Primitive, enum and text members are read as raw values, since they need not be records
        /// of their own; other kinds are fetched as records and bound one level deeper.
        /// </summary>
        private object? Member(ClassRecord record, string name, Type type, int depth)
        {
            var shape = NrbfShape.Of(type);
            switch (shape.Kind)
            {
                case ShapeKind.Primitive:
                    return Primitive(type, Unwrap(record.GetRawValue(name)));
                case ShapeKind.Enum:
                    var raw = record.GetRawValue(name);
                    return ToEnum(type, raw is ClassRecord boxed ? boxed.GetRawValue("value__") : Unwrap(raw));
                case ShapeKind.String:
                    return record.GetRawValue(name) switch
                    {
                        null => null,
                        string s => s,
                        _ => throw Damaged($"member {name} is not a text"),
                    };
                default:
                    return Bind(record.GetSerializationRecord(name), type, depth + 1);
            }
        }

        /// <summary>
        /// A value may come bare or inside a primitive record; anything else passes unchanged for
        /// the caller to judge.
        /// </summary>
        private static object? Unwrap(object? raw) => raw is PrimitiveTypeRecord p ? p.Value : raw;

        private static object Primitive(Type type, object? raw)
        {
            // Nothing is widened or converted: a stored Int16 does not fill an int field, and null
            // fails too.
            if (raw == null || raw.GetType() != type) throw Damaged($"a {type.Name} was expected, found {raw?.GetType().Name ?? "nothing"}");
            return raw;
        }

        private static object ToEnum(Type type, object? raw)
        {
            if (raw is not int number) throw Damaged($"{type.Name} was expected as a 32-bit number");
            // The number is not compared with the enum's named members, so an undefined one comes
            // through as an unnamed value.
            return Enum.ToObject(type, number);
        }

        private object BindList(ClassRecord record, NrbfShape shape, int depth)
        {
            // A List stores its private fields: "_items" is the backing array, as long as the
            // capacity, and "_size" the count in use. With size 3 and 4 slots, three elements bind
            // and the last slot is ignored; size 5 throws.
            int size = record.GetInt32("_size");
            var items = record.GetSerializationRecord("_items");
            var elements = items == null ? Array.Empty<SerializationRecord?>() : Elements(items);
            if (size < 0 || size > elements.Length) throw Damaged($"list size {size} does not fit its {elements.Length} slots");
            // The size serves as capacity here, so it has to be checked first.
            var list = (System.Collections.IList)Activator.CreateInstance(shape.Type, size)!;
            for (int i = 0; i < size; i++) list.Add(Bind(elements[i], shape.Element!, depth + 1));
            return list;
        }

        private object BindArray(SerializationRecord record, Type element, int depth)
        {
            var elements = Elements(record);
            var array = Array.CreateInstance(element, elements.Length);
            for (int i = 0; i < elements.Length; i++) array.SetValue(Bind(elements[i], element, depth + 1), i);
            return array;
        }

        private static SerializationRecord?[] Elements(SerializationRecord record)
        {
            if (record is not SZArrayRecord<SerializationRecord> array) throw Damaged($"an array of records was expected, found {record.RecordType}");
            // Checked before GetArray allocates the slots, because a few bytes can declare a very
            // long run of nulls. Exactly MaxElements still passes.
            if (array.Length > MaxElements) throw Damaged($"an array of {array.Length} elements is longer than any saved list");
            return array.GetArray();
        }

        private object BindMap(ClassRecord record, int depth)
        {
            // Keys compare ordinally whatever comparer the stream holds, since only
            // "KeyValuePairs" is read. If that member is absent or null, the map is empty.
            var map = new Dictionary<string, object>(StringComparer.Ordinal);
            if (!record.HasMember("KeyValuePairs")) return map;
            var pairs = record.GetSerializationRecord("KeyValuePairs");
            if (pairs == null) return map;
            foreach (var element in Elements(pairs))
            {
                if (element is not ClassRecord pair || !pair.HasMember("key") || !pair.HasMember("value")) throw Damaged("a map entry is not a key and a value");
                var key = pair.GetString("key") ?? throw Damaged("a map key is missing");
                var value = BindAny(pair.GetSerializationRecord("value"), depth + 1);
                // An entry with a null value is dropped, and a repeated key keeps its last
                // non-null value.
                if (value != null) map[key] = value;
            }
            return map;
        }

        /// <summary>A slot typed object: only a registered record or a list of one binds.</summary>
        private object? BindAny(SerializationRecord? record, int depth)
        {
            switch (record)
            {
                case null:
                    return null;
                case PrimitiveTypeRecord primitive:
                    // Primitives, texts included, keep their stored type and are not looked up
                    // among the known records.
                    return primitive.Value;
                case ClassRecord c:
                    string name = SimpleName(c);
                    if (name == "List`1")
                    {
                        var args = c.TypeName.GetGenericArguments();
                        // The list type is built from the registered element type, never from the
                        // one the stream names, so a list of an unregistered type is refused.
                        var element = args.Length == 1 ? Known(StripNamespace(args[0].Name)) : null;
                        if (element == null) throw Unknown(c);
                        return Bind(c, typeof(List<>).MakeGenericType(element), depth);
                    }
                    var type = Known(name) ?? throw Unknown(c);
                    // Goes back through Bind for the sharing and cycle checks; the depth stays the
                    // same because this is still the same record.
                    return Bind(c, type, depth);
                default:
                    throw Damaged($"a {record.RecordType} record cannot stand in a saved map");
            }
        }

        private Type? Known(string simpleName)
        {
            foreach (var t in m_known)
            {
                // The first match wins, so known types need distinct simple names.
                if (t.Name == simpleName) return t;
            }
            return null;
        }
    }

    private static string SimpleName(ClassRecord record) => StripNamespace(record.TypeName.Name);

    /// <summary>
    /// A generic type keeps its arity mark, giving "List`1", the form StripNamespace leaves of a
    /// record's name.
    /// </summary>
    private static string SimpleName(Type type) => type.IsGenericType ? type.Name : StripNamespace(type.Name);

    // "Breakfield.State.Save+LevelSave" and "LevelSave" both read as "LevelSave".
    private static string StripNamespace(string name)
    {
        // Type arguments go first, since they can hold dots: "List`1[[A.B]]" becomes "List`1",
        // whereas cutting at the last dot would leave "B]]".
        int bracket = name.IndexOf('[');
        var head = bracket < 0 ? name : name[..bracket];
        int cut = Math.Max(head.LastIndexOf('.'), head.LastIndexOf('+'));
        return cut < 0 ? head : head[(cut + 1)..];
    }

    private static SerializationException Damaged(string why) => new("The saved record is damaged: " + why);

    private static SerializationException Unknown(ClassRecord record) => new($"The saved record names the class '{record.TypeName.FullName}', which is not a known record");
}
