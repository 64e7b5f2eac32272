namespace Duvo.Contracts.Catalogue;

/// <summary>Which chest a player's gems fill.</summary>
public static class GemChests
{
    public static ChestSubtype? KindFor(int sunGems, int moonGems) => (sunGems >= GameLimits.Gems, moonGems >= GameLimits.Gems) switch
    {
        (true, true) => ChestSubtype.ECLIPSE,
        (true, false) => ChestSubtype.DARAZIZ,
        (false, true) => ChestSubtype.ROVADUVUR,
        _ => null,
    };
}
