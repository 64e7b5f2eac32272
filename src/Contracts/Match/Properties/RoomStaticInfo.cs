using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>What stays fixed about the room for the whole match.</summary>
[MessagePackObject]
public sealed class RoomStaticInfo
{
    /// <summary>Owns the even turns.</summary>
    [Key(0)] public PlayerId firstToPlay;

    [Key(1)] public PlayerId[] allPlayer = null!;

    /// <summary>The length of a turn in milliseconds.</summary>
    [Key(2)] public int turnTime;

    /// <summary>Steps in a full day and night.</summary>
    [Key(3)] public int clockCycleLength;

    [Key(4)] public int roomCreatedAt;
    [Key(5)] public MapId mapId;
}
