using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Reports every status that now runs on an entity.</summary>
[MessagePackObject]
public sealed class UpdateEntityStatusesDto : BaseCommandDto
{
    [Key(1)] public EntityId id;
    [Key(2)] public WireStatusInfo[] statuses = null!;

    public override bool IsComplete() => base.IsComplete() && AllPresent(statuses);
}
