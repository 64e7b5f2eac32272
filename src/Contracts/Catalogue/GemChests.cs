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

    /// <summary>The gems that opening a chest takes: none, unless it is a gem chest.</summary>
    public static (int Sun, int Moon) PriceOf(ChestSubtype kind) => kind switch
    {
        ChestSubtype.ECLIPSE => (GameLimits.Gems, GameLimits.Gems),
        ChestSubtype.DARAZIZ => (GameLimits.Gems, 0),
        ChestSubtype.ROVADUVUR => (0, GameLimits.Gems),
        _ => (0, 0),
    };
}
