using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Describes the starting board to the room, which knows no maps.</summary>
[MessagePackObject]
public sealed class RoomSetupCommandDto : BaseCommandDto
{
    /// <summary>The map's neutral objects, then each player's hero.</summary>
    [Key(1)] public EntityInfo[] entities = null!;

    [Key(2)] public PlayerHeroId[] playerHeroes = null!;
    [Key(3)] public PortalPosition[] portalPositions = null!;
    [Key(4)] public int tileCount;

    public override bool IsComplete() =>
        base.IsComplete() && AllPresent(entities) && AllPresent(playerHeroes) && AllPresent(portalPositions);
}
