using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Unicode;
using MessagePack;
using MessagePack.Resolvers;

namespace Duvo.Contracts.Match;

/// <summary>Turns match records into MessagePack and back. What it reads is taken to come from a stranger.</summary>
public static class MatchWire
{
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithSecurity(MessagePackSecurity.UntrustedData)
        .WithResolver(CompositeResolver.Create(
            MatchRecordResolver.Instance,
            BuiltinResolver.Instance,
            AttributeFormatterResolver.Instance,
            DynamicEnumResolver.Instance,
            DynamicGenericResolver.Instance));

    public static byte[] Encode<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    /// <summary>Nil gives null. Anything malformed, or holding text that is not UTF-8, throws <see cref="MessagePackSerializationException"/>.</summary>
    public static T? Decode<T>(ReadOnlyMemory<byte> bytes) => HoldsInvalidText(bytes)
        ? throw new MessagePackSerializationException("A text is not valid UTF-8.")
        : MessagePackSerializer.Deserialize<T>(bytes, Options);

    /// <summary>An event's payload: the bare record of its own type, not the union form.</summary>
    public static byte[] EncodeEvent(BaseCommandDto record) => MessagePackSerializer.Serialize(record.GetType(), record, Options);

    /// <summary>Reads an event's payload; false when it is malformed or lacks something that its handler needs.</summary>
    public static bool TryDecodeEvent(GameEventCode code, ReadOnlyMemory<byte> payload, [NotNullWhen(true)] out BaseCommandDto? record) =>
        TryDecode(code.Type, payload, out record) && record.IsComplete();

    /// <summary>
    /// Whether some text in the message, a value or a key at any depth, is not valid UTF-8. Nothing that holds such text is read: it
    /// would come out with its bad bytes replaced, and be kept so. What is malformed otherwise is left to the decoder to refuse.
    /// </summary>
    public static bool HoldsInvalidText(ReadOnlyMemory<byte> bytes)
    {
        // Arrays and maps are only headers ahead of their items, so one pass over the values finds every text without recursion.
        var reader = new MessagePackReader(bytes);
        try
        {
            while (!reader.End)
            {
                switch (reader.NextMessagePackType)
                {
                    case MessagePackType.String:
                        if (reader.ReadStringSequence() is { } text && !IsUtf8(text))
                            return true;
                        break;
                    case MessagePackType.Array:
                        reader.ReadArrayHeader();
                        break;
                    case MessagePackType.Map:
                        reader.ReadMapHeader();
                        break;
                    default:
                        reader.Skip();
                        break;
                }
            }
        }
        catch (Exception fault) when (fault is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            return false;
        }

        return false;

        static bool IsUtf8(ReadOnlySequence<byte> text) => text.IsSingleSegment ? Utf8.IsValid(text.FirstSpan) : Utf8.IsValid(text.ToArray());
    }

    internal static bool TryDecode<T>(Type type, ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out T? value) where T : class
    {
        if (HoldsInvalidText(bytes))
        {
            value = null;
            return false;
        }

        try
        {
            value = (T?)MessagePackSerializer.Deserialize(type, bytes, Options);
        }
        catch (MessagePackSerializationException)
        {
            value = null;
        }

        return value is not null;
    }
}
