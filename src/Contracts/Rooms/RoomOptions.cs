using MessagePack;

namespace Duvo.Contracts.Rooms;

/// <summary>What a client asks of the room that it creates. The server trusts none of it beyond its own limits.</summary>
/// <param name="Plugin">The kind of match: one of <see cref="PluginName"/>.</param>
/// <param name="MaxPlayers">Seats for humans.</param>
/// <param name="IsOpen">Whether the room shows in its lobby and others may join it.</param>
/// <param name="EmptyRoomTtl">Milliseconds for which the room outlives its last active actor.</param>
/// <param name="Tier">The lobby property "C0".</param>
/// <param name="Trophies">The lobby property "C1".</param>
/// <param name="BotWait">The lobby property "C2": whole seconds until a bot takes the free seat, as decimal text.</param>
[MessagePackObject]
public sealed record RoomOptions(
    [property: Key(0)] string Plugin,
    [property: Key(1)] int MaxPlayers,
    [property: Key(2)] bool IsOpen,
    [property: Key(3)] int EmptyRoomTtl,
    [property: Key(4)] int Tier,
    [property: Key(5)] int Trophies,
    [property: Key(6)] string BotWait);
