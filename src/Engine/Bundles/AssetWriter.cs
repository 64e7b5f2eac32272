/*
 * Collects everything reachable from a root and encodes it for AssetReader. The constructor does
 * the walk: writing a field that refers to an unseen object numbers that object, and if it belongs
 * to this asset its own fields are written in turn. Field bytes gather in the body, while ToBytes
 * builds the head afterwards, because the types and imports are not known until the walk ends. The
 * body holds positions and no addresses, so ToBytes may be called again with another addressOf.
 */
namespace Duvo.Engine;

/// <summary>
/// Encodes one asset or template: the types of its objects, the objects of other assets that it refers to, then each object's fields.
/// </summary>
public sealed class AssetWriter
{
    /// <summary>
    /// Compared by identity, so two equal records stay two objects. Own objects count up from 1 and
    /// imports down from -1, which leaves 0 for null.
    /// </summary>
    private readonly Dictionary<object, int> references = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> texts = [];
    private readonly List<object> objects = [];
    private readonly List<object> imports = [];
    private readonly MemoryStream body = new();
    private readonly BinaryWriter writer;

    /// <exception cref="InvalidDataException">Something in it cannot be stored.</exception>
    public AssetWriter(object root)
    {
        Root = root;
        writer = new BinaryWriter(body);
        Reference(root);
        // WriteFields may append to objects through Reference, so the list grows while it is
        // walked. A foreach would throw here, and a count taken beforehand would miss the objects
        // found on the way.
        for (var i = 0; i < objects.Count; i++)
        {
            WriteFields(objects[i]);
        }
    }

    public object Root { get; }

    /// <summary>The root, then the nodes, components and records that belong to it.</summary>
    public IReadOnlyList<object> Objects => objects;

    /// <summary>What it refers to in other assets and templates.</summary>
    public IReadOnlyList<object> Imports => imports;

    /// <summary>The asset or template that an object is stored in; null for a record, which goes with whatever holds it.</summary>
    public static object? OwnerOf(object item) => item switch
    {
        Asset => item,
        Node node => node.Root,
        Component { Node: null } => throw new InvalidDataException($"A {item.GetType().Name} is referred to, but is on no node."),
        Component component => component.Node.Root,
        _ => null,
    };

    /// <summary>
    /// Meant for this asset's own objects, where the root gives 0. An import gives a negative
    /// number, and an object never met throws.
    /// </summary>
    public int IndexOf(object item) => references[item] - 1;

    public byte[] ToBytes(Func<object, AssetAddress> addressOf)
    {
        var head = new MemoryStream();
        var headWriter = new BinaryWriter(head);
        // Each class is stored once and objects point to it by position: objects of classes A, B
        // and A give 0, 1 and 0.
        var types = objects.Select(item => item.GetType()).Distinct().ToList();
        headWriter.Write7BitEncodedInt(types.Count);
        foreach (var type in types)
        {
            WriteType(headWriter, type);
            headWriter.Write(StoredType.Of(type).Fingerprint);
        }

        headWriter.Write7BitEncodedInt(objects.Count);
        objects.ForEach(item => headWriter.Write7BitEncodedInt(types.IndexOf(item.GetType())));
        headWriter.Write7BitEncodedInt(imports.Count);
        // The order must stay that of the imports, since the body already refers to them by
        // position.
        foreach (var address in imports.Select(addressOf))
        {
            headWriter.Write(address.Bundle);
            headWriter.Write(address.Asset);
            headWriter.Write7BitEncodedInt(address.Index);
        }

        // The stream's buffer can be longer than what was written, so it is cut to the body's
        // length.
        return [.. head.ToArray(), .. body.GetBuffer().AsSpan(0, (int)body.Length)];
    }

    private static void WriteType(BinaryWriter writer, Type type)
    {
        // Matches ReadType: two empty strings for an array, or the assembly and name of the type
        // or generic definition, followed by the arguments.
        var named = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        writer.Write(type.IsArray ? "" : named.Assembly.GetName().Name!);
        writer.Write(type.IsArray ? "" : named.FullName!);
        foreach (var argument in StoredType.Of(type).Arguments)
        {
            WriteType(writer, argument);
        }
    }

    /// <returns>From 1 up for this asset's objects, from -1 down for imports.</returns>
    private int Reference(object item)
    {
        if (references.TryGetValue(item, out var known))
        {
            return known;
        }

        if (!ContentLayout.Of(item.GetType()).IsMarked)
        {
            throw new InvalidDataException($"{item.GetType()} is not marked [Content].");
        }

        // A record has no owner, so it is stored with whichever asset reaches it; two assets that
        // refer to one record each store it.
        var isOwn = OwnerOf(item) is not { } owner || owner == Root;
        (isOwn ? objects : imports).Add(item);
        return references[item] = isOwn ? objects.Count : -imports.Count;
    }

    private void WriteFields(object item)
    {
        foreach (var field in ContentLayout.Of(item.GetType()).Fields)
        {
            try
            {
                Write(field.GetValue(item), StoredType.Of(field.FieldType));
            }
            catch (InvalidDataException error)
            {
                // Structs nest through here, so each level puts its own field in front and the
                // message ends up as a path to the value that failed.
                throw new InvalidDataException($"{item.GetType().Name}.{ContentLayout.NameOf(field)}: {error.Message}");
            }
        }
    }

    private void Write(object? value, StoredType type)
    {
        switch (type.Kind)
        {
            case StoredKind.Raw:
                // A single value goes through the same code as a collection, as an array of one,
                // so its bytes are the same in either place.
                WriteRaw(new[] { value }, type);
                break;
            case StoredKind.Text:
                WriteText((string?)value);
                break;
            case StoredKind.Struct:
                // A struct whose fields all hold their defaults is replaced by its type's Invalid,
                // if it has one, so it does not read back as the default.
                WriteFields(type.Invalid is { } invalid && IsDefault(value!, type) ? invalid : value!);
                break;
            case StoredKind.Object:
                var reference = value is null ? 0 : Reference(value);
                // The sign moves into the lowest bit, as the encoding suits small positive
                // numbers: own object 1 becomes 2, import -1 becomes 3 and null stays 0.
                writer.Write7BitEncodedInt(Math.Abs(reference) * 2 + (reference < 0 ? 1 : 0));
                break;
            case StoredKind.Unsupported:
                throw new InvalidDataException($"A {type.Type} cannot be stored.");
            default:
                writer.Write(value is not null);
                if (value is not null)
                {
                    WriteContents(value, type);
                }

                break;
        }
    }

    /// <summary>
    /// Equals compares boxed values by content. A struct without fields counts as default.
    /// </summary>
    private static bool IsDefault(object value, StoredType type) => type.Fields.All(field =>
        Equals(field.GetValue(value), field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null));

    private void WriteContents(object value, StoredType type)
    {
        var first = StoredType.Of(type.Arguments[0]);
        if (type.Kind == StoredKind.Optional)
        {
            // A nullable that holds a value is boxed as the bare value, so it is written as its
            // inner type, without a count.
            Write(value, first);
            return;
        }

        // The count goes ahead of the items, so something that can only be enumerated is first
        // copied into a list.
        var items = value as ICollection ?? ((IEnumerable)value).Cast<object>().ToList();
        writer.Write7BitEncodedInt(items.Count);
        if (type.Kind == StoredKind.Map)
        {
            foreach (DictionaryEntry entry in (IDictionary)value)
            {
                Write(entry.Key, first);
                Write(entry.Value, StoredType.Of(type.Arguments[1]));
            }
        }
        else if (first.Kind == StoredKind.Raw)
        {
            WriteRaw(items, first);
        }
        else
        {
            foreach (var item in items)
            {
                Write(item, first);
            }
        }
    }

    private void WriteRaw(ICollection items, StoredType element)
    {
        // BytesOf needs an array of exactly the element type. Anything else, such as a List<int>
        // or the single boxed value from Write, is copied into one first.
        if (items is not Array array || array.GetType().GetElementType() != element.Type)
        {
            array = Array.CreateInstance(element.Type, items.Count);
            items.CopyTo(array, 0);
        }

        writer.Write(StoredType.BytesOf(array, element.RawSize));
    }

    /// <summary>0 is null, 1 a new text, and anything higher a text seen before.</summary>
    private void WriteText(string? text)
    {
        if (text is null || texts.ContainsKey(text))
        {
            writer.Write7BitEncodedInt(text is null ? 0 : texts[text] + 2);
            return;
        }

        // Count is read before the text is added, so the first text gets 0 and is written as 2
        // when it comes again, which ReadText turns back into position 0.
        texts[text] = texts.Count;
        writer.Write7BitEncodedInt(1);
        writer.Write(text);
    }
}
