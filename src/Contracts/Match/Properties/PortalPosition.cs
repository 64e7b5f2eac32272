using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>The tile of the portal on a player's own side.</summary>
[MessagePackObject]
public sealed class PortalPosition
{
    [Key(0)] public PlayerId playerId;
    [Key(1)] public int tile;
    [Key(2)] public int turnStandingOn;
}
