using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>The actions that one entity has left.</summary>
[MessagePackObject]
public sealed class EntityActionsDto
{
    [Key(0)] public EntityId id;
    [Key(1)] public EPlayerActionType availableActions;
}
