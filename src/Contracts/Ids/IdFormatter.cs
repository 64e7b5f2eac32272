/*
 * Serves the id structs through INameId, reading the number via the Id extension and rebuilding
 * the id through Key's init accessor.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Duvo.Contracts.Ids;

/// <summary>Writes an id as an array that holds its number. The name never travels.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class IdFormatter<T> : IMessagePackFormatter<T> where T : struct, INameId<T>
{
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(1);
        writer.Write(value.Id);
    }

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            throw new MessagePackSerializationException("typecode is null, struct not supported");

        // An empty array gives number 0, and elements past the first are skipped so the reader
        // stops at the next value.
        var count = reader.ReadArrayHeader();
        var number = count > 0 ? reader.ReadInt32() : 0;
        for (var i = 1; i < count; i++)
            reader.Skip();

        return new T { Key = number };
    }
}
