namespace Duvo.Game.Match.Events;

/// <summary>One entity that <see cref="CreateEntityEvent"/> is to create. It goes to the event's owner, whatever is named here.</summary>
public struct EntityCreationInfo
{
    public PlayerId playerId;
    public EntityId entityId;
    public EntityDefinitionId entityDefinitionId;
    public int tile;
    public EBoardOrientation orientation;
    public byte duration;
    public int turnCreated;
    public bool visibleToOpponent;
    public sbyte level;
}
