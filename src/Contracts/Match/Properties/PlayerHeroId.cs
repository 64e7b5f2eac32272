using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>Which entity is a player's hero.</summary>
[MessagePackObject]
public sealed class PlayerHeroId
{
    [Key(0)] public PlayerId playerId;
    [Key(1)] public EntityId entityId;
}
