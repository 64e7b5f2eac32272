using System.Diagnostics.CodeAnalysis;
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

    /// <summary>Nil gives null. Anything malformed throws <see cref="MessagePackSerializationException"/>.</summary>
    public static T? Decode<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);

    /// <summary>An event's payload: the bare record of its own type, not the union form.</summary>
    public static byte[] EncodeEvent(BaseCommandDto record) => MessagePackSerializer.Serialize(record.GetType(), record, Options);

    /// <summary>Reads an event's payload; false when it is malformed or lacks something that its handler needs.</summary>
    public static bool TryDecodeEvent(GameEventCode code, ReadOnlyMemory<byte> payload, [NotNullWhen(true)] out BaseCommandDto? record) =>
        TryDecode(code.Type, payload, out record) && record.IsComplete();

    internal static bool TryDecode<T>(Type type, ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out T? value) where T : class
    {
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
