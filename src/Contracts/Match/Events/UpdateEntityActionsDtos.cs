using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Replaces the remaining actions of some entities.</summary>
[MessagePackObject]
public sealed class UpdateEntityActionsDtos : BaseCommandDto
{
    [Key(1)] public EntityActionsDto[] entries = null!;

    public override bool IsComplete() => base.IsComplete() && AllPresent(entries);
}
