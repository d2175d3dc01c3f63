/*
 * Chooses how values of a declared type become bytes and come back. Array, list and map codecs
 * look up those of their items when built, while Structure and Instance go back to the writer's
 * and reader's field loops, which ask for each field's codec in turn. Null is settled before a
 * codec is called, by the flag of WriteValue and ReadValue. Each Read must take exactly the bytes
 * its Write put out, as nothing in the stream marks where a value ends.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>Writes and reads the values of one declared type.</summary>
internal abstract class Codec
{
    private static readonly ConcurrentDictionary<Type, Codec> Known = new();

    /// <summary>
    /// Threads that meet a new type together may each run Choose, but all get the one codec that is
    /// kept.
    /// </summary>
    public static Codec For(Type type) => Known.GetOrAdd(type, Choose);

    public abstract void Write(ContentWriter writer, object value);

    public abstract object Read(ContentReader reader);

    private static Codec Choose(Type type)
    {
        // Boxing an int? gives null or a plain int, and the flag covers null, so the codec of int
        // serves both.
        if (Nullable.GetUnderlyingType(type) is { } underlying) return For(underlying);
        if (type == typeof(string)) return new Text();
        // Must come before the Instance test, which an engine object of ours would also pass: it
        // would then be stored as a copy, not a link.
        if (type.IsAssignableTo(typeof(EngineObject))) return new Reference();
        if (IsPlainData(type)) return Make(typeof(Raw<>), type);
        if (type.IsSZArray) return Make(IsPlainData(type.GetElementType()!) ? typeof(RawArray<>) : typeof(Items<>), type.GetElementType()!);

        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>)) return Make(typeof(ItemList<>), type.GenericTypeArguments);
        if (generic == typeof(Dictionary<,>)) return new Map(type);
        if (type.IsValueType) return new Structure(type);
        // No field codecs are looked up here, so a class with a field of its own type does not
        // send For round in circles.
        if (type.IsClass && ContentTypes.IsOurs(type)) return new Instance(type);
        throw new ContentException($"A value of type {type} cannot be stored; mark the member [Transient].");
    }

    /// <summary>
    /// The runtime's test is generic, so it is called by reflection. Nullable is kept out because
    /// Raw and RawArray accept only non-nullable structs; int?[] therefore goes through Items.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        type.IsValueType
        && Nullable.GetUnderlyingType(type) is null
        && typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
            .MakeGenericMethod(type).Invoke(null, null) is false;

    private static Codec Make(Type codec, params Type[] arguments) => (Codec)Activator.CreateInstance(codec.MakeGenericType(arguments))!;

    private sealed class Text : Codec
    {
        public override void Write(ContentWriter writer, object value) => writer.Write((string)value);

        public override object Read(ContentReader reader) => reader.ReadString();
    }

    private sealed class Reference : Codec
    {
        public override void Write(ContentWriter writer, object value) => writer.WriteReference((EngineObject)value);

        public override object Read(ContentReader reader) => reader.ReadReference();
    }

    private sealed class Raw<T> : Codec
        where T : struct
    {
        public override void Write(ContentWriter writer, object value) => writer.Write(MemoryMarshal.AsBytes<T>([(T)value]));

        public override object Read(ContentReader reader)
        {
            T value = default;
            reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
            return value;
        }
    }

    private sealed class RawArray<T> : Codec
        where T : struct
    {
        public override void Write(ContentWriter writer, object value)
        {
            var items = (T[])value;
            writer.Write7BitEncodedInt(items.Length);
            writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
        }

        public override object Read(ContentReader reader)
        {
            var items = new T[reader.ReadCount(Unsafe.SizeOf<T>())];
            reader.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
            return items;
        }
    }

    /// <summary>
    /// Arrays and lists are both ICollection, so ItemList overrides only Read. Each item carries a
    /// null flag: three ints in a List take 1 + 3 * 5 = 16 bytes, against 1 + 12 = 13 as an int[]
    /// in RawArray.
    /// </summary>
    private class Items<T> : Codec
    {
        private readonly Codec _item = For(typeof(T));

        public override void Write(ContentWriter writer, object value)
        {
            var items = (ICollection<T>)value;
            writer.Write7BitEncodedInt(items.Count);
            foreach (T item in items) writer.WriteValue(_item, item);
        }

        public override object Read(ContentReader reader)
        {
            var items = new T[reader.ReadCount()];
            for (int i = 0; i < items.Length; i++) items[i] = (T)reader.ReadValue(_item)!;
            return items;
        }
    }

    private sealed class ItemList<T> : Items<T>
    {
        public override object Read(ContentReader reader) => new List<T>((T[])base.Read(reader));
    }

    private sealed class Map(Type type) : Codec
    {
        private readonly Codec _key = For(type.GenericTypeArguments[0]);
        private readonly Codec _value = For(type.GenericTypeArguments[1]);

        public override void Write(ContentWriter writer, object value)
        {
            var map = (IDictionary)value;
            writer.Write7BitEncodedInt(map.Count);
            foreach (DictionaryEntry entry in map)
            {
                // A dictionary has no null keys, so the key goes without the flag that the value
                // gets.
                _key.Write(writer, entry.Key);
                writer.WriteValue(_value, entry.Value);
            }
        }

        public override object Read(ContentReader reader)
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            for (int left = reader.ReadCount(); left > 0; left--) map.Add(_key.Read(reader), reader.ReadValue(_value));
            return map;
        }
    }

    private sealed class Structure(Type type) : Codec
    {
        public override void Write(ContentWriter writer, object value) => writer.WriteFields(value);

        /// <summary>
        /// Create returns the struct boxed, and ReadFields fills that same box; filling an unboxed
        /// copy would lose the values.
        /// </summary>
        public override object Read(ContentReader reader) => reader.ReadFields(Layout.Of(type).Create());
    }

    /// <summary>A plain object, kept by value: two fields that share one get a copy each.</summary>
    private sealed class Instance(Type declared) : Codec
    {
        public override void Write(ContentWriter writer, object value)
        {
            // The actual type goes first, since a field may hold a class derived from the declared
            // one.
            writer.WriteType(value.GetType());
            writer.WriteFields(value);
        }

        public override object Read(ContentReader reader) => reader.ReadFields(reader.ReadNew(declared));
    }
}
