namespace Duvo.Game.Entities.Stats;

/// <summary>Keeps each entity's running stats. A pack or stat that does not exist reads as 0 and ignores changes.</summary>
public interface IStatsModule : IBaseGameplayModule
{
    /// <summary>Attaches a copy of the modifier; keep the id to remove it.</summary>
    StatModifierId AddModifier(StatsPackId statsPackId, EStat statType, StatModifier modifier);

    void AddToStatValue(StatsPackId statsPackId, EStat statType, int value);

    void ApplyRegen(StatsPackId id);

    /// <summary>Makes a running copy of an authored pack; gives an invalid id when there is no such pack.</summary>
    StatsPackId CreateStatsPack(StatsPackId defaultStatsPackId);

    StatInfo GetStatInfo(StatsPackId statsPackId, EStat statType);

    StatsPack? GetStatsPack(StatsPackId statsPackId);

    int GetStatValue(StatsPackId statsPackId, EStat statType);

    void PrintStatsInfo(StatsPackId statsPackId);

    void RecalculateStats(StatsPackId id);

    void RegisterStatModifiedEvent(StatsPackId id, EStat statType, Stat.OnStatModified callback);

    void RemoveModifier(StatsPackId statsPackId, StatModifierId id);

    void SetStatValue(StatsPackId statsPackId, EStat statType, int value);

    /// <summary>Gives a running pack the base values of another authored one.</summary>
    void SwitchStatsPack(StatsPackId id, StatsPackId defaultStatsPackId);

    void UnregisterStatModifiedEvent(StatsPackId id, EStat statType, Stat.OnStatModified callback);
}
