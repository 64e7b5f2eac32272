/*
 * Walks a parsed document and builds the matching objects by reflection. Read takes each value: it
 * settles null, asks TryRead for a conversion and, if none fits, reports the mismatch and returns
 * the type's empty value. Arrays, lists, maps and records call Read again for their parts, so a
 * misfit costs only itself, while a null for a value type or an unknown payload name throws and
 * ends the whole read. Two static tables, shared by all readers, hold the payload classes and the
 * fields of each record type.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;

namespace Duvo.Contracts.Backend;

/// <summary>Fills records from parsed JSON, forgiving unknown members and values of the wrong kind.</summary>
internal readonly struct RecordReader(Action<string>? onMismatch)
{
    /// <summary>
    /// Keyed by bare class name, so a class can be a payload only if it is public, sits in
    /// Message's namespace and has a parameterless constructor.
    /// </summary>
    private static readonly FrozenDictionary<string, Type> PayloadTypes = typeof(Message).Assembly.GetExportedTypes()
        .Where(type => type is { IsClass: true, IsNested: false, IsAbstract: false } && type.Namespace == typeof(Message).Namespace)
        .Where(type => type.GetConstructor(Type.EmptyTypes) != null)
        .ToFrozenDictionary(type => type.Name);

    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Fields = new();

    /// <summary>
    /// Null is accepted for reference types only; even an int? field throws on it, since Nullable
    /// is itself a value type.
    /// </summary>
    public object? Read(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            return type.IsValueType ? throw new JsonException($"Can't assign null to an instance of type {type}") : null;
        }

        if (TryRead(json, Nullable.GetUnderlyingType(type) ?? type) is { } value)
        {
            return value;
        }

        // Only a plain value is quoted: a whole object could carry a secret into the log.
        var shown = json.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? "..." : json.ToString();
        onMismatch?.Invoke($"Can't assign value '{shown}' (type {json.ValueKind}) to type {type}");
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    /// <summary>
    /// A null result means "does not fit" and makes Read report it. Enum text must be an exact
    /// member name, so "1" is refused where the number 1 is accepted.
    /// </summary>
    private object? TryRead(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.String when type == typeof(string) => json.GetString(),
        JsonValueKind.String when type.IsEnum => Enum.IsDefined(type, json.GetString()!) ? Enum.Parse(type, json.GetString()!) : null,
        JsonValueKind.Number => ReadNumber(json, type),
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Array when type.IsArray => ReadArray(json, type.GetElementType()!),
        JsonValueKind.Array when Is(type, typeof(List<>)) => ReadList(json, type),
        JsonValueKind.Object when Is(type, typeof(Dictionary<,>)) => ReadMap(json, type),
        JsonValueKind.Object when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) => ReadRecord(json, type),
        _ => null,
    };

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static object? ReadNumber(JsonElement json, Type type)
    {
        if (type == typeof(float))
        {
            // A number beyond the range, such as 1e39 for a float, can parse as infinity, which is
            // refused here.
            return json.TryGetSingle(out var single) && float.IsFinite(single) ? single : null;
        }

        if (type == typeof(double))
        {
            return json.TryGetDouble(out var real) && double.IsFinite(real) ? real : null;
        }

        // Going through decimal lets 5.0 count as the integer 5, while 5.5 is a mismatch.
        if (!json.TryGetDecimal(out var number) || !decimal.IsInteger(number))
        {
            return null;
        }

        if (type == typeof(long))
        {
            return number is >= long.MinValue and <= long.MaxValue ? (long)number : null;
        }

        if (number is < int.MinValue or > int.MaxValue)
        {
            return null;
        }

        // An enum number is not checked against the members: 7 for a GuildRank becomes
        // (GuildRank)7.
        return type.IsEnum ? Enum.ToObject(type, (int)number) : type == typeof(int) ? (int)number : null;
    }

    private Array ReadArray(JsonElement json, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // A misfit keeps its place as an empty item: [1,"x",3] read as int[] gives 1, 0, 3.
            items.SetValue(Read(item, itemType), index++);
        }

        return items;
    }

    /// <summary>
    /// The array goes to the list's constructor that copies a sequence, so items follow the array
    /// rules.
    /// </summary>
    private object? ReadList(JsonElement json, Type type) =>
        Activator.CreateInstance(type, [ReadArray(json, type.GenericTypeArguments[0])]);

    private IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
        {
            // The member name itself is the key, so the map type needs string keys; a repeated
            // name keeps its last value.
            map[member.Name] = Read(member.Value, type.GenericTypeArguments[1]);
        }

        return map;
    }

    private object ReadRecord(JsonElement json, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        // Names match case-sensitively, and members without a field are skipped.
        var fields = Fields.GetOrAdd(type, key => key.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name));
        string? announcedType = null;
        foreach (var member in json.EnumerateObject())
        {
            if (fields.TryGetValue(member.Name, out var field))
            {
                var isPayload = field.FieldType == typeof(object);
                field.SetValue(record, isPayload ? ReadPayload(member.Value, announcedType) : Read(member.Value, field.FieldType));
            }

            // Reset after each member, so "type" counts only for its direct successor: with "id"
            // between "type" and "payload", the payload's class is unknown.
            announcedType = member is { Name: "type", Value.ValueKind: JsonValueKind.String } ? member.Value.GetString() : null;
        }

        return record;
    }

    /// <summary>A payload has a class only when the member right before it names one.</summary>
    private object? ReadPayload(JsonElement json, string? typeName)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        if (typeName == null)
        {
            // Without a class the content is dropped, but a bare object still tells a present
            // payload from a null one.
            return new object();
        }

        return PayloadTypes.TryGetValue(typeName, out var type) ? Read(json, type) : throw new JsonException($"Unknown record {typeName}");
    }
}
