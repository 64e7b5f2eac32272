using MessagePack;
using MessagePack.Formatters;

namespace Duvo.Contracts.Rooms;

/// <summary>A key of a room's table and its value: a bool, a byte, a record's bytes, or null to delete the key.</summary>
[MessagePackFormatter(typeof(PropertyEntryFormatter))]
public readonly record struct PropertyEntry(string Key, object? Value)
{
    public static PropertyEntry OfRoom<T>(Property<T> property, T? value) => new(property.Name, property.Encode(value));

    public static PropertyEntry OfEntity<T>(EntityId entity, Property<T> property, T? value) =>
        new(RoomProperties.GetEntityPropertyKey(entity, property), property.Encode(value));

    public static PropertyEntry OfPlayer<T>(PlayerId player, Property<T> property, T? value) =>
        new(PlayerProperties.GetPlayerPropertyKey(player, property), property.Encode(value));
}

/// <summary>Writes an entry as an array of its key and its value, and reads no kind of value but the four.</summary>
public sealed class PropertyEntryFormatter : IMessagePackFormatter<PropertyEntry>
{
    public void Serialize(ref MessagePackWriter writer, PropertyEntry entry, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(2);
        writer.Write(entry.Key);
        if (entry.Value is bool flag)
            writer.Write(flag);
        else if (entry.Value is byte number)
            writer.Write(number);
        else
            writer.Write((byte[]?)entry.Value);
    }

    public PropertyEntry Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.ReadArrayHeader() != 2 || reader.ReadString() is not { } key)
            throw new MessagePackSerializationException("A property is a key and a value.");

        return new PropertyEntry(key, reader.NextMessagePackType switch
        {
            MessagePackType.Boolean => reader.ReadBoolean(),
            MessagePackType.Integer => reader.ReadByte(),
            _ => ByteArrayFormatter.Instance.Deserialize(ref reader, options),
        });
    }
}
