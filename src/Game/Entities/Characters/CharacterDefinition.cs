namespace Duvo.Game.Entities.Characters;

/// <summary>A kind of hero or hireling: its attacks and its stats for each level, by day and by night.</summary>
public sealed class CharacterDefinition : EntityDefinition
{
    public ECharacter CharacterId { get; init; } = ECharacter.NONE;
    public EUnitType UnitType { get; init; }
    public EUnitFamily UnitFamily { get; init; }
    public SpellId MeleeBasicAttackDay { get; init; } = SpellId.Invalid;
    public SpellId RangedBasicAttackDay { get; init; } = SpellId.Invalid;
    public SpellId MeleeBasicAttackNight { get; init; } = SpellId.Invalid;
    public SpellId RangedBasicAttackNight { get; init; } = SpellId.Invalid;

    /// <summary>One pack for each level, level 1 first.</summary>
    public StatsPackId[] StatsPackDayIds { get; init; } = [];

    /// <inheritdoc cref="StatsPackDayIds"/>
    public StatsPackId[] StatsPackNightIds { get; init; } = [];

    /// <summary>The figures that the unit's card shows first.</summary>
    public ECharacterInfoType[] MainStat { get; init; } = [];

    /// <summary>By rising level.</summary>
    public StatusOnSpawnEntry[] StatusOnSpawn { get; init; } = [];

    public float LifeBarAnchorY { get; init; }
    public float LifeBarDisplayOffset { get; init; }
    public float StunFxOffsetY { get; init; } = 1;
    public float BurnFxOffsetY { get; init; } = 1;
    public float StatusFxScale { get; init; } = 1;

    /// <summary>A level without a pack of its own gets the first day pack, also at night.</summary>
    public override StatsPackId GetStatsPackId(EClockCycle clockCycle, int level)
    {
        var packs = clockCycle switch
        {
            EClockCycle.Day => StatsPackDayIds,
            EClockCycle.Night => StatsPackNightIds,
            _ => [],
        };
        if (packs.Length == 0)
            return StatsPackId.Invalid;

        return level >= 1 && level <= packs.Length ? packs[level - 1] : StatsPackDayIds.FirstOrDefault(StatsPackId.Invalid);
    }

    public SpellId GetBasicAttack(bool isRanged, bool isDay) => (isRanged, isDay) switch
    {
        (true, true) => RangedBasicAttackDay,
        (true, false) => RangedBasicAttackNight,
        (false, true) => MeleeBasicAttackDay,
        (false, false) => MeleeBasicAttackNight,
    };

    /// <summary>The statuses that a unit of that level starts with.</summary>
    public IReadOnlyList<StatusDataId> GetStatusOnSpawn(int level) =>
        StatusOnSpawn.StepFor(level, entry => entry.EntityLevel)?.StatusToApplyOnSpawn ?? [];
}

/// <summary>The statuses that a unit starts with from one level on.</summary>
[Content]
public sealed record StatusOnSpawnEntry(int EntityLevel, StatusDataId[] StatusToApplyOnSpawn);
