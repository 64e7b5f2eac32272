using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>The state of one board entity, as the room keeps it.</summary>
[MessagePackObject]
public sealed class EntityInfo
{
    [Key(0)] public EntityDefinitionId definitionId;
    [Key(1)] public ushort tile;

    /// <summary>An <see cref="EBoardOrientation"/>.</summary>
    [Key(2)] public byte orientation;

    [Key(3)] public EntityId id;
    [Key(4)] public PlayerId owner;
    [Key(5)] public short health;
    [Key(6)] public bool visibleToOpponent;
    [Key(7)] public int turnCreated;
    [Key(8)] public EPlayerActionType availableActions;
    [Key(9)] public sbyte level;
    [Key(10)] public EEntityType type;

    /// <summary>Every tile that the entity covers.</summary>
    [Key(11)] public ushort[] tiles = null!;
}
