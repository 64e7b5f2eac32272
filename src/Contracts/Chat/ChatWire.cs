using System.Diagnostics.CodeAnalysis;

namespace Duvo.Contracts.Chat;

/// <summary>The chat protocol: one WebSocket for each client, and one frame in each binary message.</summary>
public static class ChatWire
{
    public const string Path = "/chat";
    public const int LongestLine = 160;
    public const byte Offline = 0, Online = 2;

    public static string GuildChannel(long guildId) => $"Guild_{guildId}";

    public static byte[] Encode(ChatRequest frame) => MatchWire.Encode(frame);

    public static byte[] Encode(ChatNotice frame) => MatchWire.Encode(frame);

    /// <summary>False for anything but a known frame with all of its members.</summary>
    public static bool TryDecode(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ChatRequest? frame) =>
        MatchWire.TryDecode(typeof(ChatRequest), bytes, out frame) && frame.IsComplete();

    /// <inheritdoc cref="TryDecode(ReadOnlyMemory{byte}, out ChatRequest)"/>
    public static bool TryDecode(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ChatNotice? frame) =>
        MatchWire.TryDecode(typeof(ChatNotice), bytes, out frame) && frame.IsComplete();
}
