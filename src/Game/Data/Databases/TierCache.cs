namespace Duvo.Game.Data.Databases;

/// <summary>Tiers by backend number, and the way between that number and the tier's id.</summary>
public interface ITierCache
{
    TierEntry this[int id] { get; }

    MapId GetMapForTier(TierId tierId);

    TierId IntToTierId(int id);

    int TierIdToInt(TierId id);
}

/// <inheritdoc cref="ITierCache"/>
public sealed class TierCache(TierDatabase database) : DatabaseCaching<TierId, TierEntry>(database), ITierCache
{
    private readonly Dictionary<int, TierEntry> tierByJavaId = database.Tiers.ToDictionary(tier => tier.RawId);

    public TierEntry this[int id] => tierByJavaId[id];

    public MapId GetMapForTier(TierId tierId) => this[tierId].MapId;

    public TierId IntToTierId(int id) => this[id].Id;

    public int TierIdToInt(TierId id) => this[id].RawId;
}
