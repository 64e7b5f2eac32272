using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Reports where an entity now stands.</summary>
[MessagePackObject]
public sealed class UpdateEntityPositionDto : BaseCommandDto
{
    [Key(1)] public EntityId id;
    [Key(2)] public ushort tile;
}
