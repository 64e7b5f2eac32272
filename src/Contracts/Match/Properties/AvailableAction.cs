using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>What one entity may still do this turn.</summary>
[MessagePackObject]
public sealed class AvailableAction
{
    [Key(0)] public EntityId entityId;
    [Key(1)] public bool canMove;
    [Key(2)] public bool canCombat;
}
