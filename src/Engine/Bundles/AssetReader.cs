/*
 * Turns an asset's bytes back into a graph of live objects, in two passes that must run in order.
 * CreateObjects makes the asset's own objects with their fields still unread, then FillObjects
 * resolves the imports and fills those fields. Between the two, Bundle publishes the unfilled
 * objects, which lets assets refer to each other in a ring. Both passes move one shared position
 * through the bytes, so each read has to mirror the order in which AssetWriter wrote.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duvo.Engine;

/// <summary>
/// Decodes what <see cref="AssetWriter"/> wrote. The bytes may come from someone else's server, so it builds only content
/// classes and never allocates for more items than the bytes could hold.
/// </summary>
internal sealed class AssetReader(byte[] bytes, Func<AssetAddress, object> import, SharedContent? shared = null)
{
    /// <summary>
    /// An object's fields are read at depth 1; 32 still passes and 33 throws. Structs, optionals
    /// and collections add depth, but references do not, since ReadReference just looks an object
    /// up.
    /// </summary>
    private const int DeepestNesting = 32;
    private const int DeepestTree = 200;

    /// <summary>
    /// Shared by the whole process, hence concurrent. FindType throws for an unknown name, and
    /// GetOrAdd then stores nothing. Arrays and closed generic types are not kept here, as ReadType
    /// builds them from their parts.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Assembly, string Name), Type> KnownTypes = new();

    private readonly BinaryReader reader = new(new MemoryStream(bytes));
    private readonly List<string> texts = [];
    private object[] objects = [];
    private object[] imports = [];
    private AssetAddress[] importAddresses = [];

    /// <summary>The objects of other assets that the asset refers to, once filled.</summary>
    public object[] Imports => imports;

    /// <summary>Where each of <see cref="Imports"/> is stored.</summary>
    public AssetAddress[] ImportAddresses => importAddresses;

    public object[] CreateObjects()
    {
        var layouts = Many(ReadContentClass);
        // Each number picks a layout from the table read just before. Creating all the objects
        // ahead of any field lets a field refer to an object that comes later.
        objects = Many(() => layouts[reader.Read7BitEncodedInt()].CreateInstance());
        // FillObjects and Bundle both use objects[0] without checking, so an empty asset has to
        // stop here.
        return objects.Length > 0 ? objects : throw new InvalidDataException("It is empty.");
    }

    public void FillObjects()
    {
        importAddresses = Many(() => new AssetAddress(reader.ReadString(), reader.ReadString(), reader.Read7BitEncodedInt()));
        // Fields name imports by position, so these are resolved before any field is read. In a
        // ring an import may itself still be unfilled, so nothing here may depend on its contents.
        imports = Array.ConvertAll(importAddresses, address => import(address));
        foreach (var item in objects)
        {
            ReadFields(item, depth: 0);
        }

        if (objects[0] is Node root)
        {
            RequireTree(root, [], depth: 0);
        }

        GraphCopier.Finish(objects);
    }

    /// <summary>Trees are walked by recursion, so a ring or an endless branch would overflow the stack.</summary>
    private static void RequireTree(Node node, HashSet<Node> seen, int depth)
    {
        // A node met twice is in a ring or under two parents; both are refused. The root has depth
        // 0, so 200 levels below it pass.
        if (depth > DeepestTree || !seen.Add(node))
        {
            throw new InvalidDataException($"The nodes around '{node.Name}' do not form a tree.");
        }

        foreach (var child in node.Children)
        {
            RequireTree(child, seen, depth + 1);
        }
    }

    private static Type FindType((string Assembly, string Name) key)
    {
        // The runtime's own types, such as List<T>, come from assemblies that are always loaded.
        var assembly = StoredType.ContentAssemblyNamed(key.Assembly)
            ?? AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(each => each.GetName().Name == key.Assembly);

        // Brackets would let a name pull in other assemblies.
        return (key.Name.AsSpan().ContainsAny("[*&") ? null : assembly?.GetType(key.Name))
            ?? throw new InvalidDataException($"It holds a '{key.Name}', which this version of the game does not know.");
    }

    private ContentLayout ReadContentClass()
    {
        var type = ReadType(depth: 0);
        if (type.IsAbstract || ContentLayout.Of(type) is not { IsMarked: true } layout)
        {
            throw new InvalidDataException($"It holds a '{type}', which is not content.");
        }

        // Fields are stored in layout order without names or types, so reading them with a
        // different layout would misinterpret the bytes. The fingerprint that the writer stored
        // after the type has to match first.
        return reader.ReadUInt32() == StoredType.Of(type).Fingerprint
            ? layout
            : throw new InvalidDataException($"Its '{type.Name}' was made for another version of the game.");
    }

    private Type ReadType(int depth)
    {
        RequireDepth(depth);
        var (assembly, name) = (reader.ReadString(), reader.ReadString());
        // An empty name stands for an array, and its element type follows. A generic type is
        // stored as its definition, then its arguments in order, so List<int[]> reads as List<>,
        // the empty name, then int.
        if (name.Length == 0)
        {
            return ReadType(depth + 1).MakeArrayType();
        }

        var type = KnownTypes.GetOrAdd((assembly, name), FindType);
        return type.IsGenericTypeDefinition ? type.MakeGenericType([.. type.GetGenericArguments().Select(_ => ReadType(depth + 1))]) : type;
    }

    private object ReadFields(object item, int depth)
    {
        var layout = ContentLayout.Of(item.GetType());
        var (fields, setters, raw) = (layout.Fields, layout.Setters, layout.RawSetters);
        for (var i = 0; i < fields.Length; i++)
        {
            var stored = StoredType.Of(fields[i].FieldType);
            // Raw fields are copied straight from the bytes, without boxing the value. A struct
            // comes here boxed, and the setters fill that same box, which is then returned.
            if (raw[i] is { } fromBytes) fromBytes(item, ref MemoryMarshal.GetReference(Take(stored.RawSize)));
            else setters[i](item, Read(stored, depth + 1));
        }

        return item;
    }

    private object? Read(StoredType type, int depth)
    {
        RequireDepth(depth);
        // The order of the arms matters. Kinds above the ReadBoolean guard have no presence byte;
        // those below start with one, which the guard consumes. An arm moved across it would leave
        // the position one byte off.
        return type.Kind switch
        {
            StoredKind.Raw => RuntimeHelpers.Box(ref MemoryMarshal.GetReference(Take(type.RawSize)), type.Type.TypeHandle),
            StoredKind.Text => ReadText(),
            StoredKind.Struct => ReadFields(RuntimeHelpers.GetUninitializedObject(type.Type), depth),
            StoredKind.Object => ReadReference(),
            StoredKind.Unsupported => throw new InvalidDataException($"It holds a '{type.Type}', which is not content."),
            _ when !reader.ReadBoolean() => null,
            StoredKind.Optional => Read(StoredType.Of(type.Arguments[0]), depth + 1),
            StoredKind.Array => ReadArray(StoredType.Of(type.Arguments[0]), depth),
            StoredKind.List => ReadList(StoredType.Of(type.Arguments[0]), depth),
            _ => ReadMap(type.Arguments, depth),
        };
    }

    /// <summary>
    /// Even codes are the asset's own objects and odd ones imports, both counted from 1. So 2 is
    /// objects[0], 3 is imports[0] and 4 is objects[1].
    /// </summary>
    private object? ReadReference() => reader.Read7BitEncodedInt() switch
    {
        0 => null,
        var code => (code % 2 == 0 ? objects : imports)[code / 2 - 1],
    };

    private string? ReadText()
    {
        // A new text joins the table, and later codes point back to it: 2 is the first text, 3 the
        // second. Names of types and import addresses are read directly and take no place in this
        // table.
        var code = reader.Read7BitEncodedInt();
        if (code == 1)
        {
            // As the writer wrote it: the length of its bytes, then the bytes. A host that shares content takes the shared text.
            var length = reader.Read7BitEncodedInt();
            var text = length >= 0 && length <= bytes.Length - reader.BaseStream.Position
                ? Take(length)
                : throw new InvalidDataException("It claims a text longer than it holds.");
            texts.Add(shared?.Text(text) ?? System.Text.Encoding.UTF8.GetString(text));
        }

        return code switch { 0 => null, 1 => texts[^1], _ => texts[code - 2] };
    }

    private Array ReadArray(StoredType element, int depth)
    {
        var isRaw = element.Kind == StoredKind.Raw;
        var array = element.NewArray(ReadCount(isRaw ? element.RawSize : 1));
        if (isRaw)
        {
            // The writer stored raw elements as one block, so they are copied as one. ReadCount
            // has already checked that the whole block is there.
            Take(array.Length * element.RawSize).CopyTo(StoredType.BytesOf(array, element.RawSize));
            return array;
        }

        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(Read(element, depth + 1), i);
        }

        return array;
    }

    private IList ReadList(StoredType element, int depth)
    {
        var list = (IList)Activator.CreateInstance(element.ListType)!;
        for (var count = ReadCount(); count > 0; count--)
        {
            list.Add(Read(element, depth + 1));
        }

        return list;
    }

    private IDictionary ReadMap(Type[] types, int depth)
    {
        // Created with the default comparer, as none is stored. Add throws on a duplicate or null
        // key, which makes the load fail.
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        for (var count = ReadCount(); count > 0; count--)
        {
            map.Add(Read(StoredType.Of(types[0]), depth + 1)!, Read(StoredType.Of(types[1]), depth + 1));
        }

        return map;
    }

    private T[] Many<T>(Func<T> read) => [.. Enumerable.Range(0, ReadCount()).Select(_ => read())];

    private int ReadCount(int leastBytesEach = 1)
    {
        var count = reader.Read7BitEncodedInt();
        // Checked before anything is allocated. With 30 bytes left, 10 items of at least 4 bytes
        // need 40 and are refused. The multiplication is done in long so that a huge count cannot
        // wrap around.
        var fits = count >= 0 && (long)count * leastBytesEach <= bytes.Length - reader.BaseStream.Position;
        return fits ? count : throw new InvalidDataException("It claims more items than it holds.");
    }

    /// <summary>
    /// Returns a view of the bytes, not a copy, and moves the reader past it. A length beyond the
    /// end throws before the position moves.
    /// </summary>
    private Span<byte> Take(int length)
    {
        var taken = bytes.AsSpan((int)reader.BaseStream.Position, length);
        reader.BaseStream.Position += length;
        return taken;
    }

    private static void RequireDepth(int depth)
    {
        if (depth > DeepestNesting)
        {
            throw new InvalidDataException("It is nested too deeply.");
        }
    }
}
