using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Reports that a player picked something up.</summary>
[MessagePackObject]
public sealed class PickCollectableDto : BaseCommandDto
{
    [Key(1)] public PlayerId playerId;
    [Key(2)] public ECollectableType type;
}
