/*
 * Holds the running stats packs made from authored ones, and passes reads, changes, modifiers and
 * regeneration on to the stats inside them. Lookups give null for an unknown pack or stat, which
 * callers turn into a zero, an invalid id or no action. A day-night change swaps the base values
 * of the units' packs in place, and a resync takes hit points from the room's records.
 */
namespace Duvo.Game.Entities.Stats;

/// <inheritdoc cref="IStatsModule"/>
public sealed class StatsModule() : BaseGameplayModule, IStatsModule
{
    private readonly Dictionary<StatsPackId, StatsPack> statsPacks = [];
    /// <summary>
    /// Not reset when the packs are cleared, so an id kept from before finds nothing instead of
    /// another entity's pack.
    /// </summary>
    private int packsMade;

    public StatsPackId CreateStatsPack(StatsPackId defaultStatsPackId)
    {
        if (!InMatch.Databases.Stats.TryGetValue(defaultStatsPackId, out var authored))
            return StatsPackId.Invalid;

        var id = new StatsPackId($"Running{++packsMade}");
        // Starts empty, so SwitchTo clones every authored stat and later changes stay out of the
        // authored pack.
        statsPacks.Add(id, new StatsPack { Name = authored.Name });
        statsPacks[id].SwitchTo(authored);
        return id;
    }

    /// <summary>
    /// For an unknown running id the database isn't read either, as the null check skips the
    /// argument too.
    /// </summary>
    public void SwitchStatsPack(StatsPackId id, StatsPackId defaultStatsPackId) =>
        GetStatsPack(id)?.SwitchTo(InMatch.Databases.Stats[defaultStatsPackId]);

    public StatsPack? GetStatsPack(StatsPackId statsPackId) => statsPacks.GetValueOrDefault(statsPackId);

    public StatInfo GetStatInfo(StatsPackId statsPackId, EStat statType) => Find(statsPackId, statType)?.GetStatInfo() ?? default;

    public int GetStatValue(StatsPackId statsPackId, EStat statType) => Find(statsPackId, statType)?.Value ?? 0;

    public void SetStatValue(StatsPackId statsPackId, EStat statType, int value) => Find(statsPackId, statType)?.Value = value;

    /// <summary>
    /// With a base of 10 and a stackable raw bonus of 5, adding 3 makes the base 13 and the value
    /// 18; starting from 15 would give 23. A MinMax stat at 8 of 10 that gains 5 stops at 10.
    /// </summary>
    public void AddToStatValue(StatsPackId statsPackId, EStat statType, int value)
    {
        // Adding to a single value's current number would count its modifiers twice.
        if (Find(statsPackId, statType) is { } stat)
            stat.Value = (stat.RangeType == Stat.EStatRangeType.MinMax ? stat.Value : stat.GetStatInfo().DefaultValue) + value;
    }

    /// <summary>
    /// Attaching writes a new id into the modifier, so the copy lets one modifier serve many stats,
    /// each with its own id.
    /// </summary>
    public StatModifierId AddModifier(StatsPackId statsPackId, EStat statType, StatModifier modifier) =>
        Find(statsPackId, statType)?.AddModifier(modifier.Clone()) ?? StatModifierId.Invalid;

    public void RemoveModifier(StatsPackId statsPackId, StatModifierId id) =>
        GetStatsPack(statsPackId)?.Stats.ForEach(stat => stat.RemoveModifier(id));

    public void ApplyRegen(StatsPackId id) => GetStatsPack(id)?.Stats.ForEach(stat => stat.ApplyRegen());

    public void RecalculateStats(StatsPackId id) => GetStatsPack(id)?.Stats.ForEach(stat => stat.RecalculateStats());

    /// <summary>
    /// The callback sits on the stat itself, which SwitchTo updates in place, so it outlives a
    /// day-night change. It isn't called on registering.
    /// </summary>
    public void RegisterStatModifiedEvent(StatsPackId id, EStat statType, Stat.OnStatModified callback) =>
        Find(id, statType)?.StatModified += callback;

    public void UnregisterStatModifiedEvent(StatsPackId id, EStat statType, Stat.OnStatModified callback) =>
        Find(id, statType)?.StatModified -= callback;

    public void PrintStatsInfo(StatsPackId statsPackId)
    {
        var rows = GetStatsPack(statsPackId)?.Stats
            .OrderBy(stat => stat.StatType)
            .Select(stat => $"{stat.StatType}\n{stat.Value}\t{stat.Min}\t{stat.Max}\t{stat.GetStatInfo().DefaultValue}\n");
        Debug.Log($"---Stats---\nType\nCurrent\tMin\tMax\tDefault\n{string.Concat(rows ?? ["Stats Pack Id not found\n"])}-----------");
    }

    public override void OnDisable()
    {
        statsPacks.Clear();
        base.OnDisable();
    }

    protected override IEnumerator Initialize_Internal()
    {
        // GuardZoneModule relies on this handler running before its own, or it would draw zones
        // from the old guard ranges.
        InMatch.Clock.DayNightChange += OnClockCycleChanged;
        yield break;
    }

    protected override IEnumerator OnResync()
    {
        var room = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
        foreach (var id in room.GetRoomProperty(RoomProperties.Entities)?.ids ?? [])
        {
            // An entity without a record in the room keeps its present hit points.
            if (room.GetEntityProperty(id) is { } record)
                SetStatValue(InMatch.Entities.GetEntity(id).statsPackId, EStat.HitPoints, record.health);
        }

        yield break;
    }

    private Stat? Find(StatsPackId id, EStat statType) => GetStatsPack(id)?.Find(statType);

    private void OnClockCycleChanged(IClockState clock)
    {
        var cycle = clock.IsDay ? EClockCycle.Day : EClockCycle.Night;
        // Modifiers stay, but current health is clamped to the new bounds: 30 of 30 becomes 25
        // under a maximum of 25, and stays 25 when the maximum returns to 30.
        foreach (var unit in InMatch.Entities.GetEntities(entity => entity.IsUnit))
            SwitchStatsPack(unit.statsPackId, unit.definition!.GetStatsPackId(cycle, unit.level));
    }
}
