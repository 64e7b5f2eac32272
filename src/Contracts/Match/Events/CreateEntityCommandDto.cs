/*
 * Lists the entities to spawn; IsComplete fails on a nil header, array or element, but accepts an
 * empty array.
 */
using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Spawns entities on the board.</summary>
[MessagePackObject]
public sealed class CreateEntityCommandDto : BaseCommandDto
{
    [Key(1)] public EntityInfo[] entities = null!;

    public override bool IsComplete() => base.IsComplete() && AllPresent(entities);
}
