/*
 * Pairs an entity with its path; IsComplete's null-conditional test rejects both a nil path and
 * one whose Tiles are nil.
 */
using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Walks an entity along a path.</summary>
[MessagePackObject]
public sealed class MoveCommandDto : BaseCommandDto
{
    [Key(1)] public EntityId entityId;
    [Key(2)] public TilePath path = null!;

    public override bool IsComplete() => base.IsComplete() && path?.Tiles is not null;
}
