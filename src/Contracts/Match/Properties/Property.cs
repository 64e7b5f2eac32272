namespace Duvo.Contracts.Match.Properties;

/// <summary>A value that the room keeps in its table, without its type.</summary>
public interface IProperty
{
    string Name { get; }

    /// <summary>Whether a client may write it.</summary>
    bool IsModifiable { get; }

    /// <summary>Whether the table holds the value's MessagePack bytes rather than a plain bool or byte.</summary>
    bool IsSerialized { get; }

    bool IsNullable { get; }
}

/// <summary>Describes a value that the room keeps in its table.</summary>
public readonly record struct Property<T>(string Name, bool IsModifiable = false, bool IsSerialized = true, bool IsNullable = false)
    : IProperty
{
    /// <summary>The form in which the table holds a value.</summary>
    public object? Encode(T? value) => IsSerialized && value is not null ? MatchWire.Encode(value) : value;

    /// <summary>Reads what the table holds into a new record. A missing entry reads as the type's default.</summary>
    public T? Decode(object? stored) => stored switch
    {
        null => default,
        byte[] bytes when IsSerialized => MatchWire.Decode<T>(bytes),
        _ => (T)stored,
    };
}
