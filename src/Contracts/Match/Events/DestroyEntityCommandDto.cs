/*
 * Lists entities to remove; ids are structs, so IsComplete needs to test just the header and the
 * array.
 */
using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Takes entities off the board.</summary>
[MessagePackObject]
public sealed class DestroyEntityCommandDto : BaseCommandDto
{
    [Key(1)] public EntityId[] ids = null!;

    public override bool IsComplete() => base.IsComplete() && ids is not null;
}
